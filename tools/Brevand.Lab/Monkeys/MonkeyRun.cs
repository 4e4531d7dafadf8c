/*
 * Runs a Monkey against one game until the game's own clock reaches the limit, and tallies what it
 * met. Play repeats spells of random moves, each ending in a walk home that must succeed. Watch,
 * called as the game steps, keeps the time and the match clock's standstill, while Look acts on
 * them between moves, so a restart does not happen in the middle of a move. The tallies and the
 * elapsed seconds carry on across restarts.
 */
using Brevand.FrontEnd.Menu;
using Brevand.Lab.Driving;
using Brevand.Loaders;
using Brevand.MatchEngine;
using Brevand.UI.Panels;

namespace Brevand.Lab.Monkeys;

/// <summary>Lets a <see cref="Monkey"/> loose, and keeps checking that the game still leads somewhere.</summary>
public sealed class MonkeyRun
{
    private const float SecondsBetweenWalksHome = 150;
    private const float LongestStandingClockSeconds = 90;
    private const float PatientSpellSeconds = 420;
    private const float PatientShare = 0.25f;

    private readonly GameDriver game;
    private readonly Monkey monkey;
    private readonly Dice dice;
    private readonly SortedSet<string> screens = [];
    private float seconds;
    private float standingClockSeconds;
    private float matchMinutes;
    private MatchManager? lastMatch;
    private int matchesStarted;
    private int errors;
    private int stuck;

    private MonkeyRun(GameDriver game, int seed)
    {
        this.game = game;
        monkey = new Monkey(game, seed);
        dice = new Dice(seed + 1);
        game.SeesOffInterruptions = false;
        game.Stepped += Watch;
    }

    public static MonkeyResult Play(int seed, float minutes)
    {
        // Failures must not throw here, since CountErrors gathers them and the run goes on. Seeds
        // divisible by four, such as 4 or 8, play by touch.
        using var game = new GameDriver(seed, setup => setup with { ThrowOnFailure = false, Touch = seed % 4 == 0 });
        var run = new MonkeyRun(game, seed);
        while (run.seconds < minutes * 60)
            run.PlaySpell(minutes * 60);

        // Takes in the failures since the last restart, which nothing has counted yet.
        run.CountErrors();
        return new MonkeyResult(seed, run.screens.Count, run.matchesStarted, run.errors, run.stuck, [.. run.screens]);
    }

    private void PlaySpell(float endOfRun)
    {
        // The limit is tested between moves, so a spell can overrun: a patient stretch begun at
        // 100 s may last until 520 s, though the spell was due to end at 150 s.
        for (var end = MathF.Min(endOfRun, seconds + SecondsBetweenWalksHome); seconds < end;)
        {
            var scene = Scene.Name;
            monkey.Move();
            Look();

            // Left to himself he would soon leave every game, and never see how one ends.
            if (Scene.Name != scene && Scene.Name != SceneLoader.DEFAULT_SCENE_NAME && dice.Chance(PatientShare))
                PlayPatiently(MathF.Min(endOfRun, seconds + PatientSpellSeconds));
        }

        if (!WayHome.Walk(game))
            GiveUp("found no way back to the home screen");
    }

    private void PlayPatiently(float end)
    {
        // Stops as soon as a way out is offered, because Play presses no buttons and could not
        // take it.
        while (seconds < end && Scene.Name != SceneLoader.DEFAULT_SCENE_NAME && !WayHome.IsOffered)
        {
            monkey.Play();
            Look();
        }
    }

    private void Watch()
    {
        seconds += Clock.RealDeltaTime;
        if (Scene.Name == SceneLoader.DEFAULT_SCENE_NAME || MatchManager.Current is not { } match)
            return;

        if (match != lastMatch)
            (lastMatch, standingClockSeconds, matchesStarted) = (match, 0, matchesStarted + 1);
        // Any change of the minutes clears the standstill. A pause, an ended match or an
        // advertisement only holds the count: it neither grows nor returns to zero.
        if (match.minutes != matchMinutes)
            (matchMinutes, standingClockSeconds) = (match.minutes, 0);
        else if (!MatchPause.IsPaused && !match.matchEnded && GameDriver.Advertisement is null)
            standingClockSeconds += Clock.RealDeltaTime;
    }

    private void Look()
    {
        if (Scene.Name.Length > 0)
            screens.Add(Scene.Name);
        screens.UnionWith(Scene.FindAll<MenueScreen>().Select(screen => screen.screenType.ToString()));
        screens.UnionWith(Scene.FindAll<Panel>().Where(panel => panel.IsActive).Select(panel => panel.GetType().Name));

        // A standstill counts as stuck, but a game that asked to quit is simply started again.
        if (standingClockSeconds > LongestStandingClockSeconds)
            GiveUp($"the match clock stood still at {lastMatch?.MatchFlags}");
        else if (game.Engine.QuitRequested)
            Restart();
    }

    private void GiveUp(string why)
    {
        stuck++;
        Report.Progress(
            $"Stuck after {seconds:F0} s in '{Scene.Name}': {why}. Controls: {string.Join(", ", GameDriver.UsableControls())}");
        Restart();
    }

    private void Restart()
    {
        // Must come before the restart. Each call adds the whole of Failures.Count, so the sum is
        // right only if the restart empties that list.
        CountErrors();
        standingClockSeconds = 0;
        game.Restart();
    }

    private void CountErrors()
    {
        errors += Failures.Count;
        if (Failures.First is { } failure)
            Report.Progress($"{Failures.Count} failures by {seconds:F0} s, the first: {failure}");
    }
}
