using Brevand.Flick;
using Brevand.FrontEnd;
using Brevand.FrontEnd.Menu;
using Brevand.MatchEngine;

namespace Brevand.Services.Advertising.House;

/// <summary>What the player is doing now, so that the game never advertises it to him.</summary>
public static class WhatIsOn
{
    public static bool IsAbout(HouseAd ad) => (ad.Mode & Now()) != PlayModes.None;

    public static PlayModes Now()
    {
        if (SimpleMatchLogic.Existing is not null)
            return GameUtils.IsFreeKickmatch ? PlayModes.FreeKicks : PlayModes.Penalties;
        if (MenueScreensController.Instance is { } menu)
            return OnScreen(menu, menu.comingScreen ?? menu.currentScreen);
        return MatchManager.Current is null ? PlayModes.None : MatchUnderWay();
    }

    /// <summary>The mode of the match being played.</summary>
    private static PlayModes MatchUnderWay() =>
        GameUtils.Istournament ? PlayModes.Tournament : GameUtils.IsLeaguematch ? PlayModes.League : PlayModes.None;

    private static PlayModes OnScreen(MenueScreensController menu, MenueScreenType screen) => screen switch
    {
        MenueScreenType.TournamentScreen or MenueScreenType.ChooseTournamentTeam or MenueScreenType.MatchPreviewScreen
            => PlayModes.Tournament,
        MenueScreenType.ChooseLeague or MenueScreenType.ChooseLeagueTeamPanel or MenueScreenType.leagueSlotPanel
            or MenueScreenType.leagueTablePanel or MenueScreenType.LeagueMatchPreview => PlayModes.League,
        MenueScreenType.FreeKickMatchScreen => PlayModes.FreeKicks | PlayModes.Penalties,
        // Every mode passes through the ball chooser, and the flags of the last match may still stand there.
        MenueScreenType.ChooseFootball => menu.ScreenBefore(screen) is { } before ? OnScreen(menu, before) : PlayModes.None,
        _ => PlayModes.None,
    };
}
