/*
 * SetTeam fills the whole card in one call: crest, name in capitals, score, and the overall rating
 * both as a number and as a bar.
 */
using Brevand.Database;
using Brevand.Runtime.Widgets;
using Brevand.UI.Controls;
using Brevand.UI.Graphics;

namespace Brevand.UI.Panels;

/// <summary>A club's card on the statistics screen.</summary>
public sealed class MatchStatisticsTeam : Component
{
    private const float BestOverall = 100;

    public required ImageFiller overallFiller { get; init; }
    public required Label overallText { get; init; }
    public required Picture[] teamLogoImages { get; init; }
    public required Label[] teamNameTexts { get; init; }
    public required Label[] scoreTexts { get; init; }

    public void SetTeam(TeamEntry teamEntry, int score)
    {
        Array.ForEach(teamLogoImages, image => image.ShowCrest(teamEntry.TeamLogo));
        Array.ForEach(teamNameTexts, label => label.Text = teamEntry.TeamName.ToUpperInvariant());
        Array.ForEach(scoreTexts, label => label.Text = $"{score}");
        // Empties the bar first, so that each call fills it from zero and not from the last club's
        // rating.
        overallFiller.SetFloat(0);
        // BestOverall is a float, so the division keeps its fraction: a rating of 80 fills 0.8 of
        // the bar.
        overallFiller.FillTo(teamEntry.Overall / BestOverall);
        overallText.Text = $"{teamEntry.Overall}";
    }
}
