/*
 * Puts the two teams' names and logos on a canvas while the match is in its intro state. OnUpdate
 * compares that state with isVisible on each update and acts only when they differ, through
 * ShowIntroUI or Hide. Both end in SetVisible, which keeps the flag and the canvas in step.
 */
using Brevand.Database;
using Brevand.MatchEngine;
using Brevand.Runtime.Widgets;
using Brevand.UI.Graphics;

namespace Brevand.FrontEnd.Stadium;

/// <summary>Names the two teams over the opening shot of the pre-match cinematic.</summary>
public sealed class TeamIntroDisplayUI : Component
{
    private bool isVisible;

    public required Label homeTeamName { get; init; }

    public required Picture homeTeamLogo { get; init; }

    public required Label awayTeamName { get; init; }

    public required Picture awayTeamLogo { get; init; }

    public required WidgetGroup canvasGroup { get; init; }

    public void ShowIntroUI()
    {
        if (MatchManager.CurrentMatchDetails is not { } match)
        {
            // Returning before SetVisible leaves isVisible false, so OnUpdate tries again on the
            // next update for as long as the intro lasts.
            Log.Warning("Match details or teams are missing.");
            return;
        }

        Show(match.homeTeam, homeTeamName, homeTeamLogo);
        Show(match.awayTeam, awayTeamName, awayTeamLogo);
        SetVisible(true);
    }

    public void Hide() => SetVisible(false);

    public void HideInstant() => SetVisible(false);

    protected override void OnStart() => HideInstant();

    protected override void OnUpdate()
    {
        if (MatchManager.Current is not { } manager || isVisible == (manager.matchState is MatchState.Intro))
            return;

        if (isVisible)
            Hide();
        else
            ShowIntroUI();
    }

    private static void Show(TeamEntry team, Label name, Picture logo)
    {
        name.Text = team.TeamName;
        logo.Texture = team.TeamLogo.TeamLogosprite;
        // League matches clear the material, so one left from an earlier intro does not stay on
        // the logo.
        logo.Material = GameUtils.IsLeaguematch ? null : TeamLogoMaterial.Current.GetColoredMaterial(team.TeamLogo);
    }

    private void SetVisible(bool visible)
    {
        isVisible = canvasGroup.Interactable = canvasGroup.BlocksPointer = visible;
        canvasGroup.Alpha = visible ? 1 : 0;
    }
}
