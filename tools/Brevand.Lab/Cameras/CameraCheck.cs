using Brevand.Content.Match;
using Brevand.Content.Stadium;
using Brevand.Content.Stadium.Bowl;
using Brevand.MatchEngine.Cameras;

namespace Brevand.Lab.Cameras;

/// <summary>
/// Puts each match camera where it settles at each restart and asks of its picture in each window shape: is its eye out
/// of the stands, and is the ball in the picture with nothing drawn between?
/// </summary>
public static class CameraCheck
{
    public const string CornerCamera = "Corner";

    /// <summary>What the match draws closer than this is clipped away.</summary>
    public const float NearClip = 7;

    /// <summary>The ball must lie this share of the way in from each edge of the picture.</summary>
    private const float EdgeShare = 0.05f;

    private const float BallRadius = 0.11f;
    private const float SightStep = 0.25f;
    private const float AroundTheBall = 10;

    /// <summary>The cameras that the player can choose, each of which films every restart.</summary>
    public static readonly string[] Choices = ["Broadcast", "Stadium", "Tele", "StadiumHigh"];

    /// <summary>The cameras as the match has them, with the rule that keeps their eyes in the open, or without it.</summary>
    public static IEnumerable<CameraFinding> Run(bool withRule = true) =>
        Run(CameraRig.Read(), withRule ? CameraRig.OpenVolume : null);

    /// <summary>Counts as the stands were before the sides beside the near stand were walled, while it runs.</summary>
    public static List<CameraFinding> WithoutSideWalls(Func<IEnumerable<CameraFinding>> check)
    {
        BowlClearance.Instance.HasSideWalls = false;
        try
        {
            return [.. check()];
        }
        finally
        {
            BowlClearance.Instance.HasSideWalls = true;
        }
    }

    public static IEnumerable<CameraFinding> Run(MatchCamera[] cameras, IOpenVolume? rule)
    {
        foreach (var (camera, restart) in Cases(cameras))
        {
            var ball = restart.Ball with { Y = BallRadius };
            var pose = camera.Behave(0, ball);
            pose = pose with { Position = CameraSystem.OutInTheOpen(rule, pose.Position, ball) };
            foreach (var aspect in Aspect.All)
            {
                foreach (var fault in Faults(pose, ball, aspect.Ratio, restart.MustFrame))
                    yield return new(camera.CameraName, restart.Name, aspect.Name, fault, pose.Position, ball);
            }
        }
    }

    /// <summary>Every chosen camera at every restart, and the corner camera at the flags.</summary>
    public static IEnumerable<(MatchCamera Camera, Restart Restart)> Cases(MatchCamera[] cameras)
    {
        foreach (var camera in cameras)
        {
            var restarts = camera.CameraName == CornerCamera ? Restarts.Corners
                : Choices.Contains(camera.CameraName) ? Restarts.All
                : [];
            foreach (var restart in restarts)
                yield return (camera, restart);
        }
    }

    /// <summary>What is wrong with the picture of a camera at this pose, filming this ball, in a window of this shape.</summary>
    public static IEnumerable<string> Faults(CameraPose pose, Vector3 ball, float aspect, bool mustFrame)
    {
        var clearance = BowlClearance.Instance;
        if (clearance.PartAt(pose.Position, pose.Position) is not StandPart.Open and var part)
            yield return $"eye in {part}";
        if (mustFrame && !Frames(pose, ball, aspect))
            yield return "ball out of the picture";
        if (mustFrame && HiddenBy(pose.Position, ball) is { } cover)
            yield return $"ball behind {cover}";
        if (LooksAt(pose, ball) is { } seen)
            yield return $"looks at {seen}, not at the pitch";
        if (clearance.OpenEnds(pose.Position).Any(point => InView(pose, point, aspect, edgeShare: 0)))
            yield return "sees into an open stand end";
    }

    private static bool Frames(CameraPose pose, Vector3 ball, float aspect) => InView(pose, ball, aspect, EdgeShare);

    private static bool InView(CameraPose pose, Vector3 point, float aspect, float edgeShare)
    {
        var seen = Quaternion.Conjugate(pose.Rotation).Rotate(point - pose.Position);
        var halfHeight = MathF.Tan(float.DegreesToRadians(pose.FieldOfView) / 2) * (1 - edgeShare);
        return seen.Z > NearClip && MathF.Abs(seen.Y / seen.Z) < halfHeight && MathF.Abs(seen.X / seen.Z) < halfHeight * aspect;
    }

    /// <summary>
    /// What the middle of the picture shows when it is not the pitch and its surrounds, within the boards, nor the
    /// spectators around a ball that has gone among them.
    /// </summary>
    private static StandPart? LooksAt(CameraPose pose, Vector3 ball)
    {
        const float Furthest = 300;
        var forward = pose.Rotation.Forward();
        for (var metres = NearClip; metres < Furthest; metres += SightStep)
        {
            var point = pose.Position + forward * metres;
            var part = BowlClearance.Instance.PartAt(point, pose.Position);
            if (part == StandPart.Ground)
                return IsWithinTheBoards(point) ? null : part;
            if (part is not StandPart.Open and not StandPart.BeyondOuterWall)
                return Vector3.Distance(point, ball) < AroundTheBall ? null : part;
        }

        return StandPart.Open;
    }

    private static bool IsWithinTheBoards(Vector3 point) =>
        MathF.Abs(point.X - PitchDimensions.Centre.X) < PitchDimensions.Length / 2 + PitchDimensions.BoardsBehindGoalLine
        && MathF.Abs(point.Z - PitchDimensions.Centre.Z) < PitchDimensions.Width / 2 + PitchDimensions.BoardsBesideTouchLine;

    /// <summary>The first part of the stands between the eye and the ball that the picture draws.</summary>
    private static StandPart? HiddenBy(Vector3 eye, Vector3 ball)
    {
        var distance = Vector3.Distance(eye, ball);
        var along = Vector3.Normalize(ball - eye);
        for (var metres = NearClip; metres < distance - BallRadius * 2; metres += SightStep)
        {
            var part = BowlClearance.Instance.PartAt(eye + along * metres, eye);
            if (part is not StandPart.Open and not StandPart.BeyondOuterWall)
                return part;
        }

        return null;
    }
}
