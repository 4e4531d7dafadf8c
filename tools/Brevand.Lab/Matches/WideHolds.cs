using Brevand.Content.Stadium;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Players;

namespace Brevand.Lab.Matches;

/// <summary>
/// Counts the ball held in the last three tenths of the pitch, by the holder's progress in tenths and whether he is
/// wide (in the outer quarter of the width on his side) or in the middle, and what he kicked from there. A cross
/// needs a wide man deep in the last fifth with a man inside him, so this tells whether the wide men ever get there.
/// </summary>
public sealed class WideHolds
{
    private const float LeastProgress = 0.7f;
    private const int Tenths = 10;
    private const float WideFromTheMiddle = PitchDimensions.Width / 4;

    private readonly SortedDictionary<string, int> counts = [];
    private (PlayerBase Holder, Zone Zone)? last;

    public SortedDictionary<string, int> Counts => counts;

    /// <summary>A spell on the ball in a zone: "holds from 0.8 wide", counted once each time a man has it there.</summary>
    public void Watch(Ball ball)
    {
        if (ball.HolderPlayer is not { IsGK: false } holder || ZoneOf(holder) is not { } zone)
        {
            last = null;
            return;
        }

        if (last is { } before && before.Holder == holder && before.Zone == zone)
            return;

        counts.Tally($"holds {zone}");
        last = (holder, zone);
    }

    /// <summary>What the holder did with it there: "kick from 0.9 wide cross".</summary>
    public void Kicked(PlayerBase kicker, string kind)
    {
        if (!kicker.IsGK && ZoneOf(kicker) is { } zone)
            counts.Tally($"kick {zone} {kind}");
    }

    /// <summary>Watched every frame, so the zone is a value and is named only when it is counted.</summary>
    private static Zone? ZoneOf(PlayerBase player)
    {
        var progress = player.PlayerFieldProgress;
        if (progress < LeastProgress)
            return null;

        var tenths = (int)MathF.Min(MathF.Floor(progress * Tenths), Tenths - 1);
        var isWide = MathF.Abs(player.Position.Z - PitchDimensions.Centre.Z) >= WideFromTheMiddle;
        return new Zone(tenths, isWide);
    }

    private readonly record struct Zone(int Tenths, bool IsWide)
    {
        public override string ToString() => $"from {Tenths / (float)WideHolds.Tenths:0.0} {(IsWide ? "wide" : "middle")}";
    }
}
