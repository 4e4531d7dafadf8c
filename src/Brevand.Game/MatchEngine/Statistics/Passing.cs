/*
 * Follows one open pass at a time. A pass or cross stores its player and counts an attempt; the
 * next control event settles it, refreshes both percentages and clears the passer.
 */
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.Players;

namespace Brevand.MatchEngine.Statistics;

/// <summary>Passes and crosses. One is complete when the next outfield player to control the ball is a team-mate.</summary>
public sealed class Passing : AbstractPlayerStatistics
{
    /// <summary>
    /// Null when no pass is waiting for its outcome.
    /// </summary>
    private PlayerBase? passer;

    public Passing(int[] players)
    {
        PlayerPassing = InitList<int>(players);
        PlayerSuccesfulPasses = InitList<int>(players);
        Listen<PlayerPassEvent>(OnPass);
        Listen<PlayerCrossEvent>(OnPass);
        Listen<PlayerControlBallEvent>(OnControl);
    }

    public int[] Passes { get; } = new int[Sides];

    public int[] SuccesfulPasses { get; } = new int[Sides];

    public int[] PassingPercentage { get; } = new int[Sides];

    public Dictionary<int, int> PlayerPassing { get; }

    public Dictionary<int, int> PlayerSuccesfulPasses { get; }

    private void OnPass(AbstractPlayerEvent pass)
    {
        // A new pass before any control replaces the open one, which stays an attempt without
        // success.
        passer = pass.Player;
        Log.Info($"Process Pass: {IdOf(passer)}");
        Count(passer, Passes, PlayerPassing);
        // An untracked passer still counts for his side, so only his own figure is missing.
        if (!PlayerPassing.ContainsKey(IdOf(passer)))
            ReportUnknown(passer);
    }

    private void OnControl(PlayerControlBallEvent control)
    {
        if (passer is not null && passer.GameTeam == control.Player.GameTeam)
            Count(passer, SuccesfulPasses, PlayerSuccesfulPasses);

        // Refreshed only on control, so it trails Passes in between; 2 of 3 gives 67.
        for (var side = 0; side < Sides; side++)
            PassingPercentage[side] = Percentage(SuccesfulPasses[side], Passes[side]);
        // Cleared so that a second control cannot complete the same pass again.
        passer = null;
    }

    private void ReportUnknown(PlayerBase player)
    {
        Log.Error("Pass failed.");
        Log.Error($"Passer id : {IdOf(player)}");
        foreach (int known in PlayerPassing.Keys)
            Log.Error($"{known}");
    }
}
