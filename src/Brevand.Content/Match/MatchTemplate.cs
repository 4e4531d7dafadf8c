using Brevand.Content.Sound;
using Brevand.Content.Stadium;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Teams;
using static Brevand.Content.Stadium.PitchDimensions;

namespace Brevand.Content.Match;

/// <summary>Everything that a match puts into the stadium: its manager, sides, goals, ball, spots and messages.</summary>
public static class MatchTemplate
{
    private const float CornerSpotInset = 0.5f;
    private const float GoalKickSpotFromMiddle = 6;
    private const float CelebrationCameraYaw = 15;

    /// <summary>The mouth of the tunnel, behind the near touchline.</summary>
    private const float TunnelEntryZ = -11;

    /// <summary>
    /// The two files stand on the walkway in front of the tunnel. The tenth man of a side, out nine seconds after the first,
    /// has time for no more than about two metres.
    /// </summary>
    private const float WalkOutLength = 5.6f;

    private static readonly Vector2 CelebrationInset = new(13, 8);

    private static readonly CinematicMoves Moves = new()
    {
        IntroTurn = new(new Vector3(25, 30, 0), Seconds: 7, Delay: 1),
        WalkInMove = new(new Vector3(61.15f, 12.57f, 27.82f), Seconds: 10, Delay: 4.5f),
        LineUpMove = new(new Vector3(45.3779f, 1.3f, 15), Seconds: 17, Delay: 0.5f),
        PositioningMove = new(new Vector3(42, 25, 29), Seconds: 7, Delay: 0.25f),
        PositioningTurn = new(new Vector3(90, 180, 35), Seconds: 7, Delay: 0.25f),
        CloseUpNearClip = 0.3f,
        PlayNearClip = 7,
    };

    public static ObjectTemplate Recipe { get; } = new("Match", Build);

    private static void Build(SceneObject root)
    {
        var physics = BallPhysics.Current;
        var overlay = new MatchOverlay(root);
        PreMatchTitles.Build(root);
        MatchSound.Build(root);
        PitchBounds.Build(root, physics);

        var manager = root.Add(new MatchManager
        {
            fieldEndX = (int)Length,
            fieldEndY = (int)Width,
            GameTeam1 = root.AddChild("Home side").Add(new GameTeam { TeamId = GameTeam.HomeId }),
            GameTeam2 = root.AddChild("Away side").Add(new GameTeam { TeamId = GameTeam.AwayId }),
            goalNet1 = GoalFrame.Build(root, atHomeEnd: true, physics),
            goalNet2 = GoalFrame.Build(root, atHomeEnd: false, physics),
            ball = MatchBall.Build(root, physics),
            PlayerColliderMaterial = BallPhysics.Surface(physics.PlayerBounce),

            offsideLine1 = Point("Home offside line", Centre),
            offsideLine2 = Point("Away offside line", Centre),
            densityPoint1 = Point("Home density", Centre),
            densityPoint2 = Point("Away density", Centre),
            cornerSpots = InEachCorner("Corner", new Vector2(CornerSpotInset)),
            goalKickSpots = InEachCorner("GoalKick", new Vector2(GoalAreaDepth, Width / 2 - GoalKickSpotFromMiddle)),
            celebrationPoints = AlongTheirCameras(InEachCorner("Spot", CelebrationInset)),

            Moves = Moves,
            MatchStartFocus = Point("Intro focus", Centre with { Y = 9 }),
            tunnelEntryPoint = Point("Tunnel entry", Centre with { Z = TunnelEntryZ }),
            WalkEndPoint = Point("Walk end", Centre with { Z = TunnelEntryZ + WalkOutLength }),
            midpoint = Point("Midpoint", Centre),

            FinishMessage = overlay.Messages,
            GoalParticle = GoalEffect.Build(root.Transform),
            ExtraTime = overlay.ExtraTimeText,
            ExtraTimeNotice = overlay.ExtraTimeNotice,
            SimulateButton = overlay.SkipOffer,
        });
        overlay.SkipButton.Clicked = manager.SkipPreMatch;

        Transform Point(string name, Vector3 position) => root.AddChild(name, position).Transform;

        // In the order of the corners' numbers; the inset is from the goal line and from the touchline.
        Transform[] InEachCorner(string name, Vector2 inset) =>
        [
            .. Enumerable.Range(0, CornerParts.Count).Select(part => Point(name + part, new Vector3(
                CornerParts.IsAtHomeEnd(part) ? inset.X : Length - inset.X,
                0,
                CornerParts.IsOnFarSide(part) ? Width - inset.Y : inset.Y))),
        ];
    }

    /// <summary>Turns each celebration spot along its camera's line of sight, across which the players spread out.</summary>
    private static Transform[] AlongTheirCameras(Transform[] spots)
    {
        foreach (var (part, spot) in spots.Index())
        {
            var yaw = CornerParts.IsAtHomeEnd(part) ? CelebrationCameraYaw : -CelebrationCameraYaw;
            spot.Rotation = Rotations.Yaw(CornerParts.IsOnFarSide(part) ? 180 - yaw : yaw);
        }

        return spots;
    }
}
