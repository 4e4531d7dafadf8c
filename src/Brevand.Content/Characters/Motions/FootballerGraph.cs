/*
 * Builds the motion graph of a footballer and picks his facial expression from the state that
 * graph is in. Graph's initializer runs Play, Mood and Celebration, which make the states and wire
 * them together with exits, tested on inputs, and triggers, looked up by variable. In Play,
 * locomotion is the hub: actions are entered by trigger and exit back to it, and flags switch
 * between it and the dribble or the throw-in. Speeds on screen and on the match's clock differ by
 * MatchTempo, so they must be converted before they are compared.
 */
using Brevand.Content.Characters.Modelling;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.Runtime.Animation;
using static Brevand.MatchEngine.Players.PlayerController.PlayerAnimatorVariable;

namespace Brevand.Content.Characters.Motions;

/// <summary>Everything a person on the pitch can do: play on layer 0, mood on layer 1, celebrations on layer 2.</summary>
public static class FootballerGraph
{
    /// <summary>A match runs this much faster than its own clock. Clips are timed as they are seen, and slowed to suit.</summary>
    public const float MatchTempo = 1.5f;

    public const string Dribble = nameof(Dribble);

    /// <summary>
    /// These must match the order in which Graph is given its layers: Play, Mood, Celebration.
    /// </summary>
    private const int MoodLayer = 1;
    private const int CelebrationLayer = 2;

    // On screen, in metres a second.
    private const float FastestBackpedal = 4.2f;
    /// <summary>
    /// ExpressionOf multiplies the ground speed by MatchTempo before it compares, so 3.7 counts as
    /// 5.55 and shows strain.
    /// </summary>
    private const float StrainShowsAt = 5.5f;

    private const float QuickFade = 0.08f;
    private const float GentleFade = 0.25f;

    /// <summary>The share of a clip after which the player may run on.</summary>
    private const float KickRecovery = 0.72f;
    private const float ActionRecovery = 0.88f;

    /// <summary>The share of a slide or a fall after which he is down, and cannot turn.</summary>
    private const float OnTheGrass = 0.15f;

    /// <summary>
    /// Given to Walk's own Gait, so that the run begins at 2.9 and is complete at 2.9 + 1.2 = 4.1,
    /// where the ordinary gait begins at 1.7.
    /// </summary>
    private const float WalksUpTo = 2.9f;

    /// <summary>No relaxed player reports a higher MoveSpeed.</summary>
    private const float FastestStroll = 2.2f;
    private const float CeremonialGaze = 0.12f;

    /// <summary>
    /// The last name of the enum is left out. Inputs are read by (int)variable, so a name's place
    /// in this array has to equal its value.
    /// </summary>
    public static MotionGraph Graph { get; } = new(Enum.GetNames<PlayerAnimatorVariable>()[..^1], Play(), Mood(), Celebration());

    /// <summary>What a man's face shows. In any other graph he keeps calm.</summary>
    internal static Expression ExpressionOf(Rig rig) => rig switch
    {
        _ when rig.Graph != Graph => Expression.Calm,
        _ when rig.LayerWeight(CelebrationLayer) > 0 =>
            rig.StateName(CelebrationLayer)[^1] is '1' or '2' ? Expression.Roar : Expression.Grin,
        _ when rig.LayerWeight(MoodLayer) > 0 => rig.GetBool((int)IsHappy) ? Expression.Roar : Expression.EyesShut,
        _ when rig.GroundSpeed * MatchTempo > StrainShowsAt || rig.IsInAction => Expression.Strain,
        _ => Expression.Calm,
    };

    private static MotionLayer Play()
    {
        // One Gait serves locomotion, dribble and throw-in, so a blend that keeps the phase also
        // keeps the feet in step.
        var gait = new Gait { Loops = true };
        var locomotion = new MotionState("Locomotion", gait)
        {
            Speed = 1 / MatchTempo,
            Flourish = Bearing.OffTheBall,
            FacesPathAbove = FastestBackpedal / MatchTempo,
        };
        var dribble = new MotionState(Dribble, new Overlay(gait, OnTheBall))
        {
            Speed = 1 / MatchTempo,
            Flourish = Bearing.Banking,
            IsDrawnInStep = true,
        };
        var throwIn = State(nameof(ThrowInIdle), new Overlay(gait, AerialClips.BallOverhead));
        SwitchOn(ThrowInIdle, locomotion, throwIn);
        SwitchOn(IsHoldingBall, locomotion, dribble);
        // Goes straight from the dribble to the throw-in. The way back leads through locomotion,
        // the one exit that throwIn is given.
        dribble.Exits.Add(Blend(throwIn, inputs => inputs.IsSet((int)ThrowInIdle)));

        List<MotionState> states = [locomotion, Walk(locomotion), dribble, throwIn];
        var layer = new MotionLayer(states) { PlayFadeSeconds = GentleFade };

        // Makes a state named after its trigger, which fades in quickly and may leave for
        // locomotion at the recovery share. With committed left at infinity, a share that no clip
        // reaches, his heading is not held.
        void AddAction(PlayerAnimatorVariable trigger, Motion motion, float recovery = ActionRecovery,
            float stridePhase = 0, float committed = float.PositiveInfinity, params MotionEvent[] events)
        {
            var state = new MotionState(trigger.ToString(), motion)
            {
                Speed = 1 / MatchTempo,
                Events = events,
                KeepsHeadingFrom = committed,
            };
            state.Exits.Add(new Transition(locomotion, GentleFade) { After = recovery, StartPhase = stridePhase });
            layer.Triggers[(int)trigger] = new Transition(state, QuickFade);
            states.Add(state);
        }

        // He runs on from the foot that he kicked with.
        void AddStrike(PlayerAnimatorVariable right, PlayerAnimatorVariable left, Strike strike)
        {
            var contact = new MotionEvent(PlayerEventReceiver.BallHitEvent, strike.ContactPhase, IsPromised: true);
            // The right foot lands at phase 0 and the left at 0.5, so 0.85 and 0.35 both start the
            // run 0.15 of a cycle before the kicking foot comes down.
            AddAction(right, strike.On(BodySide.Right), KickRecovery, stridePhase: 0.85f, strike.ContactPhase, contact);
            AddAction(left, strike.On(BodySide.Left), KickRecovery, stridePhase: 0.35f, strike.ContactPhase, contact);
        }

        AddStrike(Pass_R, Pass_L, KickClips.Pass);
        AddStrike(LongBall_R, LongBall_L, KickClips.LongBall);
        AddStrike(Shoot_R, Shoot_L, KickClips.Shot);
        AddStrike(Volley_R, Volley_L, KickClips.Volley);
        AddStrike(Header_R, Header_L, AerialClips.Header);
        AddStrike(GroundHeader_R, GroundHeader_L, AerialClips.LowHeader);
        AddStrike(Throw_R, Throw_L, AerialClips.Throw);
        AddStrike(GKDegage_R, GKDegage_L, KeeperClips.DropKick);
        AddAction(Tackling, DuelClips.Slide, committed: OnTheGrass);
        AddAction(Tackled, DuelClips.Fall, committed: OnTheGrass);
        AddAction(Struggle, DuelClips.Stumble);
        AddAction(Spin, DuelClips.Spin);
        AddAction(GKJumpRight, KeeperClips.DiveRight);
        AddAction(GKJumpLeft, KeeperClips.DiveRight.Mirrored());
        AddAction(GKBallSave_Low, KeeperClips.LowGather);
        AddAction(GKMiss, KeeperClips.Miss);
        return layer;
    }

    /// <summary>Out of the tunnel and through the line-up, eyes front. It lasts until he first has to hurry.</summary>
    private static MotionState Walk(MotionState locomotion)
    {
        var eyesFront = new Overlay(new Gait(WalksUpTo), pose => pose with { Gaze = CeremonialGaze });
        var walk = State("Walk", eyesFront, Bearing.OffTheBall);
        // No exit or trigger here leads into Walk, so once he has left it, these transitions do
        // not bring him back.
        walk.Exits.Add(Blend(locomotion, inputs => inputs[(int)MoveSpeed] > FastestStroll || inputs.IsSet((int)IsHoldingBall)));
        return walk;
    }

    /// <summary>Over the ball, with an eye on it and the elbows out.</summary>
    private static Pose OnTheBall(Pose pose)
    {
        pose.Hips.Y -= 0.012f;
        pose.Spine.X += 6;
        pose.Head.X += 9;
        // Set outright, since the gait leaves it at 1. The other changes are added to the gait's
        // own values.
        pose.Gaze = 0.4f;
        pose.LeftArm.Spread += 9;
        pose.RightArm.Spread += 9;
        return pose;
    }

    private static MotionLayer Mood()
    {
        var (dejection, joy) = (State("Dejection", Overlay.Dejection, Bearing.Downcast), State("Joy", Overlay.Joy));
        SwitchOn(IsHappy, dejection, joy);
        return new MotionLayer([dejection, joy]);
    }

    private static MotionLayer Celebration()
    {
        Clip[] clips = [Celebrations.KneeSlide, Celebrations.LeapAndPunch, Celebrations.Dance, Celebrations.Salute];
        // The order matters: names count from 1 and ExpressionOf reads their last character, so
        // KneeSlide and LeapAndPunch roar while Dance and Salute grin.
        return new MotionLayer([.. clips.Select((clip, i) => State($"CeleberateIndex{i + 1}", clip))]);
    }

    private static void SwitchOn(PlayerAnimatorVariable flag, MotionState off, MotionState on)
    {
        // The two conditions are opposites, so whatever the flag's value, just one of these two
        // exits is open.
        off.Exits.Add(Blend(on, inputs => inputs.IsSet((int)flag)));
        on.Exits.Add(Blend(off, inputs => !inputs.IsSet((int)flag)));
    }

    private static Transition Blend(MotionState target, Func<MotionInputs, bool> when) =>
        new(target, GentleFade) { When = when, KeepsPhase = true };

    private static MotionState State(string name, Motion motion, Func<Pose, MotionInputs, Pose>? flourish = null) =>
        new(name, motion) { Speed = 1 / MatchTempo, Flourish = flourish };
}
