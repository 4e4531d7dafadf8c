/*
 * Tries dribbling, passing, crossing, shooting, tackling and switching in one long match per test.
 * SetUp gets the game back into play, clears the pitch and puts the user's man on the ball; Bring
 * then adds whoever the drill needs, and Kick or the raw keys play it. Bring has to follow SetUp,
 * which stages the pitch anew. Where the outcome varies, a drill is repeated and its successes are
 * checked against wide bounds. Score and recorded events add up over these repeats.
 */
using Brevand.Data;
using Brevand.Lab.Driving;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.Players;
using Brevand.Runtime.Input;

namespace Brevand.Tests.Game.MatchEngine;

/// <summary>Training drills with the real tuning, played on the keys: do the controls do what a player means?</summary>
public sealed class FeelTests : MatchTest
{
    private const Key PassKey = Key.S;
    private const Key ThroughBallKey = Key.W;
    private const Key CrossOrTackleKey = Key.A;
    private const Key ShootKey = Key.D;
    private const Key SwitchKey = Key.Q;

    /// <summary>
    /// With 600 minutes the final whistle stays out of reach of the longest drill, whose attempts
    /// all need a match in play.
    /// </summary>
    public FeelTests() =>
        KickOff(new MatchPlan { User = MatchCreateRequest.UserTeam.Home, Formation = Formations._4_4_2, Minutes = 600 });

    private PlayerBase Me => Home.GamePlayers[6];

    private PlayerBase Striker => Home.GamePlayers[9];

    private PlayerBase Keeper => Away.GamePlayers[0];

    [Fact]
    public void He_is_away_at_once_turns_about_without_skating_and_stops_when_the_key_is_let_go()
    {
        SetUp(40, 30);
        Game.Input.Press(Key.Right);
        Game.Run(0.15f);
        Assert.True(Me.Position.X > 40.2f);
        Game.Run(0.85f);
        // Multiplying by the time scale turns his speed in game time into the speed seen in real
        // time.
        Assert.InRange(Me.MoveSpeed * Clock.TimeScale, 7.5f, 10);

        Game.Input.Release(Key.Right);
        Game.Input.Press(Key.Left);
        for (var frame = 0; frame < 24; frame++)
        {
            Game.Step();
            // On each frame of the turn his body must face within 30 degrees of the way he moves;
            // a wider angle would look like skating.
            Assert.InRange(Vectors.Angle(Me.Direction, Me.PlayerController.Forward), 0, 30);
        }

        Assert.InRange(Vectors.Angle(Me.Direction, -Vector3.UnitX), 0, 20);

        var letGoAt = Me.Position;
        Game.Input.Release(Key.Left);
        Game.Run(1);
        Assert.InRange(Me.DistanceTo(letGoAt), 0, 1.5f);
    }

    [Theory]
    [InlineData(6, 60)]
    [InlineData(12, -130)]
    [InlineData(20, 90)]
    [InlineData(35, 110)]
    public void A_pass_finds_the_man_aimed_at_and_the_controls_go_with_it(float metres, float bearing)
    {
        SetUp(30, 30);
        var way = Rotations.Yaw(bearing).Forward();
        Bring(Striker, Me.Position + way * metres);
        // A second team-mate stands 9 away, 50 degrees off the aim. In the 35 metre case he is
        // much the nearer man and must still not get the ball.
        Bring(Home.GamePlayers[10], Me.Position + Rotations.Yaw(50).Rotate(way) * 9);

        Kick(PassKey, way);

        Game.RunUntil(() => Ball.HolderPlayer is not null, realSeconds: 2);
        // Gives the controls one step to follow the ball to its new holder.
        Game.Step();
        Assert.Equal(Striker, Ball.HolderPlayer);
        Assert.Equal(Striker, Home.PlayerSteeredBy(0));
    }

    [Fact]
    public void A_through_ball_is_taken_further_up_the_pitch_than_the_runner_was()
    {
        SetUp(40, 30);
        Bring(Striker, new(48, 0, 38));
        Game.Run(0.3f);

        Kick(ThroughBallKey, Striker.Position - Me.Position);
        // Kick returns once the ball has left the foot, so this is where the runner was as it was
        // played, not where he was aimed at.
        var whenPlayed = Striker.Position;

        Game.RunUntil(() => Striker.IsHoldingBall, realSeconds: 3);
        Assert.InRange(Striker.Position.X - whenPlayed.X, 3, 15);
    }

    [Fact]
    public void A_cross_drops_in_the_box_and_can_be_headed()
    {
        const int Crosses = 20;
        var headers = 0;
        for (var cross = 0; cross < Crosses; cross++)
        {
            // Even crosses come from the flank at z 6, odd ones from z 54.
            SetUp(76, cross % 2 == 0 ? 6 : 54);
            Bring(Striker, new(73, 0, 30));
            Kick(CrossOrTackleKey, Striker.Position - Me.Position);
            Assert.InRange(Vector3.Distance(Ball.CrossTarget, new(73, 0, 30)), 0, 6);
            // A cross he does not collect in time counts as no header and does not fail the drill.
            if (!Game.TryRunUntil(() => Striker.IsHoldingBall, realSeconds: 1.6f))
                continue;

            Game.Step();
            Game.Tap(ShootKey);
            Game.Run(0.1f);
            // The header is known only by the name of the animation state, so renaming those
            // states would bring this count to 0.
            headers += Striker.PlayerController.Animator.animator.StateName().Contains("Header") ? 1 : 0;
        }

        Assert.InRange(headers, 3, Crosses);
    }

    [Fact]
    public void A_shot_from_the_edge_of_the_box_is_a_real_chance_and_no_certainty()
    {
        const int Shots = 50;
        var (catches, parries) = (Record<KeeperSavesTheBallEvent>(), Record<KeeperHitTheBallButCouldNotControlEvent>());
        for (var shot = 0; shot < Shots; shot++)
        {
            // Shots start from z 28 to 32, spread evenly about the middle of the goal at 30.
            SetUp(68, 28 + shot % 5);
            Bring(Keeper, new(83, 0, 30));

            // With no defender on his heels, the keeper would rush out at him.
            Bring(Away.GamePlayers[2], Me.Position - Vector3.UnitX * 5);
            Kick(ShootKey, Vector3.UnitX);
            Game.Run(1);
        }

        // Integer division gives bounds of 5 and 33 goals for 50 shots.
        Assert.InRange(Match.homeTeamScore, Shots / 10, Shots * 2 / 3);
        Assert.InRange(catches.Count + parries.Count, Shots / 10, Shots);
    }

    [Fact]
    public void Holding_the_tackle_key_meets_a_dribbler_and_often_wins_the_ball()
    {
        const int Duels = 24;
        var (won, slides) = (Record<PlayerWinTheBallEvent>(), Record<PlayerSlideTackleEvent>());
        var dribbler = Away.GamePlayers[9];
        for (var duel = 0; duel < Duels; duel++)
        {
            SetUp(50, 29.5f + duel % 2);
            Bring(Home.GamePlayers[0], new(1, 0, 30));
            Bring(dribbler, new(56, 0, 30));
            GiveBallTo(dribbler);
            Game.Step(2);

            Game.Input.Press(CrossOrTackleKey);
            Game.Run(1.5f);
            Game.Input.Release(CrossOrTackleKey);
            // Takes the ball out of the duel, and the seconds after it let a tackle run out before
            // the next attempt.
            GiveBallTo(Striker);
            Game.Run(2.5f);
        }

        Assert.NotEmpty(slides);
        // Only balls won by the user's man count, not those won by a team-mate.
        Assert.InRange(won.Count(win => win.Player == Me), 3, Duels);
    }

    [Fact]
    public void The_switch_key_hands_over_the_man_who_is_pressing()
    {
        SetUp(70, 50);
        var (dribbler, defender) = (Away.GamePlayers[9], Home.GamePlayers[2]);
        Bring(dribbler, new(32, 0, 30));
        // The defender is 9 from the dribbler, between him and the home goal, while the user's man
        // is far up the pitch.
        Bring(defender, new(23, 0, 30));
        GiveBallTo(dribbler);
        Game.Run(0.2f);

        Game.Tap(SwitchKey);

        Assert.Equal(defender, Home.PlayerSteeredBy(0));
    }

    /// <summary>
    /// Makes a player ready to act: facing his goal direction, physics on, at rest, and with no
    /// behaviour carried over from the last attempt.
    /// </summary>
    private static void Bring(PlayerBase player, Vector3 spot)
    {
        Put(player, spot.X, spot.Z);
        player.PlayerController.SetInstantRotation(Rotations.Look(player.GoalDirection));
        player.PlayerController.IsPhysicsEnabled = true;
        player.InstantStop();
        player.ResetBehaviours();
    }

    /// <summary>Puts the user on the ball with the pitch to himself.</summary>
    private void SetUp(float x, float z)
    {
        // The last attempt may have led to a restart, which somebody has to take.
        foreach (var player in MatchManager.AllPlayers)
            player.PlayerController.IsPhysicsEnabled = true;
        Game.WaitForPlay();

        // A keeper's hands stay protected until he kicks, so he does.
        if (Ball.HolderPlayer is { IsGKUntouchable: true } keeper)
        {
            // Both calls come without a step in between, so he releases the ball without waiting
            // for a kick to play out.
            keeper.Cross(Match.CentreSpot);
            keeper.BallHitEvent();
        }

        // The order matters: the pitch is staged first, then the user's man is placed, and only
        // then is he given the ball.
        Stage();
        Bring(Me, new(x, 0, z));
        GiveBallTo(Me);
        Game.Run(0.5f);
    }

    /// <summary>Points the stick that way on the pitch, taps a key, and steps until the ball has left his foot.</summary>
    private void Kick(Key key, Vector3 aim)
    {
        // The stick is held until the key has been tapped, since the aim must be there when the
        // kick is chosen.
        Game.Steer(aim);
        Game.Tap(key);
        Game.Steer(Vector3.Zero);
        // The short limit is itself a check: the ball must be away within 0.35 real seconds of the
        // tap.
        Game.RunUntil(() => !Me.IsHoldingBall, realSeconds: 0.35f);
    }
}
