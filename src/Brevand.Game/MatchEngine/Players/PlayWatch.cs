namespace Brevand.MatchEngine.Players;

/// <summary>The one watcher of play, if anybody counts; a match that nobody counts pays one test for each moment.</summary>
public static class PlayWatch
{
    static PlayWatch() => FreshStart.Register(() => Current = null);

    public static IPlayWatcher? Current { get; set; }
}
