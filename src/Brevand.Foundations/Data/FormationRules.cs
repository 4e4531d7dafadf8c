/*
 * Maps each formation to its positions in slot order, goalkeeper first. PlayerEntry.Position finds
 * a player's index in the team's Players array and reads the same index of the row, so order
 * within a row decides who plays where.
 */
using static Brevand.Data.Positions;

namespace Brevand.Data;

/// <summary>Who stands where in each formation.</summary>
public static class FormationRules
{
    /// <summary>
    /// Each row needs eleven entries, or the last players' lookups would run past its end. Slot 9,
    /// for example, is ST_L in _4_4_2 but AMF_R in _4_3_2_1.
    /// </summary>
    private static readonly Dictionary<Formations, TeamFormation> Forms = new()
    {
        [Formations._4_4_2] = new(GK, LB, CB_L, CB_R, RB, LMF, CM_L, CM_R, RMF, ST_L, ST_R),
        [Formations._3_5_2] = new(GK, CB_L, CB, CB_R, LMF, CM_L, CM, CM_R, RMF, ST_L, ST_R),
        [Formations._4_1_4_1] = new(GK, LB, CB_L, CB_R, RB, DMF, LMF, CM_L, CM_R, RMF, ST),
        [Formations._4_3_2_1] = new(GK, LB, CB_L, CB_R, RB, DMF, CM_L, CM_R, AMF_L, AMF_R, ST),
        [Formations._4_2_3_1_A] = new(GK, LB, CB_L, CB_R, RB, DMF_L, DMF_R, LMF, RMF, AMF, ST),
        [Formations._4_2_3_1_B] = new(GK, LB, CB_L, CB_R, RB, DMF_L, DMF_R, LMF, RMF, CM, ST),
        [Formations._3_4_3] = new(GK, CB_L, CB, CB_R, LMF, CM_L, CM_R, RMF, LW, ST, RW),
        [Formations._5_3_2] = new(GK, LB, CB_L, CB, CB_R, RB, LMF, CM, RMF, ST_L, ST_R),
        [Formations._2_3_5] = new(GK, CB_L, CB_R, LMF, CM, RMF, LW, ST_L, ST, ST_R, RW),
        [Formations._5_2_3] = new(GK, LB, CB_L, CB, CB_R, RB, CM_L, CM_R, ST_L, ST, ST_R),
    };

    /// <summary>The formation's row of the table, which is shared: read it, never change it.</summary>
    public static TeamFormation GetTeamFormation(Formations formation) =>
        Forms.TryGetValue(formation, out var form)
            ? form
            : throw new NotImplementedException($"Formation is not implemented: {formation}");

    /// <summary>
    /// Picks among the table's keys, so a formation without a row never comes up.
    /// </summary>
    public static Formations GetRandomFormation() => Forms.Keys.ElementAt(Dice.Game.Range(0, Forms.Count));
}
