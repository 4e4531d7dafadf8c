/*
 * Checks the shipped clubs as a set, then checks that a single fault in one club's file is refused
 * with an exact message. The second test edits a private copy of the content, never the shipped
 * files. The order matters: UseCopyOfContent replaces the engine, so the content must be
 * registered afterwards, on the new one, and CheckContent then reports the fault.
 */
using System.Text.Json.Nodes;
using Brevand.Content.Clubs;
using Brevand.Data;
using Brevand.Database;
using Brevand.Runtime.Assets;
using Brevand.Runtime.Rendering;

namespace Brevand.Tests.Content;

public sealed class ClubContentTests : EngineTest
{
    [Fact]
    public void The_clubs_range_from_weak_to_strong_and_no_two_are_alike()
    {
        ClubContent.Register(Engine.Assets);
        Engine.Assets.CheckContent();
        var clubs = DatabaseService.LoadTeams();

        Assert.Equal((32, 62, 84), (clubs.Length, clubs.Min(club => club.Overall), clubs.Max(club => club.Overall)));
        // Each formation must be played by at least one club.
        Assert.Equal(Enum.GetValues<Formations>(), clubs.Select(club => club.Formation).Distinct().Order());
        Assert.Distinct(clubs.Select(club => club.TeamCodeName));
        Assert.Distinct(clubs.SelectMany(club => club.Players).Select(player => player.Name));
        // Byte arrays compare by reference, so the images are turned into text to be compared by
        // content.
        Assert.Distinct(clubs.Select(club => Convert.ToBase64String(club.TeamLogo.TeamLogosprite!.EncodePng())));
    }

    [Theory]
    [InlineData("ten players", "content/clubs/ironhaven.json: players: must list 11, not 10")]
    [InlineData("another club's name",
        "content/clubs/ironhaven.json: name: 'Foxhollow' is already the name of clubs/foxhollow.json")]
    [InlineData("a code with a digit", "content/clubs/ironhaven.json: code: must be 3 capital letters")]
    [InlineData("a skill of 140", "content/clubs/ironhaven.json: players[2].passing: 140 is not between 0 and 100")]
    [InlineData("an unknown emblem",
        "content/clubs/ironhaven.json: crest.emblem: there is no emblem 'teapot' in artwork/emblems.json")]
    [InlineData("a new name", "content/leagues.json: [0].teams: there is no club 'Ironhaven'")]
    public void A_broken_club_is_refused_when_content_loads(string fault, string message)
    {
        var file = Path.Combine(UseCopyOfContent(), "clubs", "ironhaven.json");
        var club = JsonNode.Parse(File.ReadAllText(file))!;
        switch (fault)
        {
            case "ten players": club["players"]!.AsArray().RemoveAt(0); break;
            case "another club's name": club["name"] = "Foxhollow"; break;
            case "a code with a digit": club["code"] = "IR0"; break;
            // Index 2 is the one that the expected message names as players[2].
            case "a skill of 140": club["players"]![2]!["passing"] = 140; break;
            case "an unknown emblem": club["crest"]!["emblem"] = "teapot"; break;
            // Renaming the club leaves its own file valid but the league's entry for Ironhaven
            // without a club, so the message blames leagues.json.
            default: club["name"] = "Steelhaven"; break;
        }

        File.WriteAllText(file, club.ToJsonString());
        ClubContent.Register(Engine.Assets);

        Assert.Equal(message, Assert.Throws<ContentException>(Engine.Assets.CheckContent).Message);
    }

    /// <summary>
    /// Call it at most once in a test: a second call would find the copy as the engine's content
    /// folder and fail on copying a file onto itself.
    /// </summary>
    private string UseCopyOfContent()
    {
        var (shipped, copy) = (Engine.Setup.ContentFolder, Path.Combine(DataFolder, "content"));
        foreach (var file in Directory.GetFiles(shipped, "*.json", SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Combine(copy, Path.GetRelativePath(shipped, file)));
            target.Directory!.Create();
            File.Copy(file, target.FullName);
        }

        Restart(setup => setup with { ContentFolder = copy });
        return copy;
    }
}
