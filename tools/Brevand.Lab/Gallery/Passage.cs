using Brevand.Lab.Driving;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Players;

namespace Brevand.Lab.Gallery;

/// <summary>
/// A match played on a fifth of a second at a time, keeping where every man and the ball stood at each step, so that a
/// trace can be cut from it once play has shown which span it is about.
/// </summary>
public sealed class Passage(GameDriver game)
{
    public const float SampleSeconds = 0.2f;

    private readonly List<Sample> samples = [];

    public PlayerBase[] Players { get; } = [.. MatchManager.AllPlayers.Where(player => player.GameTeam is not null)];

    /// <summary>The samples so far, which is also the index that the next one will have.</summary>
    public int Count => samples.Count;

    public Sample this[int index] => samples[index];

    /// <summary>Samples and plays on for this long.</summary>
    public void Play(float realSeconds)
    {
        for (var time = 0f; time <= realSeconds; time += SampleSeconds)
            Take();
    }

    /// <summary>Samples and plays on until the condition holds after a sample; throws if it does not in time.</summary>
    public void PlayUntil(Func<bool> isOver, float realSeconds, string what)
    {
        for (var time = 0f; time <= realSeconds; time += SampleSeconds)
        {
            Take();
            if (isOver())
                return;
        }

        throw new TimeoutException($"Played {realSeconds} s for {what}");
    }

    /// <summary>Where one man went from one sample to another, both included.</summary>
    public Vector3[] PathOf(PlayerBase player, int from, int to)
    {
        var index = Array.IndexOf(Players, player);
        return [.. samples.GetRange(from, to - from + 1).Select(sample => sample.Players[index])];
    }

    public Vector3[] BallPath(int from, int to) => [.. samples.GetRange(from, to - from + 1).Select(sample => sample.Ball)];

    public static int Samples(float seconds) => (int)MathF.Round(seconds / SampleSeconds);

    private void Take()
    {
        var match = game.Match;
        var positions = new Vector3[Players.Length];
        for (var i = 0; i < Players.Length; i++)
            positions[i] = Players[i].Position;
        var ball = match.ball;
        samples.Add(new Sample(positions, ball.Position, ball.HolderPlayer ?? ball.LastHolder, match.IsPlaying, match.minutes));
        game.Run(SampleSeconds);
    }

    /// <param name="Owner">The man on the ball, or the last to have had it while it runs free.</param>
    /// <param name="Minutes">The match clock.</param>
    public sealed record Sample(Vector3[] Players, Vector3 Ball, PlayerBase? Owner, bool IsPlaying, float Minutes);
}
