using Brevand.Data;
using Brevand.Database;
using Brevand.Loaders;
using Brevand.UI.Panels;

namespace Brevand.UI.Upcoming;

/// <summary>A squad list, one pooled line for each player.</summary>
public sealed class TeamSquadPresentation : Panel
{
    private StaticPool<TeamPresentationSquadPlayer, TeamSquadMember>? pool;

    public required ObjectTemplate squadPlayer { get; init; }

    public required Transform holder { get; init; }

    /// <summary>Each player in his slot of the formation; any beyond the eleven in their own positions.</summary>
    public static TeamSquadMember[] PlayersToSquadMembers(
        PlayerEntry[] players, Formations formation, TeamEntry? team, bool kitSelection = false) =>
        ToMembers(players, FormationRules.GetTeamFormation(formation).Positions, team, kitSelection);

    public static TeamSquadMember[] PlayersToSquadMembers(PlayerEntry[] players, TeamEntry? team, bool kitSelection = false) =>
        ToMembers(players, [], team, kitSelection);

    /// <summary>Shows exactly these members, in this order.</summary>
    public async Task SetSquadMembers(TeamSquadMember[] players)
    {
        pool ??= new(squadPlayer, holder);
        await pool.SetMembers(players);

        // The pool hands out its lines in turn, wherever they stand in the list.
        foreach (var (index, line) in pool.Members.OrderBy(line => Array.IndexOf(players, line.Member)).Index())
            line.Transform.SiblingIndex = index;
    }

    private static TeamSquadMember[] ToMembers(
        PlayerEntry[] players, IReadOnlyList<Positions> slots, TeamEntry? team, bool awayKit) =>
    [
        .. players.Select((player, slot) => new TeamSquadMember(
            player,
            awayKit ? team?.AwayKit : team?.HomeKit,
            slot < slots.Count ? slots[slot] : PositionRules.GetBasePosition(player.Position))),
    ];
}
