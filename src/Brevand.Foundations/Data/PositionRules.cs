using static Brevand.Data.Positions;

namespace Brevand.Data;

/// <summary>Position families: a base position stands for its left, right and central variants.</summary>
public static class PositionRules
{
    private static readonly (Positions Base, Positions Family)[] rules =
    [
        (GK, GK),
        (LB, LB),
        (RB, RB),
        (LMF, LMF),
        (RMF, RMF),
        (LW, LW),
        (RW, RW),
        (CB, CB | CB_R | CB_L),
        (CM, CM | CM_L | CM_R),
        (DMF, DMF | DMF_R | DMF_L),
        (AMF, AMF | AMF_R | AMF_L),
        (ST, ST | ST_L | ST_R),
    ];

    /// <summary>The base of the family that holds <paramref name="position"/>; the position itself if no family does.</summary>
    public static Positions GetBasePosition(Positions position)
    {
        foreach (var rule in rules)
        {
            if (rule.Family.HasFlag(position))
                return rule.Base;
        }

        return position;
    }

    /// <summary>The family of a base position; none for any other position.</summary>
    public static Positions GetPositions(Positions position) => Array.Find(rules, rule => rule.Base.HasFlag(position)).Family;

    /// <summary>The twelve base positions.</summary>
    public static IEnumerable<Positions> GetAllPositions() => rules.Select(rule => rule.Base);

    public static Positions GetRandomPosition() => rules[Dice.Game.Range(0, rules.Length)].Base;
}
