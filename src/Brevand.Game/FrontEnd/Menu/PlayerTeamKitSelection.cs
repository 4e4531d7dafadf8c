using Brevand.Database;
using Brevand.MatchEngine.Graphics;
using Brevand.MatchEngine.Kits;
using Brevand.MatchEngine.Players.PlayerController;

namespace Brevand.FrontEnd.Menu;

/// <summary>Dresses a model of a footballer in a team's home or away kit.</summary>
public sealed class PlayerTeamKitSelection : Component
{
    /// <summary>Told of the kit whenever it changes.</summary>
    public event Action<KitEntry>? KitChanged;

    public required PlayerGraphic Player { get; init; }

    /// <summary>The number on the shirt; none if 0.</summary>
    public int playerNumber { get; init; }

    /// <summary>True for the home kit, false for the away kit.</summary>
    public bool SelectedKit { get; set; } = true;

    public TeamEntry? SelectedTeam { get; private set; }

    /// <summary>The model across the screen. This one wears another footballer's looks, so that the two are not twins.</summary>
    public PlayerTeamKitSelection? Facing { get; set; }

    /// <summary>The player of the team whose looks the model wears.</summary>
    public PlayerEntry? Footballer { get; private set; }

    public KitEntry? Kit => SelectedKit ? SelectedTeam?.HomeKit : SelectedTeam?.AwayKit;

    public bool GetSelectedKit() => SelectedKit;

    public void SetTeam(TeamEntry team)
    {
        SelectedTeam = team;
        SetPlayerKit();
    }

    /// <summary>
    /// Shows two teams face to face. A pairing not shown before is dressed in the kits that tell the sides apart; the
    /// same pairing again keeps the kits that the player last switched to.
    /// </summary>
    public static void ShowPairing(PlayerTeamKitSelection hosts, TeamEntry home, PlayerTeamKitSelection visitors, TeamEntry away)
    {
        if (hosts.SelectedTeam != home || visitors.SelectedTeam != away)
        {
            var (homeChanges, awayChanges) = KitChoice.For(home, away);
            (hosts.SelectedKit, visitors.SelectedKit) = (!homeChanges, !awayChanges);
        }

        hosts.SetTeam(home);
        visitors.SetTeam(away);
    }

    public void SwitchKit()
    {
        SelectedKit = !SelectedKit;
        ApplyKit();
    }

    public void ApplyKit() => SetPlayerKit();

    public void SetPlayerKit()
    {
        if (Kit is not { } kit || SelectedTeam is not { } team || ChooseFootballer(team, Facing?.Footballer) is not { } star)
            return;

        if (Player.mainRenderer is not { Materials.Length: > PlayerGraphic.KitSlot })
        {
            Log.Warning("Player has no second material slot for kit.");
            return;
        }

        Footballer = star;
        Player.SetPlayer(playerNumber, InGameKitMaterial.Current.GetMaterial(kit.KitMaterial, kit.Color1, kit.Color2), star);
        KitChanged?.Invoke(kit);
    }

    /// <summary>
    /// The best outfield player among those who look least like the other model's, so that two previews side by side differ
    /// in as many of face, skin and hair as the team allows.
    /// </summary>
    private PlayerEntry? ChooseFootballer(TeamEntry team, PlayerEntry? other)
    {
        var unlike = other is null ? (Looks?)null : Player.LooksOf(other);
        return team.Players.Skip(1).MaxBy(player => (Differences(Player.LooksOf(player), unlike), player.Overall));
    }

    private static int Differences(Looks looks, Looks? other) => other is not { } them
        ? 0
        : (looks.Skin == them.Skin ? 0 : 1) + (looks.Hair == them.Hair ? 0 : 1) + (looks.Face == them.Face ? 0 : 1);
}
