/*
 * Builds the clips for a slide, a fall, a stumble and a spin from keys in seconds. Slide, Fall and
 * Stumble begin with the hips already lowered from Standing and end on Standing, while Spin begins
 * and ends on Pivot. FootballerGraph hangs each on a trigger and lets him run on at 0.88 of its
 * length, which for the 1.4 s Slide is 1.23 s. He also keeps his heading from 0.15 of Slide and of
 * Fall, at 0.21 s and 0.33 s, so a new time for the last key moves these moments too.
 */
using Brevand.Runtime.Animation;
using static Brevand.Content.Characters.Motions.Posing;
using static Brevand.Content.Characters.Motions.Stances;

namespace Brevand.Content.Characters.Motions;

/// <summary>What happens when two players meet. Each lasts as long as the rules keep the player out of play.</summary>
public static class DuelClips
{
    /// <summary>Down on the left hip with the right boot stretched out, then up over the tucked leg.</summary>
    public static Clip Slide { get; } = Keys(
        (0, Standing.Pelvis(0, 0.88f, 0, 8).RightFoot(0.1f, 0.2f, 0.35f, -10).LeftFoot(-0.1f, 0.13f, -0.2f, 30).Hands(0, 25, 60)),
        (0.12f, Sliding.Pelvis(0, 0.48f, 0.16f, -30, -10, 10).RightFoot(0.06f, 0.16f, 0.9f, -25)
            .LeftFoot(-0.08f, 0.13f, 0.02f, 60, -20, knee: 25)),
        (0.25f, Sliding),
        (0.6f, Sliding.Pelvis(0, 0.16f, 0.42f, -48, -18, 16).RightFoot(0.04f, 0.09f, 1.3f, -40, -10)
            .LeftFoot(0.06f, 0.08f, 0.62f, 10, 10, 70, knee: 55).RightHand(50, 40, 40)),
        (0.86f, Rising.Pelvis(0, 0.4f, 0.34f, 10, -10, 6).Trunk(32).RightFoot(0.14f, Planted, 0.78f)
            .LeftFoot(-0.12f, 0.11f, 0.42f, 16, knee: 25).LeftHand(4, 28, 8).RightHand(60, 14, 40)),
        (1.1f, Rising.Pelvis(0, 0.7f, 0.2f, 34).RightFoot(0.14f, Planted, 0.44f).LeftFoot(-0.13f, 0.11f, 0.14f, 16)),
        (1.4f, Standing));

    /// <summary>Tripped: full length on the grass, a moment there, and up by way of hands and knees.</summary>
    public static Clip Fall { get; } = Keys(
        (0, Standing.Pelvis(0, 0.92f, 0, 14).LeftFoot(-0.1f, 0.2f, -0.25f, 50).Hands(10, 25, 50)),
        (0.18f, Standing.Pelvis(0, 0.82f, 0.2f, 52, 8, -6).Trunk(-4).Face(-32)
            .LeftFoot(-0.14f, 0.62f, -0.52f, 120).RightFoot(0.12f, 0.24f, -0.3f, 75).LeftHand(100, 34, 25).RightHand(80, 44, 30)),
        (0.38f, Prone.Pelvis(0, 0.28f, 0.4f, 88, 0, -4).Trunk(-8).LeftFoot(-0.16f, 0.62f, -0.26f, 190)
            .RightFoot(0.16f, 0.42f, -0.38f, 165).Hands(120, 30, 50, palm: -70)),
        (0.52f, Prone.LeftFoot(-0.16f, 0.4f, -0.28f, 190)),
        (0.8f, Prone),
        (1.08f, Prone.Trunk(-20).Face(-18, 14).Hands(40, 34, 112, palm: -70)),
        (1.26f, Prone.Pelvis(0, 0.38f, 0.34f, 76).Feet(0.14f, 0.14f, -0.38f, 100).Hands(62, 20, 50, palm: -80)),
        (1.48f, Standing.Pelvis(0, 0.5f, 0.12f, 76).Trunk(6).Face(-24).Feet(0.13f, 0.14f, -0.32f, 85)
            .Hands(78, 10, 10, palm: -80)),
        (1.8f, Rising),
        (2.2f, Standing));

    /// <summary>Shouldered off balance: two lurching steps with the arms out.</summary>
    public static Clip Stumble { get; } = Keys(
        (0, Standing.Pelvis(0, 0.93f, 0, 6)),
        (0.14f, Standing.Pelvis(0.06f, 0.87f, 0.08f, 24, 14, -12).Trunk(14, 10, -8).Face(-24)
            .RightFoot(0.26f, 0.18f, 0.3f).LeftFoot(-0.08f, 0.14f, -0.24f, 36).LeftHand(-30, 72, 24).RightHand(52, 48, 30)),
        (0.32f, Standing.Pelvis(0.12f, 0.78f, 0.14f, 36, -8, -6).Trunk(16, -12).Face(-32)
            .RightFoot(0.28f, Planted, 0.34f).LeftFoot(-0.1f, 0.32f, -0.2f, 60).LeftHand(50, 56, 30).RightHand(-24, 66, 26)),
        (0.52f, Standing.Pelvis(0.04f, 0.86f, 0.12f, 20, 4, 5).Trunk(8).Face(-16)
            .RightFoot(0.24f, 0.12f, 0.08f, 22).LeftFoot(-0.16f, Planted, 0.24f).Hands(10, 34, 40)),
        (0.8f, Standing));

    /// <summary>A full turn on the run, away from a tackle.</summary>
    public static Clip Spin { get; } = Keys(
        (0, Pivot.Turned(0)),
        (0.13f, Pivot.Mirrored().Face(14, 30).Turned(80)),
        (0.26f, Pivot.Face(10, 38).Turned(190)),
        (0.39f, Pivot.Mirrored().Face(8, 24).Turned(300)),
        (0.52f, Pivot.Hands(0, 20, 70).Turned(360)));

    /// <summary>
    /// The hips tip back by 60 degrees while trunk and head bend forward by 24 and 26, so that he
    /// still looks where he slides. The right ankle lies 0.9 ahead of the hips, the tucked left one
    /// only 0.16.
    /// </summary>
    private static Pose Sliding => Standing.Pelvis(0, 0.17f, 0.34f, -60, -18, 18).Trunk(24, 10).Face(26, 6)
        .RightFoot(0.04f, 0.11f, 1.24f, -45, -10).LeftFoot(0.05f, 0.08f, 0.5f, 10, 10, 70, knee: 55)
        .LeftHand(-34, 42, 40).RightHand(70, 58, 36);

    /// <summary>
    /// The hips tip forward by 88 degrees, almost flat, and trunk and head bend back by 10 and 26
    /// to raise the face. The ankles trail 0.88 behind the hips.
    /// </summary>
    private static Pose Prone => Standing.Pelvis(0, 0.13f, 0.46f, 88).Trunk(-10).Face(-26, 18)
        .Feet(0.16f, 0.11f, -0.42f, 150).Hands(128, 48, 72, twist: -25, palm: -60);

    /// <summary>
    /// He stands on the left foot with the right one lifted. Spin mirrors every second key, so the
    /// weight goes left, right, left, right, left. It calls Turned after Mirrored, so the angle is
    /// not mirrored and climbs from 0 through 80, 190 and 300 to 360.
    /// </summary>
    private static Pose Pivot => Standing.Pelvis(0, 0.89f, 0, 12).Trunk(8, 14).Face(12)
        .LeftFoot(-0.08f, 0.11f, 0, 16).RightFoot(0.14f, 0.27f, 0.16f, 24, knee: 14).LeftHand(12, 52, 50).RightHand(-14, 48, 50);
}
