using Brevand.Runtime.Animation;
using static Brevand.Content.Characters.Motions.Posing;
using static Brevand.Content.Characters.Motions.Stances;

namespace Brevand.Content.Characters.Motions;

/// <summary>Headers and the throw-in.</summary>
public static class AerialClips
{
    /// <summary>A leap, an arched back and a snap of the neck.</summary>
    public static Strike Header { get; } = new(Keys(
        (0, Standing.Pelvis(0, 0.86f, 0, 12).Face(-24).Hands(-10, 24, 60).Ball(0.7f, 0.3f)),
        (0.07f, Standing.Pelvis(0, 1.14f, 0.06f, -4, 10).Trunk(-22, 8).Face(-10, -12)
            .LeftFoot(-0.12f, 0.3f, -0.1f, 55).RightFoot(0.12f, 0.42f, -0.24f, 75).Hands(48, 50, 80).Ball(0.4f, 0.5f)),
        (0.13f, Standing.Pelvis(0, 1.27f, 0.04f, 8, -4).Trunk(16, -8).Face(4, -10)
            .LeftFoot(-0.12f, 0.46f, -0.06f, 55).RightFoot(0.13f, 0.66f, -0.36f, 95).Hands(-6, 52, 80).Ball(0.5f, 0.22f)),
        (0.25f, Standing.Pelvis(0, 1.22f, 0.02f, 12, -8).Trunk(22, -10).Face(-14)
            .LeftFoot(-0.13f, 0.38f, 0.12f, 30).RightFoot(0.13f, 0.48f, -0.12f, 60).Hands(-26, 40, 60)),
        (0.42f, Standing.Pelvis(0, 0.79f, -0.04f, 22).Trunk(10).Face(-22).Hands(14, 26, 50)),
        (0.65f, Standing)), ContactSeconds: 0.13f);

    /// <summary>Stooping to a ball at chest height.</summary>
    public static Strike LowHeader { get; } = new(Keys(
        (0, Standing.Pelvis(0, 0.92f, 0, 4).Hands(10, 24, 50).Ball(0.1f, 0.6f)),
        (0.05f, Lunge.Pelvis(0, 0.86f, -0.05f, 8, 10).Trunk(-8, 6).Face(-4, -12).Hands(34, 40, 70).Ball(0.2f, 0.6f)),
        (0.12f, Lunge.Pelvis(0, 0.79f, 0.08f, 32, -4).Trunk(20, -8).Face(-22, -6).Hands(-30, 42, 55).Ball(0.6f, 0.14f)),
        (0.24f, Lunge.Pelvis(0, 0.79f, 0.12f, 36, -6).Trunk(20, -10).Face(-40).Hands(-40, 34, 40)),
        (0.48f, Standing)), ContactSeconds: 0.12f);

    /// <summary>He steps in under the ball, which waits where it is until play restarts, and whips it over his head.</summary>
    public static Strike Throw { get; } = new(Keys(
        (0, BallOverhead(Standing)),
        (0.12f, Stepped.Pelvis(0, 0.93f, 0.2f, -6).Trunk(-16).Face(14).Hands(165, 20, 90, -10)
            .Ball(0, 0, 1).BallAt(0, 1.9f, -0.14f)),
        (0.19f, Stepped.Pelvis(0, 0.94f, 0.16f, 0).Trunk(-6).Face(0).Hands(160, 16, 50).Ball(0, 0, 1).BallAt(0, 1.97f, 0)),
        (0.32f, Stepped.Pelvis(0, 0.92f, 0.18f, 14).Trunk(16).Face(-24).Hands(118, 8, 12, palm: -50).Ball(0.6f, 0.4f)),
        (0.62f, Standing)), ContactSeconds: 0.19f);

    private static Pose Lunge => Standing.RightFoot(0.14f, Planted, 0.3f).LeftFoot(-0.14f, 0.14f, -0.3f, 34);

    private static Pose Stepped => Standing.LeftFoot(-0.13f, Planted, 0.28f).RightFoot(0.13f, 0.14f, -0.22f, 34);

    /// <summary>Lifts the ball over the head for a throw-in, whatever the legs are doing.</summary>
    public static Pose BallOverhead(Pose pose) => pose.Trunk(-7).Face(5).Hands(155, 24, 80, -10).Ball(0.7f, -0.02f, 1);
}
