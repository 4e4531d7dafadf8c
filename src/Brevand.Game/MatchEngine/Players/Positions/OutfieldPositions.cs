/*
 * Ties each position to the role whose behaviours it plays with. The types have no bodies: the
 * three constructor arguments go unchanged to the base class, so positions that share a role
 * differ in runtime type alone. A change to a role therefore reaches each position under it, left
 * and right alike.
 */
using Brevand.MatchEngine.Players.Roles;
using Brevand.MatchEngine.Teams;
using Brevand.Runtime.Rendering;

namespace Brevand.MatchEngine.Players.Positions;

// Each outfield position only picks the role that plays it.
public sealed class RB(GameTeam side, MatchPlayer player, Material kit) : Back(side, player, kit);
/// <summary>
/// LB and RB have no position type in common; a test that should match both has to use Back.
/// </summary>
public sealed class LB(GameTeam side, MatchPlayer player, Material kit) : Back(side, player, kit);
/// <summary>
/// Left unsealed because CB_R and CB_L derive from it, so a type test for CB matches all three.
/// </summary>
public class CB(GameTeam side, MatchPlayer player, Material kit) : Defender(side, player, kit);
public sealed class CB_R(GameTeam side, MatchPlayer player, Material kit) : CB(side, player, kit);
public sealed class CB_L(GameTeam side, MatchPlayer player, Material kit) : CB(side, player, kit);
public class DMF(GameTeam side, MatchPlayer player, Material kit) : DefensiveMidfielder(side, player, kit);
public sealed class DMF_R(GameTeam side, MatchPlayer player, Material kit) : DMF(side, player, kit);
public sealed class DMF_L(GameTeam side, MatchPlayer player, Material kit) : DMF(side, player, kit);
public class CMF(GameTeam side, MatchPlayer player, Material kit) : Midfielder(side, player, kit);
public sealed class CMF_L(GameTeam side, MatchPlayer player, Material kit) : CMF(side, player, kit);
public sealed class CMF_R(GameTeam side, MatchPlayer player, Material kit) : CMF(side, player, kit);
/// <summary>
/// RMF and LMF take the Wing role and are not CMFs, so a test for CMF misses them.
/// </summary>
public sealed class RMF(GameTeam side, MatchPlayer player, Material kit) : Wing(side, player, kit);
public sealed class LMF(GameTeam side, MatchPlayer player, Material kit) : Wing(side, player, kit);
public class AMF(GameTeam side, MatchPlayer player, Material kit) : AttackingMidfielder(side, player, kit);
public sealed class AMF_R(GameTeam side, MatchPlayer player, Material kit) : AMF(side, player, kit);
public sealed class AMF_L(GameTeam side, MatchPlayer player, Material kit) : AMF(side, player, kit);
public sealed class LW(GameTeam side, MatchPlayer player, Material kit) : AttackingWing(side, player, kit);
public sealed class RW(GameTeam side, MatchPlayer player, Material kit) : AttackingWing(side, player, kit);
/// <summary>
/// ST_L and ST_R pass an "is ST" test, but comparing exact types with ST would leave them out.
/// </summary>
public class ST(GameTeam side, MatchPlayer player, Material kit) : Scorer(side, player, kit);
public sealed class ST_L(GameTeam side, MatchPlayer player, Material kit) : ST(side, player, kit);
public sealed class ST_R(GameTeam side, MatchPlayer player, Material kit) : ST(side, player, kit);
