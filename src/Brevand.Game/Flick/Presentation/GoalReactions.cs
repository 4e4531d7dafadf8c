using Brevand.Flick.Keeping;
using Brevand.Flick.Scoring;
using Brevand.Flick.Shooting;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Graphics;
using Brevand.Runtime.Physics;
using Brevand.Runtime.Rendering;

namespace Brevand.Flick.Presentation;

/// <summary>The net gives where the ball strikes it, and the scorer's supporters leap.</summary>
public sealed class GoalReactions : Component
{
    private const float NetSettlingRate = 3.5f;
    private const float GreatestBulge = 0.6f;

    /// <summary>The speed, in metres a second, of a ball that stretches the net as far as it goes.</summary>
    private const float HardestHit = 20;

    private float bulge;

    public required Crowd Crowd { get; init; }

    private static ShaderValues Globals => RenderSettings.Current.Globals;

    protected override void OnEnable()
    {
        Shoot.EventBallCollision += OnBallCollision;
        GoalDetermine.EventFinishShoot += OnOutcome;
    }

    protected override void OnLateUpdate()
    {
        bulge *= MathF.Exp(-NetSettlingRate * Clock.DeltaTime);
        Globals.SetFloat(Ball.NETS_FACTOR_SHADER_VARIABLE, bulge);
    }

    protected override void OnDisable()
    {
        Shoot.EventBallCollision -= OnBallCollision;
        GoalDetermine.EventFinishShoot -= OnOutcome;
        Globals.SetFloat(Ball.NETS_FACTOR_SHADER_VARIABLE, 0);
    }

    private void OnBallCollision(Contact contact)
    {
        var stretch = GreatestBulge * Scalar.Clamp01(contact.RelativeVelocity.Length() / HardestHit);
        if (contact.Other.Tag != FlickTags.Net || stretch < bulge)
            return;

        bulge = stretch;
        Globals.SetVector(Ball.BALL_POSITION_SHADER_VARIABLE, contact.Point);
    }

    // The goal stands at the away end, where the player's supporters are.
    private void OnOutcome(bool isGoal, Area area)
    {
        if (isGoal)
            Crowd.Cheer(awayEnd: GoalKeeperHorizontalFly.share.IsAIControl);
    }
}
