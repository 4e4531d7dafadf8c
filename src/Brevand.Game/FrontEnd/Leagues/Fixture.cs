using Brevand.Database;

namespace Brevand.FrontEnd.Leagues;

/// <summary>One match of a matchday.</summary>
public sealed record Fixture(TeamEntry Home, TeamEntry Away)
{
    public bool Involves(string? teamName) => Home.TeamName == teamName || Away.TeamName == teamName;

    /// <summary>Whether these two teams meet here, whichever is at home.</summary>
    public bool IsBetween(string one, string other) => one != other && Involves(one) && Involves(other);

    /// <summary>The same two teams with that one at home.</summary>
    public Fixture WithHome(string teamName) => Home.TeamName == teamName ? this : new(Away, Home);
}
