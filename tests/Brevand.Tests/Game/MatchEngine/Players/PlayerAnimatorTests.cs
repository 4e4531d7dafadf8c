/*
 * Checks which animation a footballer plays for a kick and that each accepted kick hits the ball
 * once. PlayBallHitAnimation may swap the requested animation for another and hands back the one
 * it chose; Body.Hits counts the strikes that follow as the animation runs. The tests advance time
 * with Step and Run, since the rig changes state only then. The last ones check the limits of the
 * head's turn and the easing of the keeper's hands.
 */
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.Tests.Content.Characters;
using static Brevand.MatchEngine.Players.PlayerController.PlayerAnimatorVariable;

namespace Brevand.Tests.Game.MatchEngine.Players;

public sealed class PlayerAnimatorTests : FootballerTest
{
    /// <summary>
    /// Negative x is to the player's left, and a ball played there is struck with the right foot.
    /// </summary>
    private static readonly Vector3 AheadAndLeft = new(-1, 0, 3);

    /// <summary>
    /// Only a ball just received is judged by height: at 2.0 it is headed, but after being held for
    /// a second it is shot as asked. At 1.2 the volley gives way to a header when volleys are
    /// disabled.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0, false, Shoot_R)]
    [InlineData(0.9f, 0, false, GroundHeader_R)]
    [InlineData(1.2f, 0, false, Volley_R)]
    [InlineData(1.2f, 0, true, Header_R)]
    [InlineData(2.0f, 0, false, Header_R)]
    [InlineData(2.0f, 1, false, Shoot_R)]
    public void A_first_time_hit_suits_the_height_of_the_ball(
        float height, float heldFor, bool disableVolley, PlayerAnimatorVariable expected)
    {
        Assert.True(
            Animator.PlayBallHitAnimation(AheadAndLeft, Shoot_R, out var hit, Clock.Time - heldFor, height, disableVolley));
        Step();

        Assert.Equal((expected, expected.ToString()), (hit, Rig.StateName()));
    }

    [Fact]
    public void A_ball_played_to_the_right_is_struck_with_the_left_foot() =>
        Assert.Equal(Pass_L, Animator.FootedAnim(Pass_R, new Vector3(1, 0, 3)));

    [Fact]
    public void A_thrower_throws_whatever_kick_is_asked_for()
    {
        Animator.SetBool(ThrowInIdle, true);
        Run(0.5f);
        Assert.InRange(Animator.BallPosition(PlayerBallPoint.Situation.ThrowIn).Y, 1.8f, 2.1f);

        // Kick asks for a pass. The thrower's state turns it into a throw, which still counts as
        // one hit, and he then returns to Locomotion.
        Kick(out var hit);
        Run(2);

        Assert.Equal((Throw_R, 1, "Locomotion"), (hit, Body.Hits, Rig.StateName()));
    }

    [Fact]
    public void A_second_kick_is_refused_until_the_first_is_over()
    {
        Assert.True(Kick(out _));
        Step();
        Assert.False(Kick(out _));

        Run(1);
        Assert.Equal(1, Body.Hits);
        Assert.True(Kick(out _));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void An_accepted_kick_reaches_its_ball_hit_even_when_something_cuts_in(int framesLater)
    {
        Kick(out _);
        Step(framesLater);
        // Cuts in right after the kick or 3 frames into it. Either way the hit has to come, and
        // only once.
        Animator.SetTrigger(Spin);
        Run(2);

        Assert.Equal(1, Body.Hits);
    }

    [Fact]
    public void The_head_turns_no_further_than_forty_degrees()
    {
        var look = Animator.headLook!;
        // The point lies almost behind him, so the turn is held at 40 degrees, and the target is
        // placed 2 away in that direction.
        Animator.SetLook(1, new Vector3(1, 0, -10), 1);

        Assert.Equal(40, Vectors.SignedAngle(Vectors.Forward, look.target.Flat()), 0.01f);
        Assert.Equal(2, look.target.Flat().Length(), 0.001f);
    }

    [Fact]
    public void A_keepers_hands_ease_back_from_wherever_they_had_got_to()
    {
        var hands = Animator.GKIKController;
        hands.LerpTo(1);
        Step(3);
        var reached = hands.GetFloat();
        hands.LerpTo(0);
        Step();
        // One step after turning back, the value must lie at or below what was reached and above
        // zero: it neither jumps to the full reach first nor drops to nothing.
        Assert.InRange(hands.GetFloat(), 0.01f, reached);

        Run(1);
        Assert.Equal(0, hands.GetFloat());
    }

    /// <summary>
    /// The ball is low enough for the pass to be played as asked, so the tests that use this depend
    /// only on the state of the animator.
    /// </summary>
    private bool Kick(out PlayerAnimatorVariable hit) =>
        Animator.PlayBallHitAnimation(AheadAndLeft, Pass_R, out hit, ballHoldTime: -1, ballHeight: 0.1f);
}
