namespace Brevand.MatchEngine;

/// <summary>The stage of the pre-match cinematic, played Intro, WalkIn, LineUp, Positioning, KickOff.</summary>
public enum MatchState
{
    None = 0,
    WalkIn = 1,
    LineUp = 2,
    Positioning = 3,
    KickOff = 4,
    Intro = 5,
}
