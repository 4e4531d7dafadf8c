/*
 * Registers the club, league, kit and skill-schema content with the asset library, together with
 * checks that span several files. Club files are listed once, and that list serves both the
 * registrations and the check for duplicate names. Each club is read by a callback that turns a
 * ClubFile into a TeamEntry under a path in the database folder.
 */
using Brevand.Content.Artwork;
using Brevand.Data;
using Brevand.Database;
using Brevand.MatchEngine.Kits;
using Brevand.Runtime.Assets;

namespace Brevand.Content.Clubs;

/// <summary>The clubs, one file each, their leagues, and the schemas by which their players are rated.</summary>
public static class ClubContent
{
    private const string ClubFolder = "clubs";
    private const string SchemaFile = "tuning/position-skills.json";
    private const string KitFile = "kits.json";
    private const int FewestClubs = 2;

    public static void Register(AssetLibrary library)
    {
        library.AddFile<Emblems>(Emblems.File, Emblems.File, ContentJson.Format);
        library.AddFile<KitContrast>(KitContrast.AssetPath, KitFile, ContentJson.Format);

        var files = ContentFile.List(ClubFolder);
        // The callback keeps its own file, since each pass of a foreach has a fresh variable.
        foreach (var file in files)
            library.Add(PathOf(file), () => ContentFile.Read<ClubFile>(file, ContentJson.Format).ToTeam());

        library.Add(PositionSkillRules.AssetPath, ReadSchemas);
        library.AddCheck(() => _ = PositionSkillRules.Current);
        library.AddCheck(() => CheckClubs(library, files));
        library.AddFile<LeagueFile>(LeagueFile.File, LeagueFile.File, ContentJson.Format);
    }

    /// <summary>
    /// Keeps the file name with its extension and swaps the folder, so registration and CheckClubs
    /// must both go through here to agree on a path.
    /// </summary>
    private static string PathOf(string file) => $"{DatabaseService.Folder}/{Path.GetFileName(file)}";

    private static PositionSkillRules ReadSchemas()
    {
        var schemas = ContentFile.Read<SkillSchema[]>(SchemaFile, ContentJson.Format);
        var rules = new PositionSkillRules { PreferredSkillsForOverallCalc = schemas };
        // Asks the finished rules, not the raw array, so a position passes if the lookup finds any
        // schema for it.
        foreach (var position in PositionRules.GetAllPositions())
            new ContentCheck(SchemaFile)
                .That(rules.GetDefaultSkillSchema(position) is not null, "position", $"none serves {position}");
        return rules;
    }

    private static void CheckClubs(AssetLibrary library, string[] files)
    {
        new ContentCheck(ClubFolder).That(files.Length >= FewestClubs, "", $"must hold at least {FewestClubs} clubs");

        // Stored seasons and tournaments know a club by its name alone.
        Dictionary<string, string> fileByName = [];
        foreach (var file in files)
        {
            var name = library.Get<TeamEntry>(PathOf(file)).TeamName;
            // A failed TryAdd leaves the first entry in place, so the error is raised on the later
            // file and names the earlier one.
            if (!fileByName.TryAdd(name, file))
                throw new ContentException(file, "name", $"'{name}' is already the name of {fileByName[name]}");
        }
    }
}
