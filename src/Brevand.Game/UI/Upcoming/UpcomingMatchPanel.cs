using Brevand.Data;
using Brevand.Database;
using Brevand.Events;
using Brevand.FrontEnd;
using Brevand.FrontEnd.Menu;
using Brevand.MatchEngine;
using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;
using Brevand.UI.Events;
using Brevand.UI.Graphics;
using Brevand.UI.Panels;
using Brevand.UI.QuickMatch;
using Side = Brevand.Data.MatchCreateRequest.UserTeam;

namespace Brevand.UI.Upcoming;

/// <summary>The screen between the menus and the match: both squads, and a board on which the user changes formation.</summary>
public sealed class UpcomingMatchPanel : EventPanel<UpcomingMatchEvent>
{
    private const int Home = 0;
    private const int Away = 1;

    private static readonly Formations[] availableFormations = Enum.GetValues<Formations>();

    private UpcomingMatchEvent? eventObject;

    /// <summary>Home, then away.</summary>
    public required TeamVisual[] teams { get; init; }

    public required Label FormationText { get; init; }
    public required Picture userTeamLogo { get; init; }
    public required Label userTeamNameText { get; init; }

    /// <summary>A widget with a label for the name and a picture for the shirt somewhere below it.</summary>
    public required ObjectTemplate playerIconTemplate { get; init; }

    public required Transform formationContainer { get; init; }
    public required Button switchFormationButton { get; init; }

    /// <summary>Where each of a formation's eleven stands on the board.</summary>
    public required IReadOnlyDictionary<Formations, Vector2[]> formationPositions { get; init; }

    /// <summary>In a league or a cup the user's own club is the home side, whatever the side option says.</summary>
    private static Side UserSide => GameUtils.IsLeaguematch || GameUtils.Istournament ? Side.Home : MatchSettingsPanel.SIDE;

    private static int UserIndex => UserSide == Side.Away ? Away : Home;

    /// <summary>The request's own copy of the club, so that a change of formation holds for this match only.</summary>
    private TeamEntry userTeam => TeamAt(UserIndex);

    private MatchCreateRequest Request => eventObject?.details ?? throw new InvalidOperationException("No match is upcoming.");

    public async Task StartMatch()
    {
        if (eventObject is null || !IsActive)
            return;

        Disappear();
        eventObject.details.dayTime = MatchSettingsPanel.DAYTIMES;
        eventObject.details.aiLevel = MatchSettingsPanel.AILEVEL;
        eventObject.details.userTeam = UserSide;
        await MatchEngineLoader.Required.StartMatchEngine(eventObject, WearsAwayKit(Home), WearsAwayKit(Away));
    }

    public void Quit()
    {
        // Back and Kick off can be pressed in one frame. Only the first counts, or the match would have no interface.
        if (!IsActive)
            return;

        Disappear();
        MenueScreensController.instance.OpenLastScreen();
        GameUtils.Istournament = false;
        UILoader.Required.MatchUILoader.Unload();
    }

    public void SwitchFormation()
    {
        var currentFormationIndex = Array.IndexOf(availableFormations, userTeam.Formation);
        userTeam.Formation = availableFormations[(currentFormationIndex + 1) % availableFormations.Length];
        DrawFormation(userTeam.Formation, userTeam.Players);
        teams[UserIndex].SetSquad(userTeam, userTeam.Formation, userTeam.Players).Forget();
    }

    public void DrawFormation(Formations formation, PlayerEntry[] players)
    {
        FormationText.Text = $"{formation}";
        formationContainer.DestroyChildren();
        if (!formationPositions.TryGetValue(formation, out var layout))
        {
            Log.Warning($"Formation {formation} has no defined layout.");
            return;
        }

        foreach (var (player, place) in players.Zip(layout))
        {
            var icon = playerIconTemplate.Instantiate(formationContainer);
            icon.Get<Widget>().Position = place;
            icon.FindInChildren<Label>(includeInactive: true)?.Text = player.Name;
            icon.FindInChildren<Picture>(includeInactive: true)?.Texture = KitAt(UserIndex).PreviewTexture;
        }
    }

    public void UpdateKits()
    {
        teams[Home].KitSolver.SetKit(KitAt(Home));
        teams[Away].KitSolver.SetKit(KitAt(Away));
    }

    protected override void OnEventCalled(UpcomingMatchEvent? match)
    {
        eventObject = match;
        if (match is null)
            Disappear();
        else
            Open().Forget();
    }

    private async Task Open()
    {
        Log.Info("Upcoming match");
        EventManager.Trigger(new LoadingEvent("PREPARING_MATCH"));
        foreach (var side in (int[])[Home, Away])
            await teams[side].SetTeam(TeamAt(side), TeamAt(side).Formation, TeamAt(side).Players);

        UpdateKits();
        userTeamLogo.ShowCrest(userTeam.TeamLogo);
        userTeamNameText.Text = userTeam.TeamName;
        DrawFormation(userTeam.Formation, userTeam.Players);
        switchFormationButton.Clicked = SwitchFormation;
        Appear();
        EventManager.Trigger<LoadingEvent>(null);
    }

    private TeamEntry TeamAt(int side) => Request.GetTeam(side == Away);

    private bool WearsAwayKit(int side) => !(side == Away ? Request.AwaKit : Request.HomeKit);

    private KitEntry KitAt(int side) => WearsAwayKit(side) ? TeamAt(side).AwayKit : TeamAt(side).HomeKit;
}
