using Brevand.Database;

namespace Brevand.Data;

/// <summary>What starts a match. It holds copies of both teams, so that no match can change the database.</summary>
public struct MatchCreateRequest
{
    /// <summary>The side that the user controls.</summary>
    public enum UserTeam { None, Home, Away }

    public readonly TeamEntry homeTeam;
    public readonly TeamEntry awayTeam;
    public AILevel aiLevel = AILevel.Legendary;
    public UserTeam userTeam = UserTeam.None;
    public DayTimes dayTime = DayTimes.Night;

    /// <summary>True when the home side wears its home kit.</summary>
    public bool HomeKit;

    /// <summary>True when the away side wears its home kit.</summary>
    public bool AwaKit;

    public MatchCreateRequest(TeamEntry homeTeam, TeamEntry awayTeam, bool homeKit, bool awayKit)
    {
        this.homeTeam = homeTeam.Clone();
        this.awayTeam = awayTeam.Clone();
        HomeKit = homeKit;
        AwaKit = awayKit;

        for (var slot = 0; slot < TeamEntry.PlayerCount; slot++)
        {
            this.homeTeam.Players[slot].id = slot;
            this.awayTeam.Players[slot].id = TeamEntry.PlayerCount + slot;
        }
    }

    /// <summary>The away team when <paramref name="homeOrAway"/> is true, else the home team.</summary>
    public readonly TeamEntry GetTeam(bool homeOrAway) => homeOrAway ? awayTeam : homeTeam;
}
