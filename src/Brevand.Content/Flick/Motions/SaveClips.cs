using Brevand.Content.Characters.Motions;
using Brevand.Runtime.Animation;
using static Brevand.Content.Characters.Motions.Posing;
using static Brevand.Content.Characters.Motions.Stances;

namespace Brevand.Content.Flick.Motions;

/// <summary>The corners of the keeper's saves, between which the ball's line chooses. All are played to his right.</summary>
internal static class SaveClips
{
    /// <summary>When the gloves arrive. He holds them there while he flies, until <see cref="StretchHeldSeconds"/>.</summary>
    public const float ContactSeconds = 0.19f;

    /// <summary>
    /// How long before the ball arrives a keeper who is on time leaves. Early enough that he meets it at full stretch; the
    /// weaker levels leave at a share of it and come too late to reach so far.
    /// </summary>
    public const float LeadSeconds = 0.42f;

    public const float StretchHeldSeconds = 0.46f;

    /// <summary>The flight ends with him down on his side; a shot still live then carries him on along the grass.</summary>
    public const float FlightSeconds = 1;

    private const float GetUpSeconds = 1.45f;
    private const float LegLength = 0.84f;

    public static Save NearLow { get; } = Dive(across: 0, height: 0.27f, tilt: 76, stretch: 0.25f);

    public static Save NearHigh { get; } = Dive(across: 0.12f, height: 1.14f, tilt: 20, stretch: 0.8f);

    public static Save MiddleLow { get; } = Dive(across: 0.02f, height: 0.29f, tilt: 88, stretch: 0.9f);

    public static Save MiddleHigh { get; } = Dive(across: 0.26f, height: 1.26f, tilt: 46, stretch: 1);

    public static Save FarLow { get; } = Dive(across: 1.28f, height: 0.3f, tilt: 90, stretch: 1);

    public static Save FarHigh { get; } = Dive(across: 1.48f, height: 1.42f, tilt: 56, stretch: 1);

    /// <summary>Down behind the ball with the legs closed.</summary>
    public static Clip BlockLow { get; } = Block(KeeperSet.Pelvis(0.14f, 0.5f, -0.04f, 38, 10).Trunk(20, -10).Face(-16)
        .RightFoot(0.42f, Planted, 0.12f, yaw: 30, knee: 22).LeftFoot(-0.2f, 0.14f, -0.38f, 72, knee: -14)
        .Hands(62, 4, 14, palm: 60));

    public static Clip BlockChest { get; } = Block(KeeperSet.Pelvis(0.2f, 0.86f, -0.04f, 12, 0, -8).Trunk(6).Face(-10)
        .RightFoot(0.5f, Planted, 0, yaw: 20, knee: 14).Hands(62, 8, 60, palm: -50));

    /// <summary>Up off both feet to tip it over.</summary>
    public static Clip BlockHigh { get; } = Block(KeeperSet.Pelvis(0.14f, 1.16f, 0, -2, 0, -8).Trunk(-6).Face(-18)
        .RightFoot(0.2f, 0.32f, -0.04f, 45).LeftFoot(-0.12f, 0.38f, -0.1f, 50).Hands(150, 8, 18, palm: -70));

    private static Clip Block(Pose meeting) => Keys(
        (0, KeeperSet),
        (0.14f, KeeperSet.Pelvis(0.04f, 0.76f, -0.09f, 26)),
        (ContactSeconds - 0.08f, meeting),
        (StretchHeldSeconds, meeting),
        (StretchHeldSeconds + 0.32f, KeeperSet.Pelvis(0.04f, 0.76f, -0.09f, 28)),
        (1.3f, KeeperSet));

    /// <summary>Loads the right leg, flies and lands on his side; then gets up.</summary>
    /// <param name="across">How far the hips have gone when the gloves arrive.</param>
    /// <param name="height">How high the hips are then.</param>
    /// <param name="tilt">Degrees from upright.</param>
    /// <param name="stretch">From 0 with the gloves before the chest to 1 with the arms at full length.</param>
    private static Save Dive(float across, float height, float tilt, float stretch)
    {
        var landing = across + 0.22f;
        var flight = Keys(
            (0, KeeperSet),
            (0.08f, KeeperSet.Pelvis(0.08f + 0.16f * across, 0.6f + 0.12f * height, 0, 18, 0, -0.3f * tilt).Trunk(4, 0, -10)
                .Face(-18, 0, 12).RightFoot(0.32f, Planted, 0.03f, yaw: 30, knee: 25).LeftFoot(-0.3f, 0.15f, 0, 25, 0, -15)
                .Hands(70, 24, 60)),
            (ContactSeconds - 0.08f, Flying(0.72f * across, 0.12f + 0.86f * height, 0.86f * tilt, 0.85f * stretch)),
            (ContactSeconds, Flying(across, height, tilt, stretch)),
            (StretchHeldSeconds, Flying(1.06f * across, 0.92f * height, tilt + 6, stretch)),
            (StretchHeldSeconds + 0.1f + 0.2f * height, Flying(landing, 0.2f, 90, stretch).Trunk(8, 0, 6)),
            (FlightSeconds, Lying(landing)));
        var getUp = Keys(
            (0, Lying(landing)),
            (0.45f, Lying(landing).Trunk(26, 0, 26).Face(0, -20, 24)),
            (0.8f, Rising.Pelvis(0.6f * landing, 0.42f, 0, 30, 0, -34).Trunk(14, 0, 6).RightHand(34, 34, 10)
                .RightFoot(0.6f * landing - 0.24f, 0.13f, -0.32f, 75, 0, -20)
                .LeftFoot(0.6f * landing - 0.46f, Planted, 0.16f, knee: 15)),
            (1.1f, Rising.Mirrored()),
            (GetUpSeconds, KeeperSet));
        return new Save(flight, getUp);
    }

    private static Pose Flying(float across, float height, float tilt, float stretch)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(tilt));
        var (footX, footY) = (across - LegLength * sin, MathF.Max(0.11f, height - LegLength * cos - 0.1f));
        return Standing.Pelvis(across, height, 0.06f, 3, 0, -tilt).Trunk(-4, 0, -6).Face(-14, 0, 14)
            .Hands(float.Lerp(80, 168, stretch), 5, float.Lerp(60, 10, stretch), palm: -60)
            .RightFoot(footX + 0.1f * cos, footY, 0, 30, -35, -tilt)
            .LeftFoot(footX + 0.12f * sin - 0.16f * cos, footY + 0.34f * sin, -0.12f, 30, -40, -tilt);
    }

    private static Pose Lying(float across) => Standing.Pelvis(across, 0.19f, 0.08f, 0, 0, -86).Trunk(22, 0, 14).Face(0, 0, 18)
        .Hands(85, 6, 60).RightFoot(across - 0.7f, 0.08f, 0, 0, -30, -88).LeftFoot(across - 0.62f, 0.22f, 0.14f, 0, -30, -80);
}
