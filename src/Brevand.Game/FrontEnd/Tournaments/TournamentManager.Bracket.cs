/*
 * Fills the bracket rows from the running tournament and lights the stage markers.
 * BuildActiveStages must run first, since the rows are looked up in _activeStages; until then no
 * stage has any. UpdateAllUI then draws the stages reached from their entrants and results, and
 * turns the later ones into placeholders.
 */
using Brevand.Database;
using Brevand.FrontEnd.Menu;
using Brevand.Runtime.Rendering;

namespace Brevand.FrontEnd.Tournaments;

// The bracket display.
public sealed partial class TournamentManager
{
    private MatchUI[][] _activeStages = [];

    /// <summary>Holds the rows, and is hidden while a tie is being set up.</summary>
    public required SceneObject teamBrackitUI { get; init; }

    public required MatchUI[] groupMatches { get; init; }
    public required MatchUI[] quarterMatches { get; init; }
    public required MatchUI[] semiMatches { get; init; }
    public required MatchUI[] finalMatch { get; init; }

    /// <summary>One a stage, lit once that stage is reached.</summary>
    public required IReadOnlyList<SceneObject> stageMarkerImages { get; init; }

    public required Texture questionMarkTexture { get; init; }

    public void BuildActiveStages()
    {
        // Groups without rows are dropped and the later ones move up, so an index here equals the
        // tournament's stage number only while no earlier group is empty.
        _activeStages = [.. new[] { groupMatches, quarterMatches, semiMatches, finalMatch }.Where(rows => rows.Length > 0)];
        foreach (var (stage, rows) in _activeStages.Index())
            Log.Info($"Stage {stage} has {rows.Length} matches");
    }

    /// <summary>A stage's rows; null if there is no such stage.</summary>
    public MatchUI[]? GetMatchesForStage(int stage) => _activeStages.ElementAtOrDefault(stage);

    public void UpdateAllUI()
    {
        // Without a tournament the comparison with null is false, so no stage is drawn here.
        for (var stage = 0; stage <= Tournament?.currentStage; stage++)
            UpdateStageUIFromEntrants(stage, GetMatchesForStage(stage) ?? [], Tournament.Entrants[stage]);

        SetPlaceholdersForFutureStages();
    }

    public void UpdateStageUIFromEntrants(int stageIndex, MatchUI[] nextStageMatches, IReadOnlyList<TeamEntry> entrants)
    {
        foreach (var (match, row) in nextStageMatches.Index())
        {
            // Match 3 needs entrants 6 and 7, so eight entrants fill four rows. A final with one
            // entrant fails the test (1 < 1) and shows a placeholder.
            if (2 * match + 1 < entrants.Count && Tournament is not null)
                row.SetMatchUI(entrants[2 * match], entrants[2 * match + 1], Tournament.playerTeam, LoserOf(stageIndex, match));
            else
                row.SetPlaceholderForMatch(questionMarkTexture);
        }
    }

    /// <summary>Lights the markers of the stages reached, and leaves the ties of the others open.</summary>
    public void SetPlaceholdersForFutureStages()
    {
        var currentStage = Tournament?.currentStage ?? 0;
        foreach (var (stage, marker) in stageMarkerImages.Index())
            marker.SetActive(stage <= currentStage);
        foreach (var row in _activeStages.Skip(currentStage + 1).SelectMany(rows => rows))
            row.SetPlaceholderForMatch(questionMarkTexture);
    }

    /// <summary>
    /// A tie without a result yields a default pair, whose Loser is null.
    /// </summary>
    private TeamEntry? LoserOf(int stage, int match) => Tournament?.Results.GetValueOrDefault((stage, match)).Loser;

    private void ShowBracket()
    {
        UpdateAllUI();
        teamBrackitUI.SetActive(true);
        Menu.OpenNewScreen(MenueScreenType.TournamentScreen);
    }
}
