using Brevand.Data;
using Brevand.Database;

namespace Brevand.Lab.Driving;

/// <summary>A match for <see cref="GameDriver.StartMatch"/> to start. Clubs not named are drawn by the seed.</summary>
public sealed record MatchPlan
{
    public string? Home { get; init; }

    public string? Away { get; init; }

    public AILevel Level { get; init; } = AILevel.Legendary;

    public MatchCreateRequest.UserTeam User { get; init; }

    public DayTimes DayTime { get; init; } = DayTimes.Night;

    /// <summary>Whether it is a cup tie, which cannot end level.</summary>
    public bool IsCupTie { get; init; }

    /// <summary>The match length as the menu offers it.</summary>
    public float Minutes { get; init; } = 6;

    /// <summary>Replaces both clubs' own formations.</summary>
    public Formations? Formation { get; init; }

    internal MatchCreateRequest Request(int seed)
    {
        var drawn = DatabaseService.LoadTeams().ToList();
        new Dice(seed).Shuffle(drawn);
        var home = Home is null ? drawn.First(club => club.TeamName != Away) : Named(Home);
        var away = Away is null ? drawn.First(club => club != home) : Named(Away);

        var request = new MatchCreateRequest(home, away, homeKit: true, awayKit: true)
        {
            aiLevel = Level,
            userTeam = User,
            dayTime = DayTime,
        };
        request.homeTeam.Formation = Formation ?? home.Formation;
        request.awayTeam.Formation = Formation ?? away.Formation;
        return request;

        TeamEntry Named(string name) =>
            drawn.Find(club => club.TeamName == name) ?? throw new UnknownClubException(name);
    }
}
