using System.Runtime.CompilerServices;

namespace Brevand.MatchEngine.Players;

/// <summary>
/// The few players with the lowest keys among those offered, lowest first; on a tie the one offered first stays ahead.
/// It lives on the stack, because the behaviours rank players many times a frame.
/// </summary>
public struct Ranking(int places)
{
    public const int MaxPlaces = 11;

    private readonly int places = Math.Clamp(places, 0, MaxPlaces);
    private Slots<PlayerBase> players;
    private Slots<float> keys;

    public int Count { get; private set; }

    public readonly PlayerBase this[int place] => players[place];

    public readonly PlayerBase? First => Count > 0 ? players[0] : null;

    public readonly float KeyAt(int place) => keys[place];

    public void Offer(PlayerBase player, float key)
    {
        var place = Count;
        while (place > 0 && key < keys[place - 1])
            place--;
        if (place >= places)
            return;

        Count = Math.Min(Count + 1, places);
        for (var i = Count - 1; i > place; i--)
        {
            players[i] = players[i - 1];
            keys[i] = keys[i - 1];
        }

        players[place] = player;
        keys[place] = key;
    }

    /// <summary>The player's place, or -1 when he is not ranked.</summary>
    public readonly int PlaceOf(PlayerBase player)
    {
        for (var place = 0; place < Count; place++)
        {
            if (players[place] == player)
                return place;
        }

        return -1;
    }

    public readonly PlayerBase? PickAtRandom() => Count > 0 ? players[Dice.Game.Range(0, Count)] : null;

    [InlineArray(MaxPlaces)]
    private struct Slots<T>
    {
        private T first;
    }
}
