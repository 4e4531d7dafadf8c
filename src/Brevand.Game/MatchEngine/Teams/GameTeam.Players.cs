/*
 * Builds the side's players from a line-up and chooses the kit materials they wear. MakeKits has
 * to run before the players are created, since each one is handed his material in the constructor;
 * SetTeam keeps that order. CreatePlayers is a lazy iterator, so players come into being only
 * while SetTeam collects them into GamePlayers, and enumerating it again would build a second set.
 */
using Brevand.Data;
using Brevand.MatchEngine.Graphics;
using Brevand.MatchEngine.Players;
using Brevand.MatchEngine.Players.Positions;
using Brevand.Runtime.Rendering;

namespace Brevand.MatchEngine.Teams;

public sealed partial class GameTeam
{
    private const int MostPlayers = 11;

    /// <summary>
    /// Both materials are null until MakeKits has run, although their types say otherwise.
    /// </summary>
    private Material mainKit = null!;
    private Material gkKit = null!;

    /// <summary>The player for a formation slot, or null when the slot's position is not a single known one.</summary>
    public PlayerBase? CreateBasePlayer(MatchPlayer matchPlayer) => matchPlayer.Position switch
    {
        Positions.GK => new GK(this, matchPlayer, gkKit),
        Positions.RB => new RB(this, matchPlayer, mainKit),
        Positions.LB => new LB(this, matchPlayer, mainKit),
        Positions.CB => new CB(this, matchPlayer, mainKit),
        Positions.CB_R => new CB_R(this, matchPlayer, mainKit),
        Positions.CB_L => new CB_L(this, matchPlayer, mainKit),
        Positions.DMF => new DMF(this, matchPlayer, mainKit),
        Positions.DMF_R => new DMF_R(this, matchPlayer, mainKit),
        Positions.DMF_L => new DMF_L(this, matchPlayer, mainKit),
        Positions.CM => new CMF(this, matchPlayer, mainKit),
        Positions.CM_L => new CMF_L(this, matchPlayer, mainKit),
        Positions.CM_R => new CMF_R(this, matchPlayer, mainKit),
        Positions.RMF => new RMF(this, matchPlayer, mainKit),
        Positions.LMF => new LMF(this, matchPlayer, mainKit),
        Positions.AMF => new AMF(this, matchPlayer, mainKit),
        Positions.AMF_R => new AMF_R(this, matchPlayer, mainKit),
        Positions.AMF_L => new AMF_L(this, matchPlayer, mainKit),
        Positions.LW => new LW(this, matchPlayer, mainKit),
        Positions.RW => new RW(this, matchPlayer, mainKit),
        Positions.ST => new ST(this, matchPlayer, mainKit),
        Positions.ST_L => new ST_L(this, matchPlayer, mainKit),
        Positions.ST_R => new ST_R(this, matchPlayer, mainKit),
        _ => null,
    };

    private void MakeKits(MatchTeam team)
    {
        // One flag decides for the whole side: true takes the away kit and false the home kit, for
        // keeper and outfield players alike.
        var kit = team.Kit ? team.Team.AwayKit : team.Team.HomeKit;
        mainKit = InGameKitMaterial.Current.GetMaterial(kit.KitMaterial, kit.Color1, kit.Color2);
        gkKit = InGameKitMaterial.Current.GetMaterial(kit.GKKitMaterial, kit.GKColor1, kit.GKColor2);
    }

    private IEnumerable<PlayerBase> CreatePlayers(MatchTeam team)
    {
        // Entries beyond the eleventh are ignored, and a shorter line-up simply gives fewer
        // players.
        foreach (var (slot, matchPlayer) in team.Players.Take(MostPlayers).Index())
        {
            var player = CreateBasePlayer(matchPlayer);
            Log.Info($"Created player {slot}");
            // A skipped entry leaves no gap: if slot 3 gives no player, the one from slot 4 lands
            // at index 3 of GamePlayers.
            if (player is null)
                Log.Error($"Position {matchPlayer.Position} is not implemented.");
            else
                yield return player;
        }
    }
}
