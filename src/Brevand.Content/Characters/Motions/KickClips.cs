/*
 * Defines the outfield kicks as right-footed Strikes: timed key poses plus the second at which the
 * ball is met, which equals the time of the third key in each. Strike.On mirrors the result for a
 * left-footed kick. Pass, Shot and LongBall set IsOffPlantedFoot, so their left foot is keyed at
 * one spot through contact and Strike slides it against the run. Volley does not set it, and
 * places the ball itself with BallAt, which must follow Pelvis and Trunk because it solves the
 * pose to find the chest.
 */
using Brevand.Runtime.Animation;
using static Brevand.Content.Characters.Motions.Posing;
using static Brevand.Content.Characters.Motions.Stances;

namespace Brevand.Content.Characters.Motions;

/// <summary>Kicks with the right foot: wind-up, contact and follow-through.</summary>
public static class KickClips
{
    /// <summary>How far ahead of the figure a ball on the ground is struck.</summary>
    public const float BallAhead = 0.5f;

    /// <summary>With the instep, the hip turned out.</summary>
    public static Strike Pass { get; } = new(Keys(
        (0, Approach),
        (0.07f, Approach.Pelvis(-0.05f, 0.9f, 0.1f, 6, 22).Trunk(6, -20).Face(20)
            .LeftFoot(-0.19f, Planted, 0.3f).RightFoot(0.17f, 0.27f, -0.3f, 35, 50, knee: 28)
            .LeftHand(22, 38, 35).RightHand(-12, 24, 40)),
        (0.14f, Approach.Pelvis(-0.07f, 0.88f, 0.16f, 2, 14, 3).Trunk(12, -4).Face(26, -8)
            .LeftFoot(-0.19f, Planted, 0.3f).RightFoot(-0.02f, 0.12f, 0.34f, 0, 72, knee: 42)
            .LeftHand(20, 44, 30).RightHand(-24, 26, 30)),
        (0.26f, Approach.Pelvis(-0.07f, 0.92f, 0.17f, -7, 2, 3).Trunk(14, 14).Face(10, -14)
            .LeftFoot(-0.19f, Planted, 0.3f).RightFoot(-0.03f, 0.33f, 0.78f, -18, 60, knee: 36)
            .LeftHand(34, 26, 45, -25).RightHand(-34, 24, 30)),
        (0.42f, Landing)), ContactSeconds: 0.14f)
    { IsOffPlantedFoot = true };

    /// <summary>With the laces, head over the ball, landing on the kicking foot.</summary>
    public static Strike Shot { get; } = new(Keys(
        (0, Approach),
        (0.1f, Approach.Pelvis(-0.06f, 0.89f, 0.08f, 10, 28, 7).Trunk(-14, -16, -3).Face(24, -10)
            .LeftFoot(-0.22f, Planted, 0.38f, -6).RightFoot(0.2f, 0.66f, -0.42f, 125, 10)
            .LeftHand(25, 84, 18).RightHand(-34, 26, 30)),
        (0.18f, Approach.Pelvis(-0.11f, 0.87f, 0.24f, 0, 2, 11).Trunk(20, 8, -7).Face(26, -6)
            .LeftFoot(-0.22f, Planted, 0.38f).RightFoot(0.03f, 0.19f, 0.33f, 58, 10)
            .LeftHand(38, 58, 28).RightHand(-26, 30, 26)),
        (0.3f, Approach.Pelvis(-0.09f, 0.98f, 0.3f, -16, -24, 7).Trunk(34, 44, -4).Face(-2, -16)
            .LeftFoot(-0.2f, 0.18f, 0.3f, 42).RightFoot(-0.14f, 0.76f, 1.17f, -20, -10)
            .LeftHand(66, 4, 45, -50).RightHand(-46, 40, 22)),
        (0.43f, Landing.Pelvis(-0.04f, 0.92f, 0.24f, 4, -14).Trunk(14, 20).Face(-8, -6)
            .LeftFoot(-0.13f, 0.32f, -0.16f, 70).RightFoot(-0.02f, 0.16f, 0.56f, -4)),
        (0.56f, Landing)), ContactSeconds: 0.18f)
    { IsOffPlantedFoot = true };

    /// <summary>Under the ball, leaning back, with a high sweep across the body.</summary>
    public static Strike LongBall { get; } = new(Keys(
        (0, Approach),
        (0.1f, Approach.Pelvis(-0.08f, 0.88f, 0.04f, 4, 36, 12).Trunk(-8, -22, -4).Face(24, -12)
            .LeftFoot(-0.27f, Planted, 0.32f, -6).RightFoot(0.28f, 0.55f, -0.42f, 105, 30, knee: 12)
            .LeftHand(20, 88, 14).RightHand(-26, 32, 26)),
        (0.18f, Approach.Pelvis(-0.16f, 0.85f, 0.13f, -10, 10, 17).Trunk(12, 2, -8).Face(32, -8)
            .LeftFoot(-0.27f, Planted, 0.32f).RightFoot(0.02f, 0.14f, 0.34f, 28, 46, knee: 20)
            .LeftHand(28, 74, 20).RightHand(-24, 34, 24)),
        (0.32f, Approach.Pelvis(-0.15f, 0.94f, 0.17f, -24, -30, 10).Trunk(20, 44, -6).Face(-4, -12)
            .LeftFoot(-0.27f, 0.12f, 0.32f, 18).RightFoot(-0.32f, 0.82f, 1.02f, -45, -5, knee: 16)
            .LeftHand(52, 22, 40, -40).RightHand(-40, 52, 20)),
        (0.46f, Landing.Pelvis(-0.08f, 0.93f, 0.14f, -4, -16).Trunk(8, 18).Face(-10)
            .LeftFoot(-0.22f, 0.13f, 0.05f, 24).RightFoot(-0.06f, 0.2f, 0.5f, -8)),
        (0.58f, Landing)), ContactSeconds: 0.18f)
    { IsOffPlantedFoot = true };

    /// <summary>Side-on, the leg swung round at hip height.</summary>
    public static Strike Volley { get; } = new(Keys(
        (0, Approach.BallAt(0, 1.5f, 0.8f)),
        (0.07f, Approach.Pelvis(-0.08f, 0.93f, 0, 0, 46, 26).Trunk(0, -14, 6).Face(10, -28, -18)
            .LeftFoot(-0.14f, Planted, 0.08f, yaw: 20).RightFoot(0.42f, 0.78f, -0.36f, 90, 50, 50, knee: 15)
            .LeftHand(20, 80, 20).RightHand(-10, 50, 40).BallAt(0, 1.4f, 0.85f)),
        (0.14f, Approach.Pelvis(-0.16f, 0.98f, 0.04f, -30, -6, 40).Trunk(22, 14, 0).Face(18, 0, -26)
            .LeftFoot(-0.12f, 0.16f, 0.08f, 36).RightFoot(0.08f, 1.15f, 0.8f, -20, 0, 60)
            .LeftHand(0, 66, 20).RightHand(-20, 50, 30).BallAt(0, 1.27f, 0.9f)),
        (0.3f, Approach.Pelvis(-0.14f, 0.98f, 0.08f, -26, -48, 20).Trunk(26, 40).Face(4, 10, -12)
            .LeftFoot(-0.12f, 0.17f, 0.08f, 36, -30).RightFoot(-0.56f, 0.86f, 0.8f, -10, -45, 30)
            .LeftHand(30, 40, 40).RightHand(-36, 56, 24).BallAt(0, 1.27f, 0.9f)),
        (0.52f, Landing.Pelvis(-0.08f, 0.86f, 0.1f, 10, -26).Trunk(12, 20).RightFoot(-0.08f, Planted, 0.4f, yaw: -20)),
        (0.8f, Standing)), ContactSeconds: 0.14f);

    /// <summary>
    /// A running stride with both ankles at 0.14, above Planted, so the keys that follow must put
    /// the left foot down themselves. They pose it as if the body stood still. Strike then
    /// subtracts the distance run since contact: with a ScreenSpeed of 2, the Pass key at 0.26 s is
    /// 0.12 s late, so the ankle keyed at 0.3 ahead ends at 0.06. At contact the shift is zero, and
    /// the right ankle is at 0.33 to 0.34, just short of BallAhead.
    /// </summary>
    private static Pose Approach => Standing.Pelvis(0, 0.93f, 0.03f, 6, 6).Trunk(4, -8).Face(14)
        .LeftFoot(-0.14f, 0.14f, 0.24f, -10).RightFoot(0.11f, 0.14f, -0.2f, 34).LeftHand(4, 24, 45).RightHand(4, 18, 50);

    /// <summary>
    /// The weight has passed to the kicking foot: the right one is flat at 0.28 ahead and the left
    /// trails with its heel up. Hips and trunk are turned the opposite way from Approach, and the
    /// arms have changed over. Pass, Shot and LongBall end on it as it stands, so whatever follows
    /// them starts from here, while Volley goes on to Standing. Shot and LongBall first use a
    /// variant with the right foot still in the air, at 0.16 and 0.2, so that it comes down into
    /// this pose.
    /// </summary>
    private static Pose Landing => Standing.Pelvis(0, 0.93f, 0.08f, 6, -4).Trunk(4, 8).Face(-4)
        .LeftFoot(-0.12f, 0.14f, -0.12f, 30).RightFoot(0.08f, Planted, 0.28f).LeftHand(20, 16, 60, -20).RightHand(-22, 16, 55);
}
