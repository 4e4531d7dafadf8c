/*
 * Listens to the engine's voices while matches are played, and checks what is heard after a goal,
 * after leaving and over a whole match. Voices are told apart by the first part of the clip's name
 * or by the emitter's role. Handlers on Sound.Started are added before the match starts, so that
 * its opening lines are caught too.
 */
using Brevand.Events;
using Brevand.Lab.Driving;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Events;
using Brevand.Runtime.Audio;
using Brevand.Runtime.Input;

namespace Brevand.Journeys.Services;

public sealed class SoundJourneys
{
    [Fact]
    public void A_goal_is_roared_and_called_and_nothing_of_the_match_is_heard_after_leaving_it()
    {
        using var game = new GameDriver();
        game.StartMatch();
        game.SkipToKickOff();

        game.StageGoal(game.Match.GameTeam1);
        game.Run(0.5f);
        Assert.Contains(Playing(), name => name.StartsWith("Crowd/Goal/"));
        Assert.Contains(Playing(), name => name.StartsWith("Commentary/goal/"));

        MatchEngineLoader.Required.UnloadMatch().Forget();
        game.WaitForMenu();
        // Interface sounds are set aside, so one voice must remain and it must be music; a crowd
        // or commentary voice still sounding would make it two.
        Assert.StartsWith("Music/", Assert.Single(Playing(), name => !name.StartsWith("Interface/")));

        IEnumerable<string> Playing() =>
            game.Engine.Sound.Voices.Where(voice => voice.IsSounding).Select(voice => voice.Clip.Name);
    }

    [Fact]
    public void Over_a_whole_match_the_commentator_leaves_room_and_seldom_cuts_a_line_short()
    {
        using var game = new GameDriver();
        List<Voice> lines = [];
        game.Engine.Sound.Started += voice =>
        {
            if (voice.Emitter.Role == SoundRole.Speech)
                lines.Add(voice);
        };
        game.StartMatch();
        var start = Clock.RealTime;

        game.PlayToFullTime();

        // Counts a line for no longer than its clip, as Elapsed may run past the end. With 120
        // seconds spoken in 600 the share is 0.2.
        var shareSpoken = lines.Sum(line => MathF.Min(line.Elapsed, line.Clip.Duration)) / (Clock.RealTime - start);
        // The last line is left out, since it may still be sounding when play ends. Three lines
        // cut short among twenty average 0.15, which passes.
        var shareCutShort = lines.SkipLast(1).Average(line => line.Elapsed < line.Clip.Duration ? 1 : 0);
        Assert.InRange(shareSpoken, 0.08f, 0.35f);
        Assert.InRange(shareCutShort, 0, 0.2);
    }

    [Fact]
    public void A_friendly_by_the_menus_finds_every_sound_it_asks_for_and_calls_each_kind_of_moment()
    {
        using var game = new GameDriver();
        HashSet<string> called = [];
        game.Engine.Sound.Started += voice =>
        {
            // The second part of the name is the kind of moment: "goal" in a clip under
            // "Commentary/goal/".
            if (voice.Emitter.Role == SoundRole.Speech)
                called.Add(voice.Clip.Name.Split('/')[1]);
        };
        game.WaitForMenu();
        // A sound that is asked for by a name without a bucket is told of in the log alone.
        List<string> notFound = [];
        Log.Written += (_, line) =>
        {
            if (line.StartsWith("Bucket not found", StringComparison.Ordinal) || line.EndsWith("not found in collection."))
                notFound.Add(line);
        };
        Log.Switch(on: true);

        game.PlayFriendly();
        game.WaitForPlay();
        var catches = 0;
        EventManager.Subscribe<KeeperSavesTheBallEvent>(_ => catches++);
        game.Tap(Key.Escape);
        game.Press("Resume");
        game.PlayToFullTime();
        game.WaitForButton("Continue");

        Assert.Empty(notFound);

        // Corners, goals and spins are left to the run of play, and so are crosses, which are remarked on only half the
        // time and only when the commentator is free; a keeper's catch is called whenever there is one.
        HashSet<string> surelyCalled =
        [
            "welcome", "kickoff", "controltheball", "pass", "throughinput", "shot", "throughin", "misstarget",
        ];
        if (catches > 0)
            surelyCalled.Add("savegoal");
        // The first set has to lie within the second, so further kinds may be called. Of the three
        // results just one may be.
        Assert.Superset(surelyCalled, called);
        Assert.Single(called.Intersect(["win", "draw", "loose"]));
    }
}
