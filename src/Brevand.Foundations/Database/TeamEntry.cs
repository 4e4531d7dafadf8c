using Brevand.Data;

namespace Brevand.Database;

/// <summary>A club: its name, colours and first eleven.</summary>
public sealed class TeamEntry
{
    public const int PlayerCount = 11;

    /// <summary>The name that is shown, and by which stored seasons and tournaments know the club.</summary>
    public string TeamName { get; set; } = "New Team";

    /// <summary>The short name of fixture lists.</summary>
    public string TeamCodeName { get; set; } = "New Team";

    public LogoEntry TeamLogo { get; set; } = new();
    public KitEntry HomeKit { get; set; } = new();
    public KitEntry AwayKit { get; set; } = new();

    /// <summary>Player i plays slot i of <see cref="Formation"/>.</summary>
    public PlayerEntry[] Players { get; set; } = [];

    public Formations Formation { get; set; }

    /// <summary>Set on a club that has passed the checks of its content file. A copy does not inherit it.</summary>
    public bool IsValid { get; init; }

    /// <summary>The mean of the eleven players' ratings.</summary>
    public int Overall => (int)MathF.Round(Players.Sum(player => player.Overall) / (float)PlayerCount);

    /// <summary>A copy for one match, with players of its own. Kits and logo are shared.</summary>
    public TeamEntry Clone()
    {
        var copy = new TeamEntry
        {
            TeamName = TeamName,
            TeamLogo = TeamLogo,
            HomeKit = HomeKit,
            AwayKit = AwayKit,
            Formation = Formation,
        };
        copy.Players = Array.ConvertAll(Players, player => player.Clone(copy));
        return copy;
    }

    public override string ToString() => TeamName;
}
