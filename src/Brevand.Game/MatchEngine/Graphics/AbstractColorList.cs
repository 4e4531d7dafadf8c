/*
 * Maps appearance enumerations to colours, with a sealed singleton list for each enumeration and
 * one shared lookup by number.
 */
using Brevand.Data;
using Brevand.Utilities;

namespace Brevand.MatchEngine.Graphics;

/// <summary>A colour for each member of an appearance enumeration, in the members' order.</summary>
public abstract class AbstractColorList<TEnum, TSelf> : SerializedSingletonScriptable<TSelf>
    where TEnum : struct, Enum
    where TSelf : AbstractColorList<TEnum, TSelf>
{
    public required Rgba[] colors { get; init; }

    /// <summary>
    /// The member's numeric value is the index, so a value past the end of the array throws.
    /// </summary>
    public Rgba GetColor(TEnum value) => colors[Convert.ToInt32(value)];
}

public sealed class BootColors : AbstractColorList<BootColor, BootColors>;

public sealed class SockAccessoryColors : AbstractColorList<SockAccessoryColor, SockAccessoryColors>;

public sealed class PlayerHairColors : AbstractColorList<HairColors, PlayerHairColors>;
