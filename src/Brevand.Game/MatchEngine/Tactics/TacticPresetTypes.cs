namespace Brevand.MatchEngine.Tactics;

/// <summary>A side's mood, from the most defensive to the most attacking.</summary>
public enum TacticPresetTypes
{
    ParkTheBus,
    Defensive,
    CounterAttack,
    Balanced,
    HighPressure,
    Offensive,

    /// <summary>The number of presets; as a side's preset it means that none is chosen yet.</summary>
    ParameterCount,
}
