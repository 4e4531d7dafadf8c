using Brevand.Services.Advertising;
using Brevand.Services.Analytics;

namespace Brevand.FrontEnd;

/// <summary>
/// What the menu, the match and the flick games hand each other across a scene switch, and the one door to advertising
/// and analytics. The fields last as long as the process and are never stored.
/// </summary>
public static partial class GameUtils
{
    static GameUtils()
    {
        Reset();
        FreshStart.Register(Reset);
    }

    /// <summary>True until the pre-match cinematic gives way to the kick-off.</summary>
    public static bool isPrematch { get; set; }

    /// <summary>Asks the menu to open the tournament, because one of its matches has just ended.</summary>
    public static bool openSpecialScreenRequest { get; set; }

    /// <summary>Which flick game comes next: the free-kick contest, or else the shoot-out.</summary>
    public static bool IsFreeKickmatch { get; set; }

    public static bool IstournamentMatchwin { get; set; }

    public static bool Istournament { get; set; }

    public static bool IsLeaguematch { get; set; }

    /// <summary>Game minutes per second of scaled time.</summary>
    public static float MatchLength { get; set; }

    /// <summary>Whether the next match may start with an interstitial advertisement.</summary>
    public static bool IscanShowInter { get; set; }

    public static string? CurrentLeagueID { get; set; }

    public static int HomeGoals { get; set; }

    public static int AwayGoals { get; set; }

    public static string? HomeTeam { get; set; }

    public static string? AwayTeam { get; set; }

    public static void ShowInterstitial() => MaxAdManager.Instance?.ShowInterstitial();

    /// <summary>Shows a rewarded advertisement. The callback runs only if the reward is granted.</summary>
    public static void ShowRewrdedAd(Action callback) => MaxAdManager.Instance?.ShowRewardedAd(callback);

    public static void LogEvent(string log) => FirebaseInit.Instance?.LogEvent(log);

    private static void Reset()
    {
        isPrematch = IsFreeKickmatch = true;
        openSpecialScreenRequest = IstournamentMatchwin = Istournament = IsLeaguematch = IscanShowInter = false;
        MatchLength = HomeGoals = AwayGoals = 0;
        CurrentLeagueID = HomeTeam = AwayTeam = null;
    }
}
