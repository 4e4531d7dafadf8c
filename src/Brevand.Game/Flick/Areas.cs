namespace Brevand.Flick;

/// <summary>What the parts of the goal are worth.</summary>
public static class Areas
{
    public static bool IsCritical(this Area area) => area is not (Area.None or Area.Normal);
}
