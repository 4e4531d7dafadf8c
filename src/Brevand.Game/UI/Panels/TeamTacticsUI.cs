/*
 * Shows itself at the first whistle, hides at the final one, and passes each change of tactic to
 * the display of the side that made it.
 */
using Brevand.MatchEngine;
using Brevand.MatchEngine.Events;

namespace Brevand.UI.Panels;

/// <summary>Holds both sides' tactics displays from the first whistle to the last.</summary>
public sealed class TeamTacticsUI : EventPanel<MatchInitializationCompletedEvent>
{
    public required TacticPresenter homeTacticPresenter { get; init; }

    public required TacticPresenter awayTacticPresenter { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        Hear<FirstWhistleEvent>(_ => Appear());
        Hear<FinalWhistleEvent>(_ => Disappear());
        Hear<TeamChangedTactic>(TeamChangedTactics);
    }

    /// <summary>
    /// The base class requires a handler for its event type, but here the whistles decide when the
    /// panel shows.
    /// </summary>
    protected override void OnEventCalled(MatchInitializationCompletedEvent? eventObject)
    {
    }

    /// <summary>
    /// A team that is not GameTeam1 counts as the away side, and so does any team when there is no
    /// current match.
    /// </summary>
    private void TeamChangedTactics(TeamChangedTactic change) =>
        (change.Team == MatchManager.Current?.GameTeam1 ? homeTacticPresenter : awayTacticPresenter).Set(change.TacticPreset);
}
