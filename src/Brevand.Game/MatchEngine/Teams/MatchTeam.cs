using Brevand.Data;
using Brevand.Database;
using Brevand.MatchEngine.Tactics;

namespace Brevand.MatchEngine.Teams;

/// <summary>A club as it lines up for one match.</summary>
public sealed class MatchTeam
{
    public required TeamEntry Team { get; init; }

    public required Formations Formation { get; init; }

    /// <summary>The eleven; slot i plays the formation's position i.</summary>
    public required MatchPlayer[] Players { get; init; }

    public required TeamTactics TeamTactics { get; init; }

    /// <summary>The preset in use; <see cref="TacticPresetTypes.ParameterCount"/> until one is chosen.</summary>
    public TacticPresetTypes TacticPresetType { get; set; } = TacticPresetTypes.ParameterCount;

    /// <summary>True when the side wears its away kit.</summary>
    public required bool Kit { get; init; }

    public required AILevel AILevel { get; init; }

    /// <summary>Lines a club up in its own formation, with shirt numbers in slot order.</summary>
    public static MatchTeam LineUp(TeamEntry club, bool wearsAwayKit, AILevel level)
    {
        var positions = FormationRules.GetTeamFormation(club.Formation).Positions;
        return new MatchTeam
        {
            Team = club,
            Formation = club.Formation,
            Players = [.. positions.Select((position, slot) => new MatchPlayer(slot + 1, club.Players[slot], position))],
            TeamTactics = PlayableFormations.Current.Find(club.Formation),
            Kit = wearsAwayKit,
            AILevel = level,
        };
    }
}
