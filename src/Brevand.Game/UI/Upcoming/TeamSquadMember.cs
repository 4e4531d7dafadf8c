/*
 * Ties a player to a kit and a position; members match only by reference, so a rebuilt list
 * matches none of the old ones.
 */
using Brevand.Data;
using Brevand.Database;

namespace Brevand.UI.Upcoming;

/// <summary>A player as a squad list shows him.</summary>
public sealed class TeamSquadMember(PlayerEntry player, KitEntry? kit, Positions position) : IUnique<TeamSquadMember>
{
    public PlayerEntry player { get; } = player;
    public KitEntry? kit { get; } = kit;
    public Positions position { get; } = position;

    public bool IsSame(TeamSquadMember other) => ReferenceEquals(this, other);
}
