using Brevand.Database;
using Brevand.Runtime.Widgets;

namespace Brevand.FrontEnd.Leagues;

/// <summary>One save slot: empty it leads to the choice of a league, filled it reopens or deletes its season.</summary>
public sealed class LeagueSlotButton : Component
{
    public required LeagueSlotUI Look { get; init; }

    public required Button openButton { get; init; }

    public required Button deleteButton { get; init; }

    public required AddLeaguePanel AddLeaguePanel { get; init; }

    public int slotIndex { get; private set; }

    /// <summary>What the slot holds; null while it is empty.</summary>
    public LeagueSlotData? currentData { get; private set; }

    public void Init(int index)
    {
        slotIndex = index;
        openButton.Clicked += Open;
        deleteButton.Clicked += Delete;
        LoadSlot();
    }

    public void SaveSlot(LeagueSlotData data)
    {
        SaveSystem.SaveSlot(slotIndex, data);
        LoadSlot();
    }

    /// <summary>Deletes the slot with its season and any result that waits for it.</summary>
    public void Delete()
    {
        if (currentData is not null)
            SaveSystem.DeleteSlot(slotIndex, currentData.leagueId);
        LoadSlot();
    }

    private void Open()
    {
        if (currentData is null)
            AddLeaguePanel.Open(slotIndex);
        else
            SeasonManager.Instance?.StartLeague(currentData.leagueId, currentData.teamName);
    }

    private void LoadSlot()
    {
        var stored = SaveSystem.LoadSlot(slotIndex);
        var league = LeagueDatabase.Instance?.GetLeagueById(stored?.leagueId);
        var team = league?.teams.Named(stored?.teamName);
        currentData = team is null ? null : stored;
        deleteButton.SceneObject.SetActive(team is not null);
        if (league is null || team is null)
            Look.SetEmpty();
        else
            Look.SetLeague(league, team);
    }
}
