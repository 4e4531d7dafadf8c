using Brevand.Database;
using Brevand.FrontEnd.Menu;
using Brevand.Runtime.Widgets;
using Brevand.UI.Controls;
using Brevand.UI.Graphics;
using Brevand.UI.KitRenderer;

namespace Brevand.UI.QuickMatch;

/// <summary>
/// One of the quick-match menu's two pickers: a club, which starts as a random one, and which of its kits it wears.
/// </summary>
public sealed class TeamSelectionTeam : Component
{
    public required Selector selector { get; init; }
    public required Label teamNameText { get; init; }
    public required Label overallText { get; init; }
    public required Picture teamLogoImage { get; init; }
    public required ImageFiller overallFiller { get; init; }
    public required KitSolver kitSolver { get; init; }

    /// <summary>The model that wears the kit.</summary>
    public required PlayerTeamKitSelection Player { get; init; }

    /// <summary>Raised when the club has changed.</summary>
    public event Action? TeamChanged;

    /// <summary>Raised when the club or its kit has changed.</summary>
    public event Action? KitApplied;

    /// <summary>True for the home kit, false for the away kit.</summary>
    public bool SelectedKit { get; private set; } = true;

    public TeamEntry? SelectedTeam { get; private set; }

    public KitEntry? Kit => SelectedKit ? SelectedTeam?.HomeKit : SelectedTeam?.AwayKit;

    public bool GetSelectedKit() => SelectedKit;

    public void SetTeam(int teamIndex) => selector.SetSelected(teamIndex);

    public void SetTeam(TeamEntry team)
    {
        SelectedTeam = team;
        teamNameText.Text = team.TeamName;
        teamLogoImage.ShowCrest(team.TeamLogo);
        overallFiller.FillTo(TeamLooks.StrengthFill(team.Overall));
        overallText.Text = $"{team.Overall}";
        ApplyKit();
        TeamChanged?.Invoke();
    }

    public void SwitchKit()
    {
        SelectedKit = !SelectedKit;
        ApplyKit();
    }

    public void ApplyKit()
    {
        if (Kit is null)
            return;

        kitSolver.SetKit(Kit);
        SetPlayerKit();
        KitApplied?.Invoke();
    }

    public void SetPlayerKit()
    {
        Player.SelectedKit = SelectedKit;
        if (SelectedTeam is not null)
            Player.SetTeam(SelectedTeam);
    }

    protected override void OnWake()
    {
        var teams = DatabaseService.LoadTeams();
        selector.Max = teams.Length;
        selector.OnSelectionUpdate += index => SetTeam(teams[index]);
        SetTeam(Dice.Cosmetic.Range(0, teams.Length));
    }
}
