/*
 * Follows one match through events. The announcement writes the names in capitals, zeroes both
 * counts and blanks the score; the first whistle shows 0 on each side, and every goal raises one
 * count and rewrites its label. Clock events refresh the time only when the shown second changes.
 */
using Brevand.MatchEngine.Events;
using Brevand.Runtime.Widgets;
using Brevand.UI.Events;
using Brevand.UI.Panels;

namespace Brevand.UI.MatchThemes;

/// <summary>
/// Keeps the names, the score and the clock of a board up to date. It counts the goals that it hears of itself.
/// </summary>
public class ScoreboardPanel : EventPanel<UpcomingMatchEvent>
{
    private const int SecondsPerMinute = 60;

    private int homeScore;
    private int awayScore;
    /// <summary>
    /// No real time gives -1, so the first clock event of a match is written even at 0 seconds.
    /// </summary>
    private int shownSeconds = -1;

    public required Label homeTeamName { get; init; }
    public required Label awayTeamName { get; init; }
    public required Label homeScoreText { get; init; }
    public required Label awayScoreText { get; init; }
    public Label? timeCounter { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        Hear<GameTimeEvent>(GameTimeUpdate);
        Hear<GoalScoredEvent>(GoalScored);
        Hear<FirstWhistleEvent>(FirstWhistle);
    }

    protected override void OnEventCalled(UpcomingMatchEvent? eventObject)
    {
        // The clock is cleared for a null event too; names and score are not.
        timeCounter?.Text = "";
        shownSeconds = -1;
        if (eventObject is null)
            return;

        homeTeamName.Text = eventObject.details.homeTeam.TeamName.ToUpperInvariant();
        awayTeamName.Text = eventObject.details.awayTeam.TeamName.ToUpperInvariant();
        homeScore = awayScore = 0;
        homeScoreText.Text = awayScoreText.Text = "";
    }

    private void FirstWhistle(FirstWhistleEvent _) => homeScoreText.Text = awayScoreText.Text = "0";

    private void GoalScored(GoalScoredEvent goal)
    {
        if (goal.Side)
            awayScoreText.Text = $"{++awayScore}";
        else
            homeScoreText.Text = $"{++homeScore}";
    }

    private void GameTimeUpdate(GameTimeEvent clock)
    {
        // Game time is in minutes and the cast drops fractions of a second: 12.5 becomes 750 and
        // is shown as 12:30.
        var seconds = (int)(clock.GameTime * SecondsPerMinute);
        if (timeCounter is null || seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        // Formatting into a stack buffer avoids a new string for every second shown.
        Span<char> text = stackalloc char[16];
        text.TryWrite($"{seconds / SecondsPerMinute:00}:{seconds % SecondsPerMinute:00}", out var length);
        timeCounter.SetText(text[..length]);
    }
}
