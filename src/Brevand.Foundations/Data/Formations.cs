namespace Brevand.Data;

/// <summary>The shapes in which a team can line up. <see cref="FormationRules"/> gives each one's positions.</summary>
public enum Formations
{
    _4_4_2,
    _3_5_2,
    _4_1_4_1,
    _4_3_2_1,
    _4_2_3_1_A,
    _4_2_3_1_B,
    _3_4_3,
    _5_3_2,
    _2_3_5,
    _5_2_3,
}
