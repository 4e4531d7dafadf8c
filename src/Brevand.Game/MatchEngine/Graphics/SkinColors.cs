using Brevand.Data;
using Brevand.Utilities;

namespace Brevand.MatchEngine.Graphics;

/// <summary>Skin tones, read off a gradient from the lightest to the darkest.</summary>
public sealed class SkinColors : SerializedSingletonScriptable<SkinColors>
{
    public required Gradient skinColorsGradient { get; init; }

    public Rgba GetColor(SkinColor skinColor) => skinColorsGradient.Evaluate((float)skinColor / (int)SkinColor.ParametersCount);
}
