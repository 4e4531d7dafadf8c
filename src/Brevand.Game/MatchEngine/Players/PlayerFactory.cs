using Brevand.MatchEngine.Players.Positions;
using Brevand.Runtime.Rendering;
using Slot = Brevand.Data.Positions;

namespace Brevand.MatchEngine.Players;

public static class PlayerFactory
{
    /// <summary>The player for a formation slot, or null when the slot's position is not a single known one.</summary>
    public static PlayerBase? Create(GameTeam side, MatchPlayer player, Material mainKit, Material gkKit) => player.Position switch
    {
        Slot.GK => new GK(side, player, gkKit),
        Slot.RB => new RB(side, player, mainKit),
        Slot.LB => new LB(side, player, mainKit),
        Slot.CB => new CB(side, player, mainKit),
        Slot.CB_R => new CB_R(side, player, mainKit),
        Slot.CB_L => new CB_L(side, player, mainKit),
        Slot.DMF => new DMF(side, player, mainKit),
        Slot.DMF_R => new DMF_R(side, player, mainKit),
        Slot.DMF_L => new DMF_L(side, player, mainKit),
        Slot.CM => new CMF(side, player, mainKit),
        Slot.CM_L => new CMF_L(side, player, mainKit),
        Slot.CM_R => new CMF_R(side, player, mainKit),
        Slot.RMF => new RMF(side, player, mainKit),
        Slot.LMF => new LMF(side, player, mainKit),
        Slot.AMF => new AMF(side, player, mainKit),
        Slot.AMF_R => new AMF_R(side, player, mainKit),
        Slot.AMF_L => new AMF_L(side, player, mainKit),
        Slot.LW => new LW(side, player, mainKit),
        Slot.RW => new RW(side, player, mainKit),
        Slot.ST => new ST(side, player, mainKit),
        Slot.ST_L => new ST_L(side, player, mainKit),
        Slot.ST_R => new ST_R(side, player, mainKit),
        _ => null,
    };
}
