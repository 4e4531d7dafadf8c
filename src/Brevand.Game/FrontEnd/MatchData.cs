namespace Brevand.FrontEnd;

/// <summary>The two teams of the next flick game, handed over by its set-up screen.</summary>
public static class MatchData
{
    static MatchData() => FreshStart.Register(() => PlayerTeam = AITeam = null);

    public static TeamData? PlayerTeam { get; set; }

    public static TeamData? AITeam { get; set; }
}
