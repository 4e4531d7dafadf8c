using Brevand.Content.Match;
using Brevand.Lab.Driving;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Cameras;

namespace Brevand.Lab.Cameras;

/// <summary>
/// Plays a whole match under one of the player's cameras and asks of every frame's picture what the check asks of the
/// restarts, wherever the ball really goes, over the boards and into the crowd too, with the rule or without it.
/// </summary>
public static class CameraWatch
{
    private const float LongestMatchSeconds = 3600;

    public static CameraWatchResult Play(int seed, string camera, IOpenVolume? rule)
    {
        using var game = new GameDriver(seed);
        game.StartMatch();
        game.SkipToKickOff();
        var rig = CameraSystem.Required;
        rig.SwitchCamera(camera).Forget();
        game.Step();

        var result = new CameraWatchResult { Seed = seed, Camera = camera };
        game.Stepped += () => Look(rig, game.Match, rule, result);
        game.RunUntil(() => game.Match.matchEnded, LongestMatchSeconds);
        return result;
    }

    private static void Look(CameraSystem rig, MatchManager match, IOpenVolume? rule, CameraWatchResult result)
    {
        if (rig.CurrentCamera is not { } camera || rig.target is null || match.matchEnded
            || !(CameraCheck.Choices.Contains(camera.CameraName) || camera.CameraName == CameraCheck.CornerCamera))
            return;

        var ball = rig.TargetPosition ?? rig.target.Position;
        var pose = camera.Behave(0, ball);
        result.Frames++;
        if (!CameraRig.OpenVolume.Holds(pose.Position))
            result.EyeInTheStands++;

        pose = pose with { Position = CameraSystem.OutInTheOpen(rule, pose.Position, ball) };
        var waits = match.MatchFlags == MatchStatus.WaitingForKickOff;
        foreach (var aspect in Aspect.All)
        {
            foreach (var fault in CameraCheck.Faults(pose, ball, aspect.Ratio, mustFrame: waits))
            {
                var key = $"{aspect.Name} {fault}";
                result.Faults[key] = result.Faults.GetValueOrDefault(key) + 1;
            }
        }
    }
}
