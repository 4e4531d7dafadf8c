/*
 * Drives the ball's effects from one flag, isOnGoal. OnGoal, subscribed while the ball is enabled,
 * raises the flag, starts the crowd's sounds and sets a timer that lowers it again. OnLateUpdate
 * eases netsFactor after the flag, publishes it with the ball's position as global shader values,
 * bounds the body and fades the shadow.
 */
using Brevand.FrontEnd.Stadium;
using Brevand.MatchEngine.Events;
using Brevand.Runtime.Rendering;

namespace Brevand.MatchEngine;

// What the ball does for the eye and the ear: the bulge of the net, the roar, its shadow.
public sealed partial class Ball
{
    public const string BALL_POSITION_SHADER_VARIABLE = "_BallPosition";
    public const string NETS_FACTOR_SHADER_VARIABLE = "_NetsFactor";
    public const string BALL_SHADOW_POWER = BlobShadow.StrengthProperty;
    private const float NETS_FACTOR_SPEED = 5;
    private const float NETS_FACTOR_DISABLED_SPEED = 0.5f;
    private const float NetBulgeSeconds = 0.25f;
    private const float ShadowPowerOnTheGround = 0.6f;

    private static readonly Vector3 MaxPosition = new(200);
    private static readonly Vector3 MaxVelocity = new(200);

    private bool isOnGoal;
    private float netsFactor;

    /// <summary>The shadow where the ball meets the grass, which fades as it rises.</summary>
    public required BlobShadow ballShadow { get; init; }

    protected override void OnLateUpdate()
    {
        var (wanted, speed) = isOnGoal ? (1, NETS_FACTOR_SPEED) : (0, NETS_FACTOR_DISABLED_SPEED);
        // Rises ten times faster than it falls: 0.25 s at speed 5 brings it from 0 to roughly 0.7,
        // and it then drains over seconds.
        netsFactor = Scalar.Lerp(netsFactor, wanted, Clock.DeltaTime * speed);
        var globals = RenderSettings.Current.Globals;
        globals.SetFloat(NETS_FACTOR_SHADER_VARIABLE, netsFactor);
        globals.SetVector(BALL_POSITION_SHADER_VARIABLE, Transform.Position);

        rigidbody.Position = Vector3.Clamp(Position, -MaxPosition, MaxPosition);
        rigidbody.Velocity = Vector3.Clamp(Velocity, -MaxVelocity, MaxVelocity);
        // At a height of 0.1 the strength is 0.5; from 0.6 upwards it is 0.
        ballShadow.Values.SetFloat(BALL_SHADOW_POWER, MathF.Max(0, ShadowPowerOnTheGround - Position.Y));
    }

    private void OnGoal(GoalEvent _)
    {
        isOnGoal = true;
        SoundManager.Instance?.PlayCheer("Goal");
        SoundManager.Instance?.SetCrowdIntensity(Position);
        CallAfter(NetBulgeSeconds, () => isOnGoal = false);
    }
}
