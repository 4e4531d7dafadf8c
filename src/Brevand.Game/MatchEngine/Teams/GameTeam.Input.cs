/*
 * Keeps the local humans who steer this side, one listener per player index from 0 to 3, with null
 * for a free slot. Adding and removing check the index, and log an error and change nothing when
 * it is out of range. The two steering lookups go straight to the array, so they need a valid
 * index, but an empty slot just gives null or does nothing.
 */
using System.Runtime.CompilerServices;
using Brevand.MatchEngine.Input;
using Brevand.MatchEngine.Players;

namespace Brevand.MatchEngine.Teams;

public sealed partial class GameTeam
{
    private const int MostListeners = 4;

    private readonly TeamInputListener?[] inputListeners = new TeamInputListener?[MostListeners];

    /// <summary>The player whom a local human steers, if any.</summary>
    public PlayerBase? PlayerSteeredBy(int playerIndex) => inputListeners[playerIndex]?.ActivePlayer;

    public void SteerNearestTheBall(int playerIndex) => inputListeners[playerIndex]?.AssignNearestPlayer();

    public bool IsPlayerInputControlled(PlayerBase playerBase)
    {
        foreach (var listener in inputListeners)
        {
            if (listener?.ActivePlayer == playerBase)
                return true;
        }

        return false;
    }

    /// <summary>Lets a local human steer this side.</summary>
    public void AddInputListener(int playerIndex)
    {
        if (!HasSlot(playerIndex))
            return;

        // Clears the listener already in this slot before its reference is overwritten.
        RemoveInputListener(playerIndex);
        inputListeners[playerIndex] = new TeamInputListener(playerIndex, this);
        Log.Info("[GameTeam] Input listener added to the team.");
    }

    public void RemoveInputListener(int playerIndex)
    {
        if (!HasSlot(playerIndex))
            return;

        inputListeners[playerIndex]?.Clear();
        inputListeners[playerIndex] = null;
    }

    public void ClearAllInputListeners()
    {
        for (var playerIndex = 0; playerIndex < MostListeners; playerIndex++)
            RemoveInputListener(playerIndex);
    }

    /// <summary>
    /// The caller's name is filled in at compile time, so the error tells whether adding or
    /// removing was refused.
    /// </summary>
    private static bool HasSlot(int playerIndex, [CallerMemberName] string action = "")
    {
        if (playerIndex is >= 0 and < MostListeners)
            return true;

        const int Last = MostListeners - 1;
        Log.Error($"[GameTeam] {action} failed. Player Index cannot be bigger than {Last}, but given is {playerIndex}");
        return false;
    }
}
