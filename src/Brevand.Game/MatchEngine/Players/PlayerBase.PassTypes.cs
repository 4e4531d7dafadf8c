namespace Brevand.MatchEngine.Players;

public abstract partial class PlayerBase
{
    public enum PassType
    {
        ShortPass,
        LongPass,
        ThroughtPass,
    }

    /// <summary>A place near a receiver that the ball could be played to, and the kinds of pass that may go there.</summary>
    public readonly record struct PassSpot(
        string OptionName, PlayerBase Receiver, Vector3 Position, int Priority, bool EnableUserInput, PassType[] PassTypes)
    {
        public bool Allows(PassType passType) => Array.IndexOf(PassTypes, passType) >= 0;
    }

    /// <summary>An open pass and how much the passer likes it.</summary>
    public readonly record struct PassCandidate(PassType Type, PassSpot Spot, float Score)
    {
        public bool IsBetterThan(PassCandidate other) => Score > other.Score || (Score == other.Score && Type < other.Type);
    }

    /// <summary>The chosen pass. The default value stands for none.</summary>
    public readonly record struct PassTarget(
        PassType _PassType, string _OptionName, Vector3 _Position, PlayerBase _ActualTarget, float _PassPower)
    {
        public bool IsValid => !string.IsNullOrEmpty(_OptionName);
    }
}
