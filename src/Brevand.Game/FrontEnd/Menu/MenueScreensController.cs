using Brevand.FrontEnd.Leagues;
using Brevand.FrontEnd.Tournaments;
using Brevand.Runtime.Audio;

namespace Brevand.FrontEnd.Menu;

/// <summary>Runs the menu scene: shows one screen at a time, keeps the way back, and plays the music.</summary>
public sealed partial class MenueScreensController : SoleComponent<MenueScreensController>
{
    private const float SpecialScreenDelaySeconds = 0.5f;

    private readonly Stack<MenueScreen> screensStack = [];

    /// <summary>The controller of the menu scene, for code that runs only while that scene is up.</summary>
    public static MenueScreensController instance => Instance ?? throw new InvalidOperationException("The menu is not loaded.");

    public List<MenueScreen> availableScreens { get; } = [];

    public MenueScreenType defaultScreen { get; init; } = MenueScreenType.HomeScreen;

    /// <summary>Asks whether to leave the game.</summary>
    public required SceneObject exitScreen { get; init; }

    public required SceneObject TournamentWin { get; init; }

    public required SceneObject LoadingScreen { get; init; }

    public required AddLeaguePanel AddLeaguePanel { get; init; }
    public required ChooseLeagueTeamPanel ChooseLeagueTeamPanel { get; init; }
    public required LeagueTableUI LeagueTableUI { get; init; }

    /// <summary>Plays the click.</summary>
    public required SoundEmitter audiosource { get; init; }

    public required SoundEmitter bgaudiosource { get; init; }

    public required IReadOnlyList<SoundClip?> bgclips { get; init; }

    public MenueScreenType currentScreen { get; private set; }

    public MenueScreenType previousScreen { get; private set; }

    /// <summary>The screen that has been asked for and shows from the next frame on, if any.</summary>
    public MenueScreenType? comingScreen { get; private set; }

    public void OpenNewScreen(MenueScreenType screenToOpen) => StartRoutine(OpenAsynscScreen(screenToOpen));

    public void OpenNewScreen(MenueScreen screenToOpen) => OpenNewScreen(screenToOpen.screenType);

    /// <summary>Shows a screen from the next frame on. One that is already on the way back is not added to it again.</summary>
    public IEnumerator<Wait> OpenAsynscScreen(MenueScreenType type)
    {
        comingScreen = type;
        yield return Wait.NextFrame;
        var wanted = GetScreen(type);
        if (wanted is { showPrerecLoadingScreen: true })
            yield return Wait.NextFrame;

        // The old screen goes first, so that it has given up the focus when the new one asks for it.
        foreach (var screen in availableScreens.Where(screen => screen != wanted))
            screen.SceneObject.SetActive(false);
        wanted?.SceneObject.SetActive(true);

        if (wanted is not null && !screensStack.Contains(wanted))
        {
            screensStack.Push(wanted);
            (previousScreen, currentScreen) = (currentScreen, type);
        }

        if (comingScreen == type)
            comingScreen = null;
    }

    /// <summary>Goes back one screen. From the first screen it asks whether to leave the game.</summary>
    public void OpenLastScreen()
    {
        if (screensStack.Count == 1)
        {
            exitScreen.SetActive(true);
            Log.Info("Show Exit Panel");
        }
        else if (screensStack.TryPop(out _))
        {
            // The screen returned to stays on the stack, so that one opened in this same frame cannot get under it.
            var last = screensStack.Peek();
            (previousScreen, currentScreen) = (currentScreen, last.screenType);
            OpenNewScreen(last);
        }
    }

    public MenueScreen? GetScreen(MenueScreenType type) => availableScreens.Find(screen => screen.screenType == type);

    public MenueScreenType GetLastScreen() => previousScreen;

    /// <summary>
    /// The screen from which <paramref name="type"/> was reached: the one beneath it on the way back, or the current one
    /// while it is still coming. None when it is neither.
    /// </summary>
    public MenueScreenType? ScreenBefore(MenueScreenType type)
    {
        var isBeneath = false;
        foreach (var screen in screensStack)
        {
            if (screen.screenType == type)
                isBeneath = true;
            else if (isBeneath || comingScreen == type)
                return screen.screenType;
        }

        return null;
    }

    /// <summary>Shows the visible screen afresh, which replays its fade and its callbacks.</summary>
    public void RefreshCurrentScreen()
    {
        var shown = availableScreens.Find(screen => screen.SceneObject.IsActive)?.SceneObject;
        shown?.SetActive(false);
        shown?.SetActive(true);
    }

    /// <summary>Returns to the tournament when one of its matches has just ended.</summary>
    public void LookForSpecialScreensToOpen()
    {
        if (!GameUtils.openSpecialScreenRequest)
            return;

        GameUtils.openSpecialScreenRequest = false;
        TournamentManager.Instance?.StartTornament();
    }

    public void ShowWinPanel() => TournamentWin.SetActive(true);

    public void CLoseWinPanel()
    {
        TournamentManager.Instance?.ResetTournamentAndClose();
        TournamentWin.SetActive(false);
        OpenLastScreen();
    }

    public void ContinueWinpanel()
    {
        OpenLastScreen();
        TournamentManager.Instance?.ResetTournament();
        TournamentWin.SetActive(false);
    }

    /// <summary>Replaces the menu by another scene. The cover goes with the menu.</summary>
    public void LoadScene(string sceneName)
    {
        LoadingScreen.SetActive(true);
        Engine.Current.Scenes.Load(sceneName).Forget();
    }

    public void SetLeagueStatus(bool status) => GameUtils.IsLeaguematch = status;

    public void ButtonCLickSound() => audiosource.Play();

    public void OPenUrl(string url) => Engine.Current.Links.Open(url);

    public void QUITAPP() => Engine.Current.Quit();

    protected override void OnPublished()
    {
        OpenNewScreen(defaultScreen);
        CallAfter(SpecialScreenDelaySeconds, LookForSpecialScreensToOpen);
        bgaudiosource.Clip = Dice.Cosmetic.Pick(bgclips);
        bgaudiosource.Play();
        SetDefaultMatchLength(FreeMatchMinutes);
    }
}
