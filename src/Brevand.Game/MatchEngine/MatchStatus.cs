namespace Brevand.MatchEngine;

/// <summary>What the match is doing. A goal celebration is <see cref="Freeze"/> together with <see cref="Special"/>.</summary>
[Flags]
public enum MatchStatus
{
    /// <summary>Before the first kick-off.</summary>
    None = 0,

    /// <summary>The match has been cleared.</summary>
    NotPlaying = 1,

    /// <summary>The ball is placed and its taker may play it.</summary>
    WaitingForKickOff = 2,

    /// <summary>The ball is in play and the clock runs.</summary>
    Playing = 4,

    /// <summary>A restart is being arranged.</summary>
    Freeze = 8,

    /// <summary>Players move although the ball is dead: celebrations and the walk off at full time.</summary>
    Special = 16,
}
