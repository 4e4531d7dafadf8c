namespace Brevand.Flick.Shooting;

/// <summary>
/// Only a drag shoots in the flick games. When the player reaches for the keys of a match at his own shot, this says so
/// for a while, in place of the shooter's prompt.
/// </summary>
public sealed class KeyShotNotice : Component
{
    /// <summary>How long the notice stays after the last such key, in real seconds.</summary>
    public const float ShownSeconds = 4;

    private float shownUntil = float.NegativeInfinity;
    private bool wasPlayersShot;

    /// <summary>Whether the notice is to be shown now.</summary>
    public bool IsShown => IsPlayersShot && Clock.RealTime < shownUntil;

    private static bool IsPlayersShot =>
        SimpleMatchLogic.Existing is { MyTurn: true, isPaused: false } && Shoot.Existing is { AwaitsSwipe: true };

    protected override void OnUpdate()
    {
        var isPlayersShot = IsPlayersShot;
        if (!isPlayersShot)
            shownUntil = float.NegativeInfinity;
        // A key that has just closed the pause was meant for its panel, not for the ball.
        else if (wasPlayersShot && FlickInput.WasMatchKeyPressed)
            shownUntil = Clock.RealTime + ShownSeconds;
        wasPlayersShot = isPlayersShot;
    }
}
