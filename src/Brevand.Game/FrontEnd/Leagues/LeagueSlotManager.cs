namespace Brevand.FrontEnd.Leagues;

/// <summary>The save slots, each of which holds one league's season. A league can be in one slot only.</summary>
public sealed class LeagueSlotManager : SoleComponent<LeagueSlotManager>
{
    public const int numberOfSlots = 3;

    /// <summary>The buttons by slot number.</summary>
    public required IReadOnlyList<LeagueSlotButton> slots { get; init; }

    public void SetSlot(int index, LeagueSlotData data) => slots[index].SaveSlot(data);

    /// <summary>The leagues of the filled slots. A slot that cannot be read or resolved holds none.</summary>
    public string[] GetUsedLeagueIds() => [.. slots.Select(slot => slot.currentData?.leagueId).OfType<string>()];

    public void ClearSlotForLeague(string leagueId)
    {
        if (slots.FirstOrDefault(slot => slot.currentData?.leagueId == leagueId) is not { } finished)
            return;

        finished.Delete();
        Log.Info($"Slot {finished.slotIndex} cleared because {leagueId} season finished.");
    }

    protected override void OnStart()
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.Look.Init(this);
            slot.Init(index);
        }
    }
}
