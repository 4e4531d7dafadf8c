using Brevand.FrontEnd;
using Brevand.Loaders;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Cameras;
using Brevand.MatchEngine.Kits;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Teams;
using Brevand.Runtime.Input;
using Brevand.UI.Events;

namespace Brevand.Lab.Driving;

public sealed partial class GameDriver
{
    private const float CinematicPatienceSeconds = 60;
    private const float MatchPatienceSeconds = 1800;

    /// <summary>The running match, which must be there.</summary>
    public MatchManager Match => MatchManager.Required;

    /// <summary>Steps until the menu scene is up and has started.</summary>
    public void WaitForMenu()
    {
        RunUntil(() => Scene.Name == SceneLoader.DEFAULT_SCENE_NAME && !Engine.Scenes.IsSwitching);
        Step();
    }

    /// <summary>Starts a match without going through the menus. Returns as its cinematic begins.</summary>
    public void StartMatch(MatchPlan? plan = null)
    {
        plan ??= new MatchPlan();
        WaitForMenu();

        var request = plan.Request(setup.Seed);
        (GameUtils.IsLeaguematch, GameUtils.Istournament) = (false, plan.IsCupTie);
        GameUtils.MatchLength = MatchManager.FullTime / (plan.Minutes * 60);
        MatchEngineLoader.CreateMatch(request).Forget();
        Step();

        var (homeKit, awayKit) = KitChoice.For(request.homeTeam, request.awayTeam);
        MatchEngineLoader.Required.StartMatchEngine(new UpcomingMatchEvent(request), homeKit, awayKit).Forget();
        WaitForMatch();
    }

    /// <summary>Steps until a match that is being loaded has its players.</summary>
    public void WaitForMatch() => RunUntil(() => MatchManager.Current?.Referees is not null);

    /// <summary>Skips the cinematic, without the advertisement, and steps until the kick-off may be taken.</summary>
    public void SkipToKickOff()
    {
        WaitForMatch();
        Match.ForceSkipToKickoff();
        WaitForRestart();
    }

    /// <summary>Steps until the taker of a kick-off or a set piece may play.</summary>
    public void WaitForRestart() => RunUntil(() => Match.MatchFlags == MatchStatus.WaitingForKickOff, CinematicPatienceSeconds);

    /// <summary>Steps until the ball is in play. The scripted player takes the restart if it is the user's.</summary>
    public void WaitForPlay() => PlayUntil(() => Match.IsPlaying, CinematicPatienceSeconds);

    /// <summary>Steps until the condition holds, with the scripted player at the controls if the user has a side.</summary>
    public void PlayUntil(Func<bool> condition, float realSeconds = MatchPatienceSeconds)
    {
        using var player = new ScriptedPlayer(this);
        RunUntil(condition, realSeconds);
    }

    public void PlayToFullTime() => PlayUntil(() => Match.matchEnded);

    /// <summary>Tilts the stick so that, seen through the camera, it points this way on the pitch.</summary>
    public void Steer(Vector3 direction)
    {
        var onScreen = Rotations.Yaw(-CameraSystem.Required.Transform.EulerAngles.Y).Rotate(direction.Flat().Normalized());
        Input.MoveStick(Axis2D.LeftStick, new Vector2(onScreen.X, onScreen.Z));
    }

    /// <summary>Ends the match at once with this score: the clock is put forward, the rest happens as in play.</summary>
    public void FinishMatch(int homeGoals, int awayGoals)
    {
        WaitForPlay();
        (Match.homeTeamScore, Match.awayTeamScore, Match.minutes) = (homeGoals, awayGoals, MatchManager.FullTime);
        Step();
    }

    /// <summary>Stages a kick in open play: the ball is put in the air somewhere and the player strikes it from there.</summary>
    public void StageKick(PlayerBase kicker, Vector3 from, Vector3 velocity)
    {
        Match.ball.Hold(kicker);
        Match.ball.rigidbody.Position = from;
        Match.ball.BallHit(kicker, Vector3.UnitX);
        Match.ball.rigidbody.Velocity = velocity;
    }

    /// <summary>Has a side's last forward put the ball in the top corner, and steps until the goal is given.</summary>
    public void StageGoal(GameTeam side)
    {
        WaitForPlay();
        var goal = Match.GoalOf(Match.OpponentOf(side));
        var scorer = side.GamePlayers[^1];
        scorer.PlayerController.SetInstantPosition(goal.Position + goal.Direction * 9);
        StageKick(scorer, goal.Position + goal.Direction * 0.3f + new Vector3(0, 2.1f, 3.2f), goal.Direction * -20);
        RunUntil(() => !Match.IsPlaying);
    }
}
