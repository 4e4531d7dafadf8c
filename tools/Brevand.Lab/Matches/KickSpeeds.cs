using Brevand.MatchEngine;
using Brevand.MatchEngine.Players;

namespace Brevand.Lab.Matches;

/// <summary>
/// How fast each kind of kick looks on screen: the speed at which the ball leaves the foot, and, over its flight until
/// somebody first touches it, it goes out or in, or it comes to rest, the metres it covers over the ground and its mean
/// speed. Speeds are metres a second of real time: the ball's speed on the match clock times the time scale of play.
/// </summary>
public sealed class KickSpeeds
{
    /// <summary>Under this speed over the ground, in metres a second of match time, a loose ball has come to rest.</summary>
    private const float RestingSpeed = 0.3f;

    private readonly SortedDictionary<string, (int Kicks, double Foot, int Flights, double Metres, double Speed)> sums = [];
    private (string[] Kinds, PlayerBase Kicker)? struck;
    private (string[] Kinds, PlayerBase Kicker, Vector3 From, float Start, float TimeScale)? flight;

    /// <summary>The match time at which the ball was where it is: that of the last physics step, which a frame runs
    /// ahead of.</summary>
    private static float BallTime => Clock.InPhysicsStep ? Clock.Time : Clock.Time - (Clock.PhysicsBlend * Clock.PhysicsStep);

    /// <summary>Per kind: "pass kicks", and the means "pass foot" and, over "pass flights", "pass metres" and
    /// "pass flight" (metres a second).</summary>
    public SortedDictionary<string, double> Counts
    {
        get
        {
            var counts = new SortedDictionary<string, double>();
            foreach (var (kind, sum) in sums)
            {
                counts[$"{kind} kicks"] = sum.Kicks;
                counts[$"{kind} foot"] = Math.Round(sum.Foot / sum.Kicks, 2);
                if (sum.Flights == 0)
                    continue;

                counts[$"{kind} flights"] = sum.Flights;
                counts[$"{kind} metres"] = Math.Round(sum.Metres / sum.Flights, 2);
                counts[$"{kind} flight"] = Math.Round(sum.Speed / sum.Flights, 2);
            }

            return counts;
        }
    }

    /// <summary>His kick of these kinds is about to strike the ball, which leaves his foot at its next hit.</summary>
    public void Kicking(Ball ball, PlayerBase kicker, string[] kinds)
    {
        Landed(ball);
        struck = (kinds, kicker);
    }

    /// <summary>The ball has just been struck: its velocity is the kick's.</summary>
    public void Hit(Ball ball)
    {
        if (struck is not { } kick)
            return;

        struck = null;
        var scale = Clock.TimeScale;
        foreach (var kind in kick.Kinds)
        {
            var sum = sums.GetValueOrDefault(kind);
            sums[kind] = sum with { Kicks = sum.Kicks + 1, Foot = sum.Foot + (ball.Velocity.Length() * scale) };
        }

        flight = (kick.Kinds, kick.Kicker, ball.Position.Flat(), BallTime, scale);
    }

    /// <summary>Somebody touched the ball, or it went out or in: the flight ends where the ball is now.</summary>
    public void Landed(Ball ball)
    {
        if (flight is not { } kick)
            return;

        flight = null;
        var (metres, seconds) = (Vector3.Distance(kick.From, ball.Position.Flat()), BallTime - kick.Start);
        if (seconds <= 0)
            return;

        foreach (var kind in kick.Kinds)
        {
            var sum = sums[kind];
            sums[kind] = sum with
            {
                Flights = sum.Flights + 1,
                Metres = sum.Metres + metres,
                Speed = sum.Speed + (metres / seconds * kick.TimeScale),
            };
        }
    }

    /// <summary>Play has stopped with a ball in flight, which no longer tells how far the kick carried.</summary>
    public void Stopped() => flight = null;

    /// <summary>Looks once a frame of play for what ends a flight without an event: a brush off a player, or the ball
    /// at rest.</summary>
    public void Watch(Ball ball)
    {
        if (flight is { } kick && (ball.HolderPlayer is not null || ball.LastTouchedPlayer != kick.Kicker
            || ball.Velocity.Flat().Length() < RestingSpeed))
            Landed(ball);
    }
}
