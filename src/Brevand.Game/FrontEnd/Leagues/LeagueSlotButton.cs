using Brevand.Database;
using Brevand.FrontEnd.Menu;
using Brevand.Runtime.Widgets.Controls;

namespace Brevand.FrontEnd.Leagues;

/// <summary>One save slot: empty it leads to the choice of a league, filled it reopens or deletes its season.</summary>
public sealed class LeagueSlotButton : Component
{
    public required LeagueSlotUI Look { get; init; }
    public required Button openButton { get; init; }
    public required Button deleteButton { get; init; }

    public int slotIndex { get; private set; }

    /// <summary>What the slot holds; null while it is empty.</summary>
    public LeagueSlotData? currentData { get; private set; }

    public void Init(int index)
    {
        slotIndex = index;
        deleteButton.Clicked = Delete;
        LoadSlot();
    }

    public void LoadSlot()
    {
        if (SaveSystem.LoadSlot(slotIndex) is { } stored)
            ShowFilled(stored);
        else
            ShowEmpty();
    }

    /// <summary>A record whose league or team no longer exists shows as empty.</summary>
    public void ShowFilled(LeagueSlotData data)
    {
        var league = LeagueDatabase.Instance?.GetLeagueById(data.leagueId);
        if (league?.teams.Named(data.teamName) is not { } team)
        {
            ShowEmpty();
            return;
        }

        currentData = data;
        Look.SetLeague(league, team);
        deleteButton.SceneObject.SetActive(true);
        openButton.Clicked = () => StartLeague(data);
    }

    public void ShowEmpty()
    {
        currentData = null;
        Look.SetEmpty();
        deleteButton.SceneObject.SetActive(false);
        openButton.Clicked = () => MenueScreensController.instance.AddLeaguePanel.Open(slotIndex);
    }

    public void SaveSlot(LeagueSlotData data)
    {
        SaveSystem.SaveSlot(slotIndex, data);
        ShowFilled(data);
    }

    /// <summary>Opens the slot's stored season, or a new one if it has none.</summary>
    public void StartLeague(LeagueSlotData data) => SeasonManager.Instance?.StartLeague(data.leagueId, data.teamName);

    /// <summary>Deletes the slot with its season and any result that waits for it.</summary>
    public void Delete()
    {
        if (currentData is not null)
            SaveSystem.DeleteSlot(slotIndex, currentData.leagueId);

        ShowEmpty();
    }
}
