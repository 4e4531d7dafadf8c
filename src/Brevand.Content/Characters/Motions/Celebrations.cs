/*
 * Builds four celebration clips from keys, each a time in seconds and a whole pose. The private
 * poses are the common ground: a key takes one of them, or Standing, and changes what differs.
 * They are computed on every read, so the clips' initializers do not depend on the order of
 * declaration. FootballerGraph lists the clips in its celebration layer, where they are slowed to
 * the match's tempo.
 */
using Brevand.Runtime.Animation;
using static Brevand.Content.Characters.Motions.Posing;
using static Brevand.Content.Characters.Motions.Stances;

namespace Brevand.Content.Characters.Motions;

/// <summary>Four ways to enjoy a goal, each long enough to outlast the camera's stay.</summary>
public static class Celebrations
{
    /// <summary>
    /// Keys returns a finished clip. Its key list goes into a new one because Carry and CarryEnd
    /// are set in an initializer, which needs a constructor call.
    /// </summary>
    public static Clip KneeSlide { get; } = new(Keys(
        (0, Standing.Pelvis(0, 0.9f, 0, 10).RightFoot(0.1f, 0.2f, 0.25f).LeftFoot(-0.1f, 0.25f, -0.3f, 60).Hands(-10, 25, 70)),
        (0.16f, Standing.Pelvis(0, 0.88f, 0, 4).Feet(0.14f, 0.34f, -0.28f, 95).Hands(30, 40, 60)),
        (0.36f, OnKnees.Hands(10, 60, 30)),
        (0.9f, OnKnees.Pelvis(0, 0.44f, -0.06f, -20).Trunk(-18).Face(-14).Hands(-14, 104, 10, 50)),
        (1.6f, OnKnees.Pelvis(0, 0.45f, -0.05f, -16).Trunk(-16).Face(-18).Hands(-10, 118, 12, 60)),
        (1.95f, OnKnees.Trunk(14).Face(-12).Hands(8, 22, 122).Fists()),
        (2.25f, OnKnees.Trunk(-12).Face(-16).Hands(158, 30, 24).Fists()),
        (2.55f, OnKnees.Trunk(12).Face(-12).Hands(8, 22, 122).Fists()),
        (2.9f, OnKnees.Trunk(-14).Face(-22).Hands(164, 34, 10).Fists()),
        (4.2f, OnKnees.Trunk(-10).Face(-12, 16).Hands(156, 40, 16).Fists())).Keys)
    { Carry = Vectors.Forward * 1.6f, CarryEnd = 0.35f };

    /// <summary>
    /// Two leaps with the same timing: 0.3 s from crouch to punch, 0.14 s in the air, 0.24 s to
    /// land. Mirrored comes last in the second, so that it also swaps the RightHand change to the
    /// left.
    /// </summary>
    public static Clip LeapAndPunch { get; } = Keys(
        (0, Standing),
        (0.26f, Coiled),
        (0.56f, Punching),
        (0.7f, Punching.Pelvis(0, 1.36f, 0, -2, -10).RightHand(140, 16, 50).Fists()),
        (0.94f, Coiled.RightHand(10, 18, 115).Fists()),
        (1.3f, Roaring),
        (1.6f, Roaring.Trunk(14, 0).Face(-20).Hands(-4, 26, 100).Fists()),
        (1.9f, Roaring.Face(-16, -18)),
        (2.2f, Coiled),
        (2.5f, Punching.Mirrored()),
        (2.64f, Punching.Pelvis(0, 1.36f, 0, -2, -10).RightHand(140, 16, 50).Fists().Mirrored()),
        (2.88f, Coiled),
        (3.3f, Roaring),
        (4.2f, Roaring.Face(-10, 20)));

    /// <summary>
    /// The last beat, number 17, falls at 0.25 + 17 * 0.22 = 3.99 s.
    /// </summary>
    public static Clip Dance { get; } = Keys([
        (0, Standing),
        .. Enumerable.Range(0, 18).Select(beat => (0.25f + beat * 0.22f, DanceStep(beat))),
    ]);

    /// <summary>A hand on the badge, both to the sky, then one cupped to the ear.</summary>
    public static Clip Salute { get; } = Keys(
        (0, Standing),
        (0.35f, Astride.Face(14).RightHand(28, 12, 128, -58)),
        (0.55f, Astride.Face(4).RightHand(34, 20, 104, -44)),
        (0.75f, Astride.Face(10).RightHand(28, 12, 128, -58)),
        (1.25f, Astride.Trunk(-14).Face(-30).Hands(160, 22, 8, palm: 40)),
        (2.1f, Astride.Trunk(-17).Face(-34).Hands(168, 26, 4, palm: 40)),
        (2.6f, Listening),
        (3.3f, Listening.Trunk(8, -22, -12)),
        (4.2f, Astride.Trunk(-8).Face(-8).Hands(10, 86, 14, 60)));

    private static Pose OnKnees => Standing.Pelvis(0, 0.49f, 0, -6).Trunk(-4).Feet(0.15f, 0.09f, -0.32f, 150, knee: 12);

    /// <summary>
    /// Coiled, Roaring and Listening keep these feet, so the boots stay put while a clip moves
    /// between them.
    /// </summary>
    private static Pose Astride => Standing.Pelvis(0, 0.945f, 0.01f).Feet(0.23f, Planted, 0, yaw: 14, knee: 12);

    private static Pose Coiled => Astride.Pelvis(0, 0.72f, -0.08f, 30).Trunk(12).Face(-24).Hands(-36, 18, 40).Fists();

    /// <summary>
    /// Both feet are off the ground. The hips at 1.44 are twice as high as in Coiled, 0.72, and
    /// that difference makes the jump.
    /// </summary>
    private static Pose Punching => Standing.Pelvis(0, 1.44f, 0, -4, -14).Trunk(-10, -10, 8).Face(-18)
        .RightFoot(0.12f, 0.6f, -0.16f, 65).LeftFoot(-0.12f, 0.98f, 0.14f, 45)
        .RightHand(172, 12, 8).LeftHand(-22, 26, 85).Fists();

    private static Pose Roaring => Astride.Pelvis(0, 0.88f, 0.02f, -2).Trunk(-12).Face(-14).Hands(6, 74, 118, 80).Fists();

    private static Pose Listening => Astride.Trunk(6, -14, -9).Face(0, -20, -10)
        .RightHand(20, 84, 142, 66).LeftHand(-22, 40, 95, -78);

    // Four beats to a bar: out to the right, dip, out to the left, dip. Every other bar is danced with the arms up.
    private static Pose DanceStep(int beat)
    {
        // Whole-number division gives the bar, so beats 4 to 7 and 12 to 15 have the arms up. Beat
        // 6 is in bar 1 and 6 % 4 = 2, which makes it the mirrored step with the arms up.
        var armsUp = beat / 4 % 2 == 1;
        if (beat % 2 == 1)
            return Astride.Pelvis(0, 0.83f, -0.03f, 12).Trunk(6).Face(-6).Hands(armsUp ? 110 : 14, 28, 100, -15).Fists();

        var step = Astride.Pelvis(0.11f, 0.92f, 0, 2, 18, 8).Trunk(0, -30, -15).Face(-4, 10, 6)
            .LeftFoot(-0.25f, 0.15f, 0.04f, 34, -20, knee: -12)
            .RightHand(armsUp ? 165 : 66, 26, armsUp ? 14 : 85, -25).LeftHand(armsUp ? 140 : -34, 22, armsUp ? 60 : 85, -25)
            .Fists();
        return beat % 4 == 0 ? step : step.Mirrored();
    }
}
