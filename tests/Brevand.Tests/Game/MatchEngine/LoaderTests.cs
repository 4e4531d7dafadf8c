/*
 * Starts, leaves and restarts real matches through the loader, to show that a match cleans up
 * after itself and that loading copes with bad input. PlayUpTo brings a match to a named moment
 * and Leave unloads it and waits for the menu. Event lists from Record and the subscriber count of
 * EventManager show whether anything of the old match is still listening. The loader's tasks are
 * not awaited: the game has to be stepped for them to finish.
 */
using Brevand.Content.Balls;
using Brevand.Data;
using Brevand.Database;
using Brevand.Events;
using Brevand.Lab.Driving;
using Brevand.Loaders;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Cameras;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.Graphics;
using Brevand.Runtime.Input;
using Brevand.UI.Events;

namespace Brevand.Tests.Game.MatchEngine;

public sealed class LoaderTests : MatchTest
{
    private static readonly MatchPlan Steered = new() { User = MatchCreateRequest.UserTeam.Home };

    private static MatchEngineLoader Loader => MatchEngineLoader.Required;

    [Theory]
    [InlineData("cinematic")]
    [InlineData("countdown")]
    [InlineData("corner")]
    [InlineData("celebration")]
    public void A_match_left_at_any_moment_leaves_nothing_behind(string moment)
    {
        PlayUpTo(moment);
        Leave();
        // Counted before the three lists below are subscribed, so the final count must be exactly
        // three higher.
        var subscribers = EventManager.SubscriberCount;
        var (kickOffs, whistles) = (Record<KickOffEvent>(), Record<RefereeShortWhistleEvent>());
        var tactics = Record<TeamChangedTactic>();
        // Gives a countdown or whistle left over from the abandoned match time to go off while
        // only the menu is running.
        Game.Run(12);
        Assert.Equal((0, 0), (kickOffs.Count, whistles.Count));

        KickOff(Steered);
        Assert.Single(kickOffs);
        Assert.Equal(("Stadium", 0), (CameraSystem.Required.CurrentCameraType, CameraSystem.Required.ZoomMultiplier));
        // Drops what was heard while the match started, so that only the key press counts. A
        // handler surviving from the first match could answer the same key and make a second
        // entry.
        tactics.Clear();
        Game.Tap(Key.X);
        Assert.Single(tactics, change => change.Team == Home);

        Leave();
        Assert.Equal(subscribers + 3, EventManager.SubscriberCount);
    }

    [Fact]
    public void A_failed_load_returns_to_the_menu_tells_the_player_and_lets_him_try_again()
    {
        Game.WaitForMenu();
        var clubs = DatabaseService.LoadTeams();
        var request = new MatchCreateRequest(clubs[0], clubs[1], true, true);
        // An away side without players is what makes this load fail.
        request.awayTeam.Players = [];
        var errors = Record<ErrorEvent>();

        var load = Loader.StartMatchEngine(new UpcomingMatchEvent(request), false, false);
        Game.RunUntil(() => load.IsCompleted);

        // The failure has to show in three places: in the task, as one ErrorEvent, and in a loader
        // that is back at the menu and no longer loading.
        Assert.True(load.IsFaulted);
        Assert.Single(errors);
        Assert.Equal((SceneLoader.DEFAULT_SCENE_NAME, false), (Scene.Name, Loader.isLoading));
        KickOff();
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(99, 0)]
    [InlineData(-1, 0)]
    public void The_chosen_ball_is_played_with_and_one_that_does_not_exist_gives_the_first(int stored, int played)
    {
        Game.WaitForMenu();
        Game.Engine.Settings.SetInt(BallLoader.SelectedBallKey, stored);
        KickOff();

        // Assert.Single also proves that just one ball model hangs on the ball.
        Assert.Equal(BallDesigns.All[played].Name, Assert.Single(Ball.ballAssetPoint.Children).SceneObject.Name);
    }

    [Fact]
    public void A_second_start_during_a_load_is_ignored()
    {
        Game.StartMatch();
        var match = Match;
        // Asks for the very match already under way. The steps give a second load the chance to
        // replace it, and the check compares references, so an equal but new match would fail.
        Loader.StartMatchEngine(MatchManager.CurrentMatchDetails!.matchEvent, false, false).Forget();
        Game.Step(5);

        Assert.Same(match, Match);
    }

    /// <summary>
    /// The moments lie on one path, and each earlier one returns on the way. Any name other than
    /// the first three ends in a goal for Home. For the corner, Away kicks the ball from x 83 at 15
    /// towards its own goal line, well wide of the goal, so that it was the last to touch it.
    /// </summary>
    private void PlayUpTo(string moment)
    {
        Game.StartMatch(Steered);
        Game.RunUntil(() => Match.matchState == MatchState.WalkIn);
        if (moment == "cinematic")
            return;

        Match.ForceSkipToKickoff();
        Game.Step(3);
        if (moment == "countdown")
            return;

        Game.WaitForPlay();
        if (moment == "corner")
            KickUntilDead(Away, new(83, 1, 10), new(15, 0, 0));
        else
            Game.StageGoal(Home);
        Game.RunUntil(() => Match.CurrentCameraType is not null);
    }

    /// <summary>
    /// The unload is only started here. Waiting for the menu steps the game until it is done, and
    /// only then may the current match be gone.
    /// </summary>
    private void Leave()
    {
        Loader.UnloadMatch().Forget();
        Game.WaitForMenu();
        Assert.Null(MatchManager.Current);
    }
}
