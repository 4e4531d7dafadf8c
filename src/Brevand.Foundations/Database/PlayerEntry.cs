using Brevand.Data;

namespace Brevand.Database;

/// <summary>A footballer: name, looks, build and fifteen skills from 0 to 100.</summary>
public class PlayerEntry : IUnique<PlayerEntry>
{
    private const int AverageSkill = 50;

    /// <summary>Makes the skills that matter most in a position outweigh the rest by far.</summary>
    private const float ImportanceExponent = 2.25f;

    /// <summary>The player's number within one match: 0 to 10 at home, 11 to 21 away.</summary>
    public int id { get; set; }

    /// <summary>The team that lists this player. A referee has none.</summary>
    public TeamEntry? team { get; set; }

    public string Name { get; set; } = "Unnamed";
    public SkinColor SkinColor { get; init; }
    public HairStyles HairStyles { get; init; }
    public HairColors HairColor { get; init; }
    public FacialHairStyles FacialHairStyles { get; init; }
    public HairColors FacialHairColor { get; init; }
    public BootColor BootColor { get; init; }
    public SockAccessoryColor SockAccessoryColor { get; init; }

    /// <summary>In centimetres, 150 to 210.</summary>
    public int height { get; set; } = 180;

    /// <summary>In kilograms, 45 to 100.</summary>
    public int weight { get; set; } = 80;

    public int strength { get; set; } = AverageSkill;
    public int acceleration { get; set; } = AverageSkill;
    public int topSpeed { get; set; } = AverageSkill;
    public int dribbleSpeed { get; set; } = AverageSkill;
    public int jump { get; set; } = AverageSkill;
    public int tackling { get; set; } = AverageSkill;
    public int ballKeeping { get; set; } = AverageSkill;
    public int passing { get; set; } = AverageSkill;
    public int longBall { get; set; } = AverageSkill;
    public int agility { get; set; } = AverageSkill;
    public int shooting { get; set; } = AverageSkill;
    public int shootPower { get; set; } = AverageSkill;
    public int positioning { get; set; } = AverageSkill;
    public int reaction { get; set; } = AverageSkill;
    public int ballControl { get; set; } = AverageSkill;

    /// <summary>The position of this player's slot in the team's formation.</summary>
    public virtual Positions Position => team is null
        ? throw new InvalidOperationException($"{Name} plays for no team, so has no position.")
        : FormationRules.GetTeamFormation(team.Formation).Positions[Array.IndexOf(team.Players, this)];

    /// <summary>The player's rating: the mean of the skills, each weighted by its importance in the position.</summary>
    public int Overall
    {
        get
        {
            var position = PositionRules.GetBasePosition(Position);
            var schema = PositionSkillRules.Current.GetDefaultSkillSchema(position)
                ?? throw new InvalidOperationException($"No skill schema serves {position}.");

            float weighted = 0, weights = 0;
            foreach (var (skill, importance) in Skills().Zip(schema.Skills()))
            {
                weighted += CalculateOverallEffect(skill.Value, importance.Value);
                weights += MaxBaseSkill(importance.Value);
            }

            return weights > 0 ? (int)MathF.Round(weighted / weights) : 0;
        }
    }

    /// <summary>Every skill by name, always in the same order.</summary>
    public (string Name, int Value)[] Skills() =>
    [
        (nameof(strength), strength), (nameof(acceleration), acceleration), (nameof(topSpeed), topSpeed),
        (nameof(jump), jump), (nameof(dribbleSpeed), dribbleSpeed), (nameof(tackling), tackling),
        (nameof(ballKeeping), ballKeeping), (nameof(passing), passing), (nameof(longBall), longBall),
        (nameof(agility), agility), (nameof(shooting), shooting), (nameof(shootPower), shootPower),
        (nameof(positioning), positioning), (nameof(reaction), reaction), (nameof(ballControl), ballControl),
    ];

    /// <summary>The weight of a skill whose importance is <paramref name="baseSkill"/>.</summary>
    public static float MaxBaseSkill(int baseSkill) => MathF.Pow(baseSkill, ImportanceExponent);

    public static float CalculateOverallEffect(int mySkill, int baseSkill) => MaxBaseSkill(baseSkill) * mySkill;

    public bool IsSame(PlayerEntry other) => ReferenceEquals(this, other);

    /// <summary>A copy of this player that belongs to <paramref name="teamEntry"/> and has no match id yet.</summary>
    public PlayerEntry Clone(TeamEntry teamEntry)
    {
        var copy = (PlayerEntry)MemberwiseClone();
        copy.id = 0;
        copy.team = teamEntry;
        return copy;
    }

    public override string ToString() => Name;
}
