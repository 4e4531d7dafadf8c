namespace Brevand.MatchEngine.Graphics.EventRenderer;

/// <summary>Hands out shadows for whole figures.</summary>
public sealed class ShadowRenderer : AbstractEventRenderer<ShadowRenderer>
{
    public Transform Get() => Next(0);
}
