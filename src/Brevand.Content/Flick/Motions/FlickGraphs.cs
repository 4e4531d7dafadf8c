/*
 * Builds the motion graphs of the flick figures from states, blends and transitions. The keeper's
 * graph follows a dive with the getting up and then an idle that reports the end. His twin's holds
 * the same saves at the moment of contact, so the two must be built with the same reach and fed
 * the same parameters. Dives makes the blends for both, choosing by side, reach and height. The
 * shooter's graph goes from a stance to the run-up, which calls back when the foot meets the ball.
 */
using Brevand.Content.Characters.Motions;
using Brevand.Flick;
using Brevand.Flick.Keeping;
using Brevand.Runtime.Animation;
using static Brevand.Content.Characters.Motions.Posing;

namespace Brevand.Content.Flick.Motions;

/// <summary>What the shooters, the keeper, his twin and the men of the wall can do.</summary>
internal static class FlickGraphs
{
    /// <summary>
    /// These four index KeeperParameters, so their values and the order of that array must change
    /// together.
    /// </summary>
    private const int Side = 0;
    private const int Reach = 1;
    private const int Height = 2;
    private const int Move = 3;
    private const float QuickFade = 0.06f;
    private const float GentleFade = 0.14f;

    /// <summary>After the flight of a dive; neither a standing state nor a save.</summary>
    private const string GettingUp = "getting up";

    private static readonly string[] KeeperParameters =
    [
        KeeperMotion.DirectionParameter, KeeperMotion.DistanceParameter,
        KeeperMotion.HeightParameter, KeeperMotion.MoveParameter,
    ];

    public static MotionGraph Shooter { get; } = BuildShooter();

    /// <summary>Shoulder to shoulder, chins down, hands where it would hurt.</summary>
    public static MotionGraph WallMan { get; } = new([], new MotionLayer(
    [
        new("idle", new Overlay(2.6f, (_, beat) => Stances.Standing.Pelvis(0.008f * beat, 0.955f, 0, 4)
            .Trunk(5 + beat).Face(2, 4 * beat)
            .Feet(0.11f, Planted, 0, yaw: 8, knee: 4).Arms(Carriage.Clasped, Carriage.Clasping))),
    ]));

    /// <param name="divesFar">Whether he has the longest dives.</param>
    /// <param name="stepSpeed">The metres a second at which he side-steps, which his feet must keep up with.</param>
    public static MotionGraph Keeper(bool divesFar, float stepSpeed)
    {
        var idle = new MotionState(KeeperMotion.Idle, Paced.Idle(poise: 1));
        var dive = new MotionState(KeeperMotion.Save, Dives(divesFar, save => save.Flight));
        // Cut from the same saves by the same parameters as the flight, so these have to hold
        // still until he is up, or he would rise from another dive.
        var getUp = new MotionState(GettingUp, Dives(divesFar, save => save.GetUp));
        var block = new MotionState(KeeperMotion.SaveCenter, ToEitherSide(side =>
            new ParameterBlend(Height, side(SaveClips.BlockLow), side(SaveClips.BlockChest), side(SaveClips.BlockHigh))));
        // Looks like idle but reports its end to GoalKeeper. It has no exits, and side-steps lead
        // from idle alone, so he cannot step again until another state is played.
        var recovered = new MotionState("recovered", idle.Motion) { Events = [new(nameof(GoalKeeper.onAnimEnd_Idle), 1)] };
        dive.Exits.Add(new Transition(getUp, QuickFade) { After = 1 });
        getUp.Exits.Add(new Transition(recovered, GentleFade) { After = 1 });
        block.Exits.Add(new Transition(recovered, GentleFade) { After = 1 });

        var left = SideStep(KeeperMotion.MoveLeft, -1, stepSpeed, idle);
        var right = SideStep(KeeperMotion.MoveRight, 1, stepSpeed, idle);
        MotionState[] states = [idle, left, right, dive, getUp, block, recovered];
        return new MotionGraph(KeeperParameters, new MotionLayer(states) { PlayFadeSeconds = QuickFade });
    }

    /// <summary>
    /// Holds the moment at which the gloves arrive. The state's length is how early the keeper may leave for it.
    /// </summary>
    public static MotionGraph Twin(bool divesFar, float seconds)
    {
        Clip Held(Save save)
        {
            var reaching = save.Flight.At(SaveClips.ContactSeconds);
            // Two equal keys make a still clip as long as the lead: with 0.3 seconds, the pose at
            // contact is held from 0 to 0.3.
            return Keys((0, reaching), (seconds, reaching));
        }

        return new MotionGraph(KeeperParameters, new MotionLayer([new(KeeperMotion.Save, Dives(divesFar, Held))]));
    }

    private static MotionGraph BuildShooter()
    {
        var stance = new MotionState(SoccerPlayerController.StanceState, new Overlay(Paced.Idle(), Poised));
        // The ball is struck at the share of the run-up at which the foot arrives, so the event
        // follows when RunUp's timings change. No transition leads out of this state.
        var kick = new MotionState("kick", new RunUp())
        {
            Events =
            [
                new(nameof(SoccerPlayerController.shootBall), RunUp.ContactPhase),
                new(nameof(SoccerPlayerController.MatchEndedMove), 1),
            ],
        };
        // Key 0 is the place of ShootTrigger in the parameter list below.
        var layer = new MotionLayer([stance, kick]) { Triggers = { [0] = new Transition(kick, GentleFade) } };
        return new MotionGraph([SoccerPlayerController.ShootTrigger], layer);
    }

    private static Pose Poised(Pose standing) => standing.Pelvis(0, standing.Hips.Y - 0.02f, 0.02f, 7, 12, 2)
        .Trunk(standing.Spine.X + 4, -4, -3).Face(0, -6)
        .Arms(Carriage.Loose with { Swing = -10, Spread = 14 }, Carriage.Loose with { Spread = 15, Elbow = 38 }).Fists(62)
        .LeftFoot(-0.14f, Planted, 0.16f, yaw: -4).RightFoot(0.15f, Planted + 0.02f, -0.2f, 12, 22);

    private static MotionState SideStep(string name, int move, float speed, MotionState idle)
    {
        var step = new MotionState(name, new Paced(new Gait(), Vector2.UnitX * move, speed, poise: 1) { Loops = true });
        // Move has to be exactly -1 or 1 to start a step. A change from -1 straight to 1 passes
        // through idle, as that is a step's one exit.
        idle.Exits.Add(new Transition(step, GentleFade) { When = inputs => inputs[Move] == move });
        step.Exits.Add(new Transition(idle, GentleFade) { When = inputs => inputs[Move] != move });
        return step;
    }

    private static ParameterBlend Dives(bool divesFar, Func<Save, Clip> cut) => ToEitherSide(side =>
    {
        ParameterBlend Between(Save low, Save high) => new(Height, side(cut(low)), side(cut(high)));
        var middle = Between(SaveClips.MiddleLow, SaveClips.MiddleHigh);
        // A keeper without far dives gets the middle ones twice, so the reach parameter keeps its
        // three entries and merely stops gaining distance.
        var far = divesFar ? Between(SaveClips.FarLow, SaveClips.FarHigh) : middle;
        return new ParameterBlend(Reach, Between(SaveClips.NearLow, SaveClips.NearHigh), middle, far);
    });

    /// <summary>
    /// The second side is the first one mirrored. The build function must pass each clip through
    /// the function it is given, or that clip would go the same way on both sides.
    /// </summary>
    private static ParameterBlend ToEitherSide(Func<Func<Clip, Clip>, Motion> build) =>
        new(Side, build(clip => clip), build(clip => clip.Mirrored()));
}
