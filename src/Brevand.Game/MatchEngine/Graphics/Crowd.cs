using Brevand.Database;
using Brevand.Runtime.Rendering;

namespace Brevand.MatchEngine.Graphics;

/// <summary>What the people in the stands wear, and which of them are on their feet. The crowd's shader does the rest.</summary>
public sealed class Crowd : Component
{
    private const string CheerProperty = "_Cheer";

    private Vector2 cheerEnds = Vector2.Zero;

    /// <summary>How long a goal is celebrated, in real seconds.</summary>
    public float CheerSeconds { get; init; } = 9;

    /// <summary>The share of the supporters who rise, or sit down again, each second.</summary>
    public float RiseRate { get; init; } = 2.5f;

    public float SettleRate { get; init; } = 0.35f;

    /// <summary>The share of the home (x) and the away (y) supporters who are leaping.</summary>
    public Vector2 Excitement { get; private set; }

    private static ShaderValues Globals => RenderSettings.Current.Globals;

    public void Dress(KitEntry home, KitEntry away)
    {
        Globals.SetColor("_HomeColor", home.Color1);
        Globals.SetColor("_HomeTrim", home.Color2);
        Globals.SetColor("_AwayColor", away.Color1);
        Globals.SetColor("_AwayTrim", away.Color2);
    }

    public void Cheer(bool awayEnd) => cheerEnds[awayEnd ? 1 : 0] = Clock.RealTime + CheerSeconds;

    protected override void OnUpdate()
    {
        Excitement = new Vector2(Follow(Excitement.X, cheerEnds.X), Follow(Excitement.Y, cheerEnds.Y));
        Globals.SetVector(CheerProperty, new Vector3(Excitement, 0));
    }

    private float Follow(float share, float cheerEnd) =>
        Scalar.Clamp01(share + (Clock.RealTime < cheerEnd ? RiseRate : -SettleRate) * Clock.RealDeltaTime);
}
