using Brevand.Database;
using Brevand.Runtime.Widgets;

namespace Brevand.FrontEnd.Menu;

/// <summary>Where a screen shows one club: its name and crest and, if there is room, its strength.</summary>
public sealed record TeamBadge(Label Name, Picture Logo, Box? Strength = null, Label? Rating = null)
{
    private const int WeakestOverall = 60;
    private const int StrongestOverall = 84;
    private const float WeakestFill = 0.21f;
    private const float FillPerPoint = 0.1f / 3;
    private const float FillOfNoTeam = 0.2f;

    /// <summary>How much of a strength bar the team fills.</summary>
    public static float CalculateOverallFill(TeamEntry? team) => team is null
        ? FillOfNoTeam
        : Scalar.Clamp01(
            WeakestFill + (Math.Clamp(team.Overall, WeakestOverall, StrongestOverall) - WeakestOverall) * FillPerPoint);

    /// <summary>Shows a team, or with none an empty badge.</summary>
    public void Show(TeamEntry? team)
    {
        Name.Text = team?.TeamName ?? "";
        Logo.Texture = team?.TeamLogo.TeamLogosprite;
        Strength?.FillAmount = team is null ? 0 : CalculateOverallFill(team);
        Rating?.Text = $"{team?.Overall}";
    }
}
