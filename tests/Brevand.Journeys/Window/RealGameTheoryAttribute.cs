namespace Brevand.Journeys.Window;

/// <summary>A table of cases that each run the real program on a virtual screen, skipped where that cannot be had.</summary>
public sealed class RealGameTheoryAttribute : TheoryAttribute
{
    public RealGameTheoryAttribute() => Skip = new RealGameFactAttribute().Skip;
}
