using Brevand.Runtime.Assets;

namespace Brevand.Database;

/// <summary>The way to every club in the game.</summary>
public static class DatabaseService
{
    /// <summary>The folder of the asset library that holds the clubs.</summary>
    public const string Folder = "Database";

    private static TeamEntry[]? loadedTeams;

    static DatabaseService() => FreshStart.Register(() => loadedTeams = null);

    /// <summary>All clubs, loaded on the first call and shared from then on.</summary>
    public static TeamEntry[] LoadTeams() => loadedTeams ??= AssetLibrary.Current.LoadAll<TeamEntry>(Folder);

    /// <summary>The first of these teams that has exactly that name.</summary>
    public static TeamEntry? Named(this IEnumerable<TeamEntry> teams, string? name) =>
        teams.FirstOrDefault(team => team.TeamName == name);

    /// <summary>One of the eight colours whose channels are each off or full.</summary>
    public static Rgba RandomColor() => new(Dice.Cosmetic.Range(0, 2), Dice.Cosmetic.Range(0, 2), Dice.Cosmetic.Range(0, 2));
}
