namespace Brevand.MatchEngine.Players.Behaviours;

/// <summary>A behaviour that runs for the ball, as rivals and the user's choice of player see it.</summary>
public interface IBallChasing
{
    /// <summary>His chase cost at the last election, or -1 when he was not elected.</summary>
    float ChasingDistance { get; }

    PlayerBase ActivePlayer { get; }
}
