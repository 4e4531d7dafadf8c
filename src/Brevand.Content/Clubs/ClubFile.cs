/*
 * Holds one club as read from JSON, checks its values and turns it into the TeamEntry that the
 * game uses. Check reports each problem under the field's path in the file, such as
 * players[3].height. ToTeam assumes values that have passed it, and paints the crest and kit art
 * as it builds the team.
 */
using Brevand.Content.Artwork;
using Brevand.Data;
using Brevand.Database;
using Brevand.Runtime.Assets;

namespace Brevand.Content.Clubs;

/// <summary>One file of <c>content/clubs</c>.</summary>
internal sealed record ClubFile(
    string Name, string Code, Formations Formation, CrestDesign Crest, KitDesign HomeKit, KitDesign AwayKit,
        PlayerEntry[] Players)
    : ICheckedContent
{
    private const int CodeLength = 3;

    public void Check(ContentCheck check)
    {
        check.That(!string.IsNullOrWhiteSpace(Name), "name", "is empty");
        check.That(
            Code.Length == CodeLength && Code.All(char.IsAsciiLetterUpper), "code", $"must be {CodeLength} capital letters");
        // The squad size is fixed by TeamEntry, so a club file can list neither more nor fewer.
        check.That(
            Players.Length == TeamEntry.PlayerCount, "players", $"must list {TeamEntry.PlayerCount}, not {Players.Length}");
        Crest.Check(check, "crest");
        for (var slot = 0; slot < Players.Length; slot++)
            CheckPlayer(check, Players[slot], $"players[{slot}]");
    }

    public TeamEntry ToTeam()
    {
        // Painted once and shared, as the logo's material and its sprite are the same picture.
        var crest = CrestArt.Paint(Crest, Name, Code);
        var team = new TeamEntry
        {
            TeamName = Name,
            TeamCodeName = Code,
            Formation = Formation,
            IsValid = true,
            HomeKit = ToKit(HomeKit),
            AwayKit = ToKit(AwayKit),
            TeamLogo = new LogoEntry
            {
                TeamLogoMaterial = crest,
                TeamLogosprite = crest,
                TeamLogoColor1 = Crest.Color1,
                TeamLogoColor2 = Crest.Color2,
            },
        };
        // Players come after the team exists because each clone is given the team it belongs to.
        team.Players = Array.ConvertAll(Players, player => player.Clone(team));
        return team;
    }

    /// <summary>
    /// The masks depend on the pattern alone and the colours are passed beside them, whereas the
    /// preview is painted from the whole outfield design. The keeper has no preview.
    /// </summary>
    private static KitEntry ToKit(KitDesign kit) => new()
    {
        PreviewTexture = KitArt.Shirt(kit.Outfield),
        KitMaterial = KitArt.Mask(kit.Outfield.Pattern),
        Color1 = kit.Outfield.Color1,
        Color2 = kit.Outfield.Color2,
        TextColor = kit.Outfield.TextColor,
        GKKitMaterial = KitArt.Mask(kit.Keeper.Pattern),
        GKColor1 = kit.Keeper.Color1,
        GKColor2 = kit.Keeper.Color2,
        GKTextColor = kit.Keeper.TextColor,
    };

    private static void CheckPlayer(ContentCheck check, PlayerEntry player, string field)
    {
        // Must come first, as the lines below read the player's members without a null test.
        check.That(player is not null, field, "is missing");
        check.InRange(player!.height, 150, 210, $"{field}.height");
        check.InRange(player.weight, 45, 100, $"{field}.weight");
        foreach (var (name, value) in player.Skills())
            check.InRange(value, 0, 100, $"{field}.{name}");

        // ParametersCount closes each of these enums, so the value itself is refused along with
        // anything above it.
        check.That(player.SkinColor < SkinColor.ParametersCount, $"{field}.skinColor", "is no colour");
        check.That(player.HairColor < HairColors.ParametersCount, $"{field}.hairColor", "is no colour");
        check.That(player.FacialHairColor < HairColors.ParametersCount, $"{field}.facialHairColor", "is no colour");
        check.That(player.BootColor < BootColor.ParametersCount, $"{field}.bootColor", "is no colour");
        check.That(player.SockAccessoryColor < SockAccessoryColor.ParametersCount, $"{field}.sockAccessoryColor", "is no colour");
    }
}
