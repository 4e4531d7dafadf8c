using Brevand.Database;

namespace Brevand.FrontEnd.Leagues;

/// <summary>Holds the league and team choices while an empty slot is being filled.</summary>
public sealed class AddLeaguePanel : SoleComponent<AddLeaguePanel>
{
    private int currentSlotIndex;

    public void Open(int slotIndex)
    {
        currentSlotIndex = slotIndex;
        SceneObject.SetActive(true);
    }

    public void OnLeagueAndTeamSelected(LeagueSlotData data)
    {
        // A season that outlived a damaged slot goes on if its team is chosen again; it must not take another team's place.
        var season = SaveSystem.LoadSeason(data.leagueId);
        var itsTeam = DatabaseService.LoadTeams().Named(season?.userTeamName);
        if (season is null || (itsTeam is not null && itsTeam.TeamName != data.teamName))
            SaveSystem.SetSeasonAside(data.leagueId);

        LeagueSlotManager.Instance?.SetSlot(currentSlotIndex, data);
        SceneObject.SetActive(false);
    }
}
