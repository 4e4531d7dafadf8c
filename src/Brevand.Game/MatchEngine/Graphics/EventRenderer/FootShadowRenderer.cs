namespace Brevand.MatchEngine.Graphics.EventRenderer;

/// <summary>Hands out shadows for single feet.</summary>
public sealed class FootShadowRenderer : AbstractEventRenderer<FootShadowRenderer>
{
    public Transform Get() => Next(0);
}
