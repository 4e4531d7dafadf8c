/*
 * Measures a footballer's joints while the test itself moves his body, frame by frame at 60 frames
 * a second. Two tests record the track of the right toes and pass it to Slips, which turns it into
 * sliding speeds while the foot is down. The kick test times the first hit that the body counts
 * and measures how near the striking joint is to the ball. The last test skips the animator and
 * solves the motion of each state in the graph directly.
 */
using Brevand.Content.Characters;
using Brevand.Content.Characters.Motions;
using Brevand.MatchEngine.Players.PlayerController;
using Brevand.Runtime.Animation;
using static Brevand.MatchEngine.Players.PlayerController.PlayerAnimatorVariable;

namespace Brevand.Tests.Content.Characters;

public sealed class MotionTests : FootballerTest
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 3)]
    [InlineData(0, 6)]
    [InlineData(0, -2)]
    [InlineData(1, 0)]
    [InlineData(-3, 3)]
    public void A_planted_foot_does_not_skate(float sideways, float forward)
    {
        var velocity = new Vector3(sideways, 0, forward);
        // The animator gets speed and direction apart: (-3, 3) becomes a speed of 4.24 with -0.71
        // sideways and 0.71 forward.
        Animator.SetFloat(MoveSpeed, velocity.Length());
        Animator.SetFloat(Horizontal, velocity.Normalized().X);
        Animator.SetFloat(Vertical, velocity.Normalized().Z);

        var toes = new List<Vector3>();
        for (var frame = 0; frame < 300; frame++)
        {
            // The body moves at exactly the speed the animator was told, so a stride of the wrong
            // length shows up as a slip.
            Body.Transform.Position += velocity * FrameSeconds;
            Step();
            toes.Add(Rig.BonePosition(Bone.RightToes));
        }

        var slips = Slips(toes);
        Assert.NotEmpty(slips);
        Assert.InRange(slips.Average(), 0, 0.08f * velocity.Length());
    }

    [Theory]
    [InlineData(0, 200)]
    [InlineData(0.3f, 0)]
    [InlineData(1.5f, -150)]
    public void Turning_or_drifting_he_steps_instead_of_sliding(float speed, float degreesPerSecond)
    {
        var toes = new List<Vector3>();
        for (var frame = 0; frame < 300; frame++)
        {
            // The animator's movement inputs are left alone here, so the steps must come from the
            // body's own motion.
            Body.Transform.Rotation = Rotations.Yaw(degreesPerSecond * frame * FrameSeconds);
            Body.Transform.Position += Vectors.Right * (speed * FrameSeconds);
            Step();
            toes.Add(Rig.DrawnPosition(Bone.RightToes));
            // A foot that stayed planted would fail: at 1.5 a second the body travels 7.5 in the
            // 300 frames.
            Assert.InRange((toes[^1] - Body.Transform.Position).Flat().Length(), 0, 0.8f);
        }

        var slips = Slips(toes);
        // The 300 positions make 299 steps, of which Slips drops 60, so more than 45 of 239 must
        // be on the ground.
        Assert.True(slips.Count > 45, "He hovers instead of standing on the foot.");
        Assert.InRange(slips.Average(), 0, 0.05f);
    }

    [Theory]
    [InlineData(Pass_R, Bone.RightFoot)]
    [InlineData(Shoot_L, Bone.LeftFoot)]
    [InlineData(LongBall_R, Bone.RightFoot)]
    [InlineData(Volley_R, Bone.RightFoot)]
    [InlineData(Volley_L, Bone.LeftFoot)]
    [InlineData(Header_R, Bone.Head)]
    [InlineData(GroundHeader_L, Bone.Head)]
    [InlineData(GKDegage_R, Bone.RightFoot)]
    [InlineData(Throw_R, Bone.LeftHand)]
    public void The_ball_leaves_promptly_and_as_he_reaches_it(PlayerAnimatorVariable kick, Bone striking)
    {
        var situation = kick is GKDegage_R or Throw_R ? PlayerBallPoint.Situation.GK : PlayerBallPoint.Situation.Normal;
        Clock.TimeScale = FootballerGraph.MatchTempo;
        var pressed = Clock.RealTime;
        Animator.SetTrigger(kick);
        // Stopping on the frame of the hit lets the distance below be measured at that moment.
        // Without a hit the loop ends after a second, which fails the time limit.
        for (var frame = 0; frame < 60 && Body.Hits == 0; frame++)
            Step();

        Assert.InRange(Clock.RealTime - pressed, 0.1f, 0.24f);
        Assert.InRange(Vector3.Distance(Rig.BonePosition(striking), Animator.BallPosition(situation)), 0.05f, 0.32f);
    }

    [Fact]
    public void No_motion_puts_a_joint_under_the_grass()
    {
        var inputs = new MotionInputs((int)ParameterCount);
        var joints = new Joints(Physique.Skeleton);
        var sunk = new HashSet<string>();
        foreach (var state in FootballerGraph.Graph.Layers.SelectMany(layer => layer.States))
        {
            for (var phase = 0f; phase <= 1; phase += 0.02f)
            {
                var pose = Stances.Standing;
                state.Motion.Apply(phase, inputs, ref pose);
                joints.Solve(pose);
                // Written as a negated comparison so that a height that is not a number also
                // counts as sunk.
                sunk.UnionWith(Enum.GetValues<Bone>().Where(bone => !(joints.Position(bone).Y > -0.04f))
                    .Select(bone => $"{state.Name} {bone} {phase:F2} {joints.Position(bone).Y:F2}"));
            }
        }

        Assert.True(sunk.Count == 0, string.Join('\n', sunk));
    }

    /// <summary>The speed of the toes on each frame that they spend on the ground, once he has got going.</summary>
    private static List<float> Slips(List<Vector3> toes)
    {
        var restingHeight = Physique.Skeleton.RestPosition(Bone.RightToes).Y;
        // Both ends of a step must be at resting height, which leaves out the frames where the
        // foot lands or lifts. The division turns distance per frame into speed: 0.001 becomes
        // 0.06 a second.
        return toes.Zip(toes.Skip(1)).Skip(60)
            .Where(step => Math.Max(step.First.Y, step.Second.Y) < restingHeight + 0.002f)
            .Select(step => Vector3.Distance(step.First, step.Second) / FrameSeconds).ToList();
    }
}
