/*
 * Drives a small two-state animation graph through a spawned Rig and checks its states, events,
 * bone positions and movement. The constructor builds the graph and collects fired events in a
 * shared list; the tests then set triggers, parameters or goals, let time run and read the rig
 * back. Two tests put another graph in place of the shared one before they measure.
 */
using Brevand.Content.Characters;
using Brevand.Content.Characters.Motions;
using Brevand.Runtime.Animation;

namespace Brevand.Tests.Runtime.Animation;

public sealed class RigTests : EngineTest
{
    private readonly List<string> events = [];
    private readonly Rig rig;

    public RigTests()
    {
        var standing = Stances.Standing;
        var rest = new MotionState("rest", new Clip([new(0, standing), new(1, standing)]) { Loops = true });
        // The clip lasts one second, sinks the pelvis to 0.6 and carries the figure 2 forward; the
        // root motion test relies on that distance.
        var squat = new Clip([new(0, standing), new(1, standing.Pelvis(0, 0.6f, 0))]) { Carry = Vectors.Forward * 2 };
        // The two events differ in IsPromised alone, apart from name and time, so a state left
        // before 0.5 shows what the promise adds.
        var bend = new MotionState("bend", squat) { Events = [new("promised", 0.5f, IsPromised: true), new("plain", 0.6f)] };
        bend.Exits.Add(new Transition(rest, 0.1f) { After = 1 });

        // Key 0 is the index of "go" in the graph's parameter list, so the two must be kept in
        // step.
        var layer = new MotionLayer([rest, bend]) { Triggers = { [0] = new Transition(bend, 0.1f) } };
        rig = Spawn(new Rig { Graph = new MotionGraph(["go"], layer), Skeleton = Physique.Skeleton });
        rig.EventFired += events.Add;
    }

    [Fact]
    public void A_trigger_enters_its_state_raises_its_events_once_and_comes_back()
    {
        rig.SetTrigger("go");
        Step();
        Assert.Equal("bend", rig.StateName());

        // This stops short of the first event at 0.5, so the list must still be empty.
        Run(0.3f);
        Assert.Empty(events);

        Run(2);
        Assert.Equal(["promised", "plain"], events);
        Assert.Equal("rest", rig.StateName());
    }

    [Fact]
    public void A_state_cut_short_still_raises_what_it_promised()
    {
        rig.SetTrigger("go");
        // The state is left at about 0.2, ahead of both events, so "promised" can come only from
        // the cutting short and "plain" is dropped.
        Run(0.2f);
        rig.Play("rest");
        Run(2);

        Assert.Equal(["promised"], events);
    }

    [Fact]
    public void A_blend_follows_its_parameter_and_an_upper_layer_shows_as_it_is_weighted_in()
    {
        static Clip Held(Pose pose) => new([new(0, pose), new(1, pose)]) { Loops = true };
        var (standing, crouched) = (Held(Stances.Standing), Held(Stances.Standing.Pelvis(0, 0.6f, 0)));
        var lower = new MotionLayer([new MotionState("blend", new ParameterBlend(0, standing, crouched))]);
        rig.Graph = new MotionGraph(["depth"], lower, new MotionLayer([new MotionState("crouch", crouched)]));
        // Lets a second pass after setting the parameter, then reads the hip height from the
        // bones.
        float HipsAt(float depth)
        {
            rig.SetFloat("depth", depth);
            Run(1);
            return rig.BonePosition(Bone.Hips).Y;
        }

        var (up, down, halfway) = (HipsAt(0), HipsAt(1), HipsAt(0.5f));
        Assert.Equal(0.6f, down, 0.01f);
        Assert.Equal((up + down) / 2, halfway, 0.01f);

        rig.SetLayerWeight(1, 1);
        // Depth 0 alone would give the standing height, so getting the crouched one shows that the
        // second layer at weight 1 covers the first.
        Assert.Equal(down, HipsAt(0), 0.01f);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void A_travelling_clip_moves_the_figure_only_with_root_motion(bool rootMotion, float metres)
    {
        rig.RootMotion = rootMotion;
        rig.Transform.Rotation = Rotations.Yaw(90);
        rig.Play("bend");
        Run(2);

        // The yaw of 90 turns forward from Z to X, so the clip's carry of 2 must appear on X, and
        // 0 without root motion.
        Assert.Equal(metres, rig.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void A_hand_reaches_a_goal_within_reach_and_stretches_toward_one_beyond()
    {
        var near = new Vector3(0.4f, 1.5f, 0.3f);
        rig.SetHandGoal(BodySide.Right, near, 1);
        rig.SetHandGoal(BodySide.Left, new Vector3(-0.19f, 9, 0), 1);

        // No step runs after the goals are set, so the bones must already answer for them when
        // read.
        Assert.InRange(Vector3.Distance(rig.BonePosition(Bone.RightHand), near), 0, 0.002f);
        Assert.InRange(rig.BonePosition(Bone.LeftHand).Y, 1.9f, 2.05f);
    }

    [Fact]
    public void Drawing_a_turned_head_does_not_move_the_bones_that_the_game_reads()
    {
        rig.Graph = FootballerGraph.Graph;
        rig.SetLook(new Vector3(5, 1.6f, 5), 1);
        var before = rig.BoneRotation(Bone.Head);
        var drawnNose = Vector3.TransformNormal(Vectors.Forward, rig.SkinMatrices()[(int)Bone.Head]);

        // The target lies equally far along X and Z, which is 45 degrees to the side; the range
        // allows 7 either way.
        Assert.InRange(Vectors.SignedAngle(Vectors.Forward, drawnNose.Flat()), 38, 52);
        Assert.Equal(before, rig.BoneRotation(Bone.Head));
    }

    [Fact]
    public void A_recording_shows_an_earlier_pose_again()
    {
        rig.Recorder.StartRecording();
        rig.Play("bend");
        Run(0.7f);
        // Time and hips are taken together before the run goes on, as by the end of the next
        // second the figure has moved on from this pose.
        var (then, hips) = (rig.Recorder.StopTime, rig.BonePosition(Bone.Hips));
        Run(1);

        rig.Recorder.StartPlayback();
        rig.Recorder.PlaybackTime = then;
        Step();

        Assert.Equal(hips, rig.BonePosition(Bone.Hips));
    }
}
