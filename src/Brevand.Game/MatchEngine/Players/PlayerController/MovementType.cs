namespace Brevand.MatchEngine.Players.PlayerController;

/// <summary>How hard a player runs.</summary>
public enum MovementType
{
    Relax,
    Normal,
    BestHeCanDo,
}
