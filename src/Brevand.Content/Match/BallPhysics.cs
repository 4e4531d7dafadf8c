using Brevand.Runtime.Assets;
using Brevand.Runtime.Physics;

namespace Brevand.Content.Match;

/// <summary>How the match ball flies, bounces and rolls, as tuning/ball-physics.json says.</summary>
public sealed record BallPhysics(
    float Radius,
    float Mass,
    float Drag,
    float RollingResistance,
    float Inertia,
    float SpinDamping,
    float GrassBounce,
    float PlayerBounce,
    float WoodworkBounce,
    float BoardBounce,
    KeyCurve FollowSpeedCurve,
    float HoldedBallFollowSpeed)
{
    public const string AssetPath = "Match/BallPhysics";

    public static BallPhysics Current => AssetLibrary.Current.Get<BallPhysics>(AssetPath);

    /// <summary>Of two surfaces that meet, the duller decides; the ball's own is as lively as can be.</summary>
    public static SurfaceMaterial Surface(float bounce) => new(SurfaceMaterial.Default.Friction, bounce, SurfaceMix.Least);
}
