/*
 * Plays the pre-match cinematic as one routine: intro, walk-in, line-up and positioning, then the
 * cut to the kick-off. PreMatchSequence starts it and waits for its end; ForceSkipToKickoff stops
 * it and does the remaining work itself. Both paths place the sides while GameUtils.isPrematch is
 * still true and then call CutToKickOff, so that just one countdown starts. Camera tweens are
 * collected in cameraMoves, so that a change of shot or a skip can stop them.
 */
using Brevand.FrontEnd;
using Brevand.FrontEnd.Stadium;
using Brevand.MatchEngine.Cameras;
using Brevand.Runtime.Tweening;

namespace Brevand.MatchEngine;

// The stages of the pre-match cinematic and its skip. Waits are in seconds of scaled time.
public sealed partial class MatchManager
{
    /// <summary>
    /// Counted from OnEnable, not from the start of the cinematic, which is why EnableSkipButton
    /// checks the stage reached.
    /// </summary>
    private const float SkipOfferDelay = 14;
    private const float OpeningWait = 4;
    private const float IntroSeconds = 3;
    private const float IntroTurnOverrun = 2;
    private const float PositioningCut = 0.15f;
    private const float PositioningSeconds = 8;
    private const float SettleAfterSkip = 2;
    private const float ShortFlash = 5;
    private const float LongFlash = 7;

    private readonly List<Tween> cameraMoves = [];
    private Routine? cinematic;

    /// <summary>How the rig is moved during the cinematic.</summary>
    public required CinematicMoves Moves { get; init; }

    /// <summary>What the intro shot looks at.</summary>
    public required Transform MatchStartFocus { get; init; }

    /// <summary>What the shot of the sides taking their places looks at.</summary>
    public required Transform midpoint { get; init; }

    /// <summary>The button that skips the cinematic.</summary>
    public required SceneObject SimulateButton { get; init; }

    public MatchState matchState { get; private set; }

    private static CameraSystem Rig => CameraSystem.Required;

    /// <summary>The skip button's action: the skip is the reward of an advertisement.</summary>
    public void SkipPreMatch() => GameUtils.ShowRewrdedAd(ForceSkipToKickoff);

    /// <summary>Ends the cinematic at once and counts down to the kick-off. Does nothing once the cinematic is over.</summary>
    public void ForceSkipToKickoff()
    {
        // The reward can arrive after the cinematic has run out; going on then would set the sides
        // out again in the middle of play.
        if (cinematic is not { IsRunning: true })
            return;

        // Stopped before anything is placed, so that the routine cannot start another shot or
        // position the sides a second time.
        StopCinematic();
        ScreenFader.Instance?.Flash(LongFlash);
        RandomizeKickOff();
        PrePositionTeamsForKickOff();
        CutToKickOff();
        // isPrematch is cleared only now, after PrePositionTeamsForKickOff has seen it as true and
        // left the countdown to CutToKickOff.
        CallAfter(SettleAfterSkip, Delaycall);
        Log.Warning("PreMatch skipped → Jumped to KickOff!");
    }

    private static void Delaycall() => GameUtils.isPrematch = false;

    private async Task PreMatchSequence()
    {
        cinematic = StartRoutine(PreMatchRoutine());
        var outcome = cinematic.Completion;
        await Delay(Wait.For(cinematic));
        // Awaiting the faulted task rethrows the routine's exception to the caller; any other
        // outcome returns normally.
        if (outcome.IsFaulted)
            await outcome;
    }

    /// <summary>
    /// The waits add up to about 37 scaled seconds: 4 opening, 3 intro, 11.5 walk-in, 10.5 line-up
    /// and 8.15 positioning. At PlayTimeScale 1.5 that is some 25 real seconds.
    /// </summary>
    private IEnumerator<Wait> PreMatchRoutine()
    {
        GameUtils.isPrematch = true;
        Rig.camera.NearClip = Moves.CloseUpNearClip;
        WaitInTheTunnel();
        yield return Wait.Seconds(OpeningWait);

        SoundManager.Instance?.PlayCommentaryQueued("welcome");
        BeginShot(MatchState.Intro, MatchStartFocus, "introstart");
        var introTurn = TurnRig(Moves.IntroTurn);
        yield return Wait.Seconds(IntroSeconds);

        // The intro turn runs on into the walk-in for two real seconds, so the cut between the
        // stages does not halt the camera.
        CallAfter(Wait.RealSeconds(IntroTurnOverrun), introTurn.Stop);
        MoveRig(Moves.WalkInMove);
        yield return Wait.For(WalkInPlayers());

        StopCameraMoves();
        MoveRig(Moves.LineUpMove);
        // Moving the point does not divert the walkers, as WalkInPlayers copied its position at
        // the start; from here it serves as the camera's subject.
        WalkEndPoint.Position = CentreSpot;
        BeginShot(MatchState.LineUp, WalkEndPoint, "LineUpPlayers");
        yield return Wait.For(LineUpPlayers());

        StopCameraMoves();
        MoveRig(Moves.PositioningMove);
        TurnRig(Moves.PositioningTurn);
        BeginShot(MatchState.Positioning, midpoint, "PositionPlayers");
        ScreenFader.Instance?.Flash(LongFlash);
        Rig.camera.NearClip = Moves.PlayNearClip;
        SimulateButton.SetActive(false);
        yield return Wait.For(PositionPlayers());

        StopCameraMoves();
        GameUtils.isPrematch = false;
        CutToKickOff();
    }

    private IEnumerator<Wait> PositionPlayers()
    {
        RandomizeKickOff();
        // Gives the flash started just before a moment to cover the jump of the players to their
        // places.
        yield return Wait.Seconds(PositioningCut);
        PrePositionTeamsForKickOff();
        yield return Wait.Seconds(PositioningSeconds);
    }

    private void BeginShot(MatchState stage, Transform subject, string camera)
    {
        matchState = stage;
        Rig.SetTarget(subject);
        SwitchCamera(camera);
    }

    /// <summary>
    /// The sides must already stand in place, as this starts the countdown. The near clip is set
    /// here too because a skip can come while the close-up value still holds.
    /// </summary>
    private void CutToKickOff()
    {
        Rig.camera.NearClip = Moves.PlayNearClip;
        Rig.FocusToBall();
        RestoreCamera();
        matchState = MatchState.KickOff;
        StartKickoffCounter();
    }

    private void EnableSkipButton() => SimulateButton.SetActive(matchState is not (MatchState.Positioning or MatchState.KickOff));

    private void StopCinematic()
    {
        cinematic?.Stop();
        StopCameraMoves();
        // Walkers move in routines of their own, which end when they see this flag.
        stopmove = true;
        SimulateButton.SetActive(false);
    }

    private Tween MoveRig(CinematicMoves.Move move) => Play(this.TweenPosition(Rig.Transform, move.To, move.Seconds), move);

    private Tween TurnRig(CinematicMoves.Move turn) =>
        Play(this.TweenRotation(Rig.Transform, Rotations.Euler(turn.To), turn.Seconds), turn);

    private Tween Play(Tween tween, CinematicMoves.Move move)
    {
        cameraMoves.Add(tween.After(move.Delay).Eased(Ease.InOutSine));
        return tween;
    }

    private void StopCameraMoves()
    {
        cameraMoves.ForEach(move => move.Stop());
        cameraMoves.Clear();
    }
}
