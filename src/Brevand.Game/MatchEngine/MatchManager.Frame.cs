using Brevand.MatchEngine.MatchScenes;
using Brevand.MatchEngine.Teams;

namespace Brevand.MatchEngine;

public sealed partial class MatchManager
{
    private const int ReactionUnitsPerSecond = 1000;

    /// <summary>Marks, by its x, where the weight of the home side lies.</summary>
    public required Transform densityPoint1 { get; init; }

    /// <summary>Marks, by its x, where the weight of the away side lies.</summary>
    public required Transform densityPoint2 { get; init; }

    /// <summary>A side's situation, by who holds the ball or held it last.</summary>
    public static TeamBehaviour GetTeamEvent(GameTeam gameTeam)
    {
        var ball = Required.ball;
        if (ball.HolderPlayer is { IsGKUntouchable: true } keeper)
            return keeper.GameTeam == gameTeam ? TeamBehaviour.WaitingForTeamGK : TeamBehaviour.WaitingForOpponentGK;

        if ((ball.HolderPlayer ?? ball.LastHolder) is not { } owner)
            return TeamBehaviour.BallChasing;

        return owner.GameTeam == gameTeam ? TeamBehaviour.Attacking : TeamBehaviour.Defending;
    }

    /// <summary>Whether players without the ball may move in this situation.</summary>
    public static bool CanIMove(TeamBehaviour tactics) =>
        Required.IsPlaying && tactics is not (TeamBehaviour.TeamThrowIn or TeamBehaviour.OpponentThrowIn);

    /// <summary>Makes every player choose anew at his next decision.</summary>
    public void ResetBehaviours()
    {
        foreach (var player in AllPlayers)
            player.NextBehaviour = 0;
    }

    /// <summary>Makes every player choose anew once he has reacted, which counts in whole seconds.</summary>
    public void DelayBehaviourSelectionByReactionSkill()
    {
        foreach (var player in AllPlayers)
            player.NextBehaviour = Clock.Time + player.MatchPlayer.ActualReaction / ReactionUnitsPerSecond;
    }

    protected override void OnPhysicsStep()
    {
        if (!IsPlaying)
            return;

        if (Statistics is null)
            Log.Error("Statistics is null");
        else
            Statistics.Update();
    }

    protected override void OnLateUpdate()
    {
        if (matchSceneManager is null || matchSceneManager.UpdateScenes() == ESceneResult.BlockLogic)
            return;

        if ((MatchFlags & MatchStatus.NotPlaying) != 0)
            return;

        if ((MatchFlags & MatchStatus.Freeze) == 0)
            DrawOffsideLines();

        if (MatchFlags == MatchStatus.Playing && !matchEnded && !AdvanceClock(Clock.DeltaTime))
            return;

        StepSides();
        foreach (var referee in Referees ?? [])
        {
            referee.RefereeBehave(
                fieldEndX, fieldEndY, MatchFlags, Clock.DeltaTime, OffsideLineFor(GameTeam1), OffsideLineFor(GameTeam2), ball);
        }
    }

    private void StepSides()
    {
        // Both are read before either side moves, so that the away side does not see half a frame ahead.
        var (homeSituation, awaySituation) = (GetTeamEvent(GameTeam1), GetTeamEvent(GameTeam2));
        densityPoint1.Position = CentreSpot with { X = DensityOf(GameTeam1) };
        densityPoint2.Position = CentreSpot with { X = DensityOf(GameTeam2) };

        GameTeam1.Behave(this, homeSituation, densityPoint1.Position.X);
        GameTeam2.Behave(this, awaySituation, densityPoint2.Position.X);
    }

    /// <summary>Half-way between the ball and the side's outfield players, whose sum is shared among all eleven.</summary>
    private float DensityOf(GameTeam side)
    {
        var sum = 0f;
        foreach (var player in side.GamePlayers)
            sum += player.IsGK ? 0 : player.Position.X;

        return float.Lerp(sum / side.GamePlayers.Length, ball.Position.X, 0.5f);
    }
}
