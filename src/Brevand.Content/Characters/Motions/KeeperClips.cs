/*
 * Builds the goalkeeper's clips as lists of timed key poses, each derived from a shared stance by
 * replacing parts of it. A Posing call replaces its whole group, so an argument left out falls to
 * its default and does not keep the stance's value. The clips are static and built once, in the
 * order written, while the private base poses below are worked out at each use. DropKick also
 * carries its moment of contact, 0.2 s, which repeats the time of its third key, so the two must
 * be moved together.
 */
using Brevand.Runtime.Animation;
using static Brevand.Content.Characters.Motions.Posing;
using static Brevand.Content.Characters.Motions.Stances;

namespace Brevand.Content.Characters.Motions;

/// <summary>The keeper's saves and his drop-kick.</summary>
public static class KeeperClips
{
    /// <summary>Off the right foot, full stretch, down on the side, and up again.</summary>
    public static Clip DiveRight { get; } = Keys(
        (0, KeeperSet),
        (0.08f, KeeperSet.Pelvis(0.14f, 0.74f, 0, 16, 0, -24).Trunk(4, 0, -10).Face(-18, 0, 12)
            .RightFoot(0.3f, Planted, 0.03f, yaw: 30, knee: 25).LeftFoot(-0.34f, 0.15f, 0, 25, 0, -15).Hands(75, 26, 60)),
        (0.25f, Stretched.Pelvis(0.34f, 0.88f, 0.08f, 4, 0, -70)
            .RightFoot(-0.46f, 0.46f, 0, 40, -30, -65).LeftFoot(-0.2f, 0.9f, -0.1f, 50, -40, -60, knee: 50)),
        (0.38f, Stretched.Pelvis(0.46f, 0.66f, 0.1f, 2, 0, -86)
            .RightFoot(-0.38f, 0.42f, 0, 10, -45, -85).LeftFoot(-0.16f, 0.88f, -0.18f, 20, -50, -85, knee: 45)),
        (0.52f, Stretched.Pelvis(0.54f, 0.2f, 0.1f, 0, 0, -90).Trunk(8, 0, 6)
            .RightFoot(-0.3f, 0.12f, 0.02f, 0, -40, -90).LeftFoot(-0.22f, 0.52f, -0.04f, 0, -45, -95, knee: 20)),
        (0.85f, Stretched.Pelvis(0.54f, 0.19f, 0.08f, 0, 0, -86).Trunk(22, 0, 14).Face(0, 0, 18)
            .Hands(75, 6, 75).Ball(0.16f, 0.3f)
            .RightFoot(-0.16f, 0.08f, 0, 0, -30, -88).LeftFoot(-0.08f, 0.22f, 0.14f, 0, -30, -80)),
        (1.15f, Rising.Pelvis(0.3f, 0.42f, 0, 30, 0, -34).Trunk(14, 0, 6).RightHand(34, 34, 10)
            .RightFoot(0.06f, 0.13f, -0.32f, 75, 0, -20).LeftFoot(-0.16f, Planted, 0.16f, knee: 15)),
        (1.4f, Rising.Mirrored()),
        (1.65f, KeeperSet));

    /// <summary>Down on one knee behind the ball, scooping it into the chest.</summary>
    public static Clip LowGather { get; } = Keys(
        (0, KeeperSet.Ball(-0.2f, 0.42f)),
        (0.12f, Kneeling.Hands(62, 4, 14, palm: 60).Ball(0.14f, 0.52f)),
        (0.36f, Kneeling.Trunk(24).Hands(34, 4, 90).Ball(0, 0.27f)),
        (0.58f, Rising.Hands(20, 8, 90)),
        (0.8f, Standing.Hands(10, 8, 90)));

    /// <summary>Both gloves thrown at a ball that he cannot hold, and a look after it.</summary>
    public static Clip Miss { get; } = Keys(
        (0, KeeperSet),
        (0.1f, KeeperSet.Pelvis(0, 0.97f, -0.05f, -4).Trunk(-10).Face(-10).Feet(0.24f, 0.15f, 0, 34, 14)
            .Hands(118, 18, 30, palm: -70)),
        (0.3f, KeeperSet.Pelvis(0, 0.86f, -0.14f, -2, 14).Trunk(-8, 16).Face(-6, 26).RightFoot(0.26f, Planted, -0.28f, yaw: 34)
            .LeftHand(72, 44, 50).RightHand(40, 58, 50)),
        (0.65f, KeeperSet));

    /// <summary>The ball is held out, let fall and volleyed.</summary>
    public static Strike DropKick { get; } = new(Keys(
        (0, Standing.Pelvis(0, 0.94f, 0, 6).Face(18).Hands(40, 8, 40).Ball(-0.3f, 0.42f)),
        (0.11f, Standing.Pelvis(-0.04f, 0.9f, 0.06f, 10, 18).Trunk(2, -16).Face(24)
            .LeftFoot(-0.14f, Planted, 0.24f).RightFoot(0.14f, 0.52f, -0.44f, 110)
            .LeftHand(52, 24, 18).RightHand(-20, 36, 24).Ball(-0.38f, 0.56f)),
        (0.2f, Standing.Pelvis(-0.06f, 0.92f, 0.12f, -10, 0, 6).Trunk(14, 6).Face(28)
            .LeftFoot(-0.14f, Planted, 0.24f).RightFoot(0.02f, 0.42f, 0.6f, 10)
            .LeftHand(30, 66, 20).RightHand(-24, 40, 24).Ball(-0.6f, 0.66f)),
        (0.34f, Standing.Pelvis(-0.05f, 1.03f, 0.18f, -30, -14, 4).Trunk(30, 28).Face(-10, -10)
            .LeftFoot(-0.14f, 0.2f, 0.2f, 46).RightFoot(-0.05f, 1.3f, 1.02f, -60)
            .LeftHand(74, 14, 24, -30).RightHand(-40, 48, 20).Ball(-0.3f, 0.5f)),
        (0.54f, Standing.Pelvis(0, 0.9f, 0.12f, 6).Face(-14).RightFoot(0.08f, Planted, 0.38f).LeftFoot(-0.13f, 0.13f, -0.05f, 26)
            .Hands(4, 24, 40)),
        (0.72f, Standing)), ContactSeconds: 0.2f);

    /// <summary>
    /// Base for the dive's four keys from 0.25 s to 0.85 s, each of which sets its own pelvis and
    /// feet. The key at 0.85 s calls Hands again, which drops the palm of -60 to 0 as the arms come
    /// in. It must stay a computed property: an initializer placed here would run after DiveRight's
    /// and leave that clip reading an unset pose.
    /// </summary>
    private static Pose Stretched => Standing.Trunk(-4, 0, -6).Face(-14, 0, 14).Hands(166, -7, 14, palm: -60).Ball(0.74f, 0.17f);

    /// <summary>
    /// Left foot flat and ahead, right foot behind on a raised ankle, pelvis down at 0.5 from
    /// Standing's 0.963. LowGather uses it twice, and its second use calls Trunk(24), which also
    /// clears the yaw of -10. The ball's distance ahead of the chest goes from 0.52 to 0.27 across
    /// those keys, then to the 0.26 that Rising inherits from Standing.
    /// </summary>
    private static Pose Kneeling => Standing.Pelvis(0, 0.5f, -0.04f, 38, 10).Trunk(20, -10).Face(-12)
        .LeftFoot(-0.22f, Planted, 0.18f, yaw: -20, knee: 22).RightFoot(0.24f, 0.14f, -0.4f, 72, knee: -14);
}
