/*
 * Assembles the ball's scene object from the tuning in BallPhysics: body, collider, shadows, an
 * empty mount for the model, and the marker of a cross. Build returns the Ball component, which
 * holds references to these parts except the far shadow, which works by itself.
 */
using Brevand.Content.Screens;
using Brevand.MatchEngine;
using Brevand.Runtime.Physics;
using Brevand.Runtime.Rendering;

namespace Brevand.Content.Match;

/// <summary>The match ball without its model, which the ball loader adds, and the marker of a cross.</summary>
internal static class MatchBall
{
    /// <summary>
    /// A ring around a central dot; the one mesh serves every marker built.
    /// </summary>
    private static readonly Mesh Marker = new(mesh =>
    {
        mesh.Ring(Vector3.Zero, 0.72f, 0.9f);
        mesh.Ring(Vector3.Zero, 0, 0.18f);
    });

    public static Ball Build(SceneObject parent, BallPhysics physics)
    {
        var ball = parent.AddChild("Ball");
        ball.Layer = Tags.BALL_LAYER;

        // A faint shadow that never fades tells how high a cross is.
        ball.AddChild("Far shadow").Add(new BlobShadow { Radius = 0.3f, Height = 0, Strength = 0.5f });

        // The nested Add calls run while the initialiser is evaluated, so body, collider and
        // shadow are already on the object when the Ball itself is attached.
        return ball.Add(new Ball
        {
            rigidbody = ball.Add(new BallBody
            {
                Mass = physics.Mass,
                Damping = physics.Drag,
                RollingResistance = physics.RollingResistance,
                Inertia = physics.Inertia,
                SpinDamping = physics.SpinDamping,
            }),
            Collider = ball.Add(new SphereCollider { Radius = physics.Radius, Material = BallPhysics.Surface(bounce: 1) }),
            ballAssetPoint = ball.AddChild("Model").Transform,
            ballShadow = ball.Add(new BlobShadow { Radius = 0.2f, Height = 0 }),
            crossIndicator = CrossMarker(parent),
            followSpeedCurve = physics.FollowSpeedCurve,
            holdedBallFollowSpeed = physics.HoldedBallFollowSpeed,
        });
    }

    private static SceneObject CrossMarker(SceneObject parent)
    {
        // A child of the ball's parent and not of the ball, so it does not travel or spin with it.
        // It stays hidden until the Ball's crossIndicator is activated.
        var marker = parent.AddChild("Cross marker");
        marker.Add(new MeshRenderer { Mesh = Marker, Material = Material.Decal(Theme.Gold) });
        marker.SetActive(false);
        return marker;
    }
}
