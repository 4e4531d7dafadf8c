/*
 * Draws two teams at random for free kicks or a penalty shoot-out and carries them into the flick
 * scene. Both ways in go through SetUp, which draws, opens the team screen and then records the
 * mode in GameUtils. The drawn pair stays in this component until OnClickContinue copies it to
 * MatchData, so a draw must come before continuing. The scene load then runs in a routine behind a
 * loading cover.
 */
using Brevand.FrontEnd.Menu;
using Brevand.Runtime.Widgets;
using Brevand.Services;

namespace Brevand.FrontEnd.SetUp;

/// <summary>Sets up the two flick games: draws two teams, shows them, and hands them to the flick scene.</summary>
public sealed class PenaltyMatchCreator : Component
{
    private const string ShootOutEvent = "Shootoutmatchstart";
    private const string FreeKickEvent = "Freekickmatchstart";
    private const float CoverSeconds = 0.5f;

    private TeamData? playerTeam;
    private TeamData? aiTeam;
    /// <summary>
    /// Set by the first accepted click on continue and not cleared in this class, so further clicks
    /// can't start a second load.
    /// </summary>
    private bool isLeaving;

    public required Label TitleText { get; init; }

    public required IReadOnlyList<TeamData> allTeams { get; init; }

    public required TeamBadge PlayerBadge { get; init; }

    public required TeamBadge AIBadge { get; init; }

    public string matchSceneName { get; init; } = "MatchScene";

    /// <summary>Told of each draw: the user's team, then the computer's.</summary>
    public Action<TeamData, TeamData>? Drawn { get; init; }

    public void CreateMatchFreeKick() => SetUp("Free kicks", isFreeKick: true);

    public void CreateMatchShootOUt()
    {
        if (SetUp("penalty Shoot-out", isFreeKick: false))
            GameUtils.LogEvent(ShootOutEvent);
    }

    /// <summary>Draws two different teams and shows them; false if there are too few.</summary>
    public bool CreateMatch()
    {
        if (allTeams.Count < 2)
        {
            Log.Error("Need at least 2 teams to create match");
            return false;
        }

        var pool = allTeams.ToList();
        // Shuffling a copy leaves allTeams in its own order, and taking the first two places means
        // that no list entry is drawn against itself.
        Dice.Game.Shuffle(pool);
        (playerTeam, aiTeam) = (pool[0], pool[1]);
        ShowTeamPanel();
        return true;
    }

    public void ShowTeamPanel()
    {
        if (playerTeam is null || aiTeam is null)
            return;

        MenueScreensController.instance.OpenNewScreen(MenueScreenType.FreeKickMatchScreen);
        Show(PlayerBadge, playerTeam);
        Show(AIBadge, aiTeam);
        Drawn?.Invoke(playerTeam, aiTeam);
    }

    public void OnClickContinue()
    {
        if (playerTeam is null || aiTeam is null || isLeaving)
            return;

        isLeaving = true;
        (MatchData.PlayerTeam, MatchData.AITeam) = (playerTeam, aiTeam);
        MatchDataHolder.instance?.SceneObject.SetActive(false);
        StartRoutine(LoadFlickScene());
        GameUtils.LogEvent(GameUtils.IsFreeKickmatch ? FreeKickEvent : ShootOutEvent);
    }

    protected override void OnStart() => MatchDataHolder.instance?.SceneObject.SetActive(true);

    private static void Show(TeamBadge badge, TeamData team)
    {
        badge.Name.Text = team.teamName;
        badge.Logo.Texture = team.teamLogo;
        // The bar shows strength as a share of FullStrength; a badge built without a bar skips the
        // assignment.
        badge.Strength?.FillAmount = team.teamStrength / TeamData.FullStrength;
        badge.Rating?.Text = $"{team.teamStrength:0}";
    }

    private bool SetUp(string title, bool isFreeKick)
    {
        // With too few teams the title, the mode and the interstitial are left alone, and
        // CreateMatchShootOUt logs no event.
        if (!CreateMatch())
            return false;

        TitleText.Text = title;
        GameUtils.IsFreeKickmatch = isFreeKick;
        GameUtils.ShowInterstitial();
        return true;
    }

    private IEnumerator<Wait> LoadFlickScene()
    {
        var cover = MenueScreensController.instance.LoadingScreen;
        cover.SetActive(true);
        // Keeps the cover on screen for half a second before the load is asked for.
        yield return Wait.Seconds(CoverSeconds);
        LoadingSceneLoader.Current?.LoadScene(matchSceneName);
        cover.SetActive(false);
    }
}
