/*
 * Plays knockout cups by pressing the game's own buttons and checks what they leave on the screen,
 * in TournamentManager and in the stored settings. xUnit creates the class anew for each test
 * case, so each case has its own GameDriver and disposes of it. The tests start a cup for
 * Lunaverde, then win, lose or leave ties. Several restart the game in between, so that progress
 * has to come back from storage, and they open the Tournament screen again before they read the
 * stage. A helper at the end swaps in a stadium that fails on demand.
 */
using Brevand.Content.Scenes;
using Brevand.Data;
using Brevand.Database;
using Brevand.Events;
using Brevand.FrontEnd;
using Brevand.FrontEnd.Menu;
using Brevand.FrontEnd.Tournaments;
using Brevand.Lab.Driving;
using Brevand.Loaders;
using Brevand.MatchEngine.Events;
using Brevand.MatchEngine.Graphics;
using Brevand.Runtime.Storage;
using Brevand.UI.QuickMatch;

namespace Brevand.Journeys.Career;

public sealed class CupJourneys : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Wins each tie 1-0. After each restart the stage must equal the number of ties already won,
    /// so 0 before the first tie and 3 before the fourth. The two cases differ only in the button
    /// that leaves the champions' screen.
    /// </summary>
    [Theory]
    [InlineData("Close", MenueScreenType.HomeScreen)]
    [InlineData("Play again", MenueScreenType.ChooseTournamentTeam)]
    public void The_cup_is_won_in_four_ties_with_the_game_killed_between_them(string button, MenueScreenType leadsTo)
    {
        game.StartTournament("Lunaverde");
        for (var stage = 0; stage < Tournament.StageCount; stage++)
        {
            game.KillAndRestart();
            // Stages 0, 1, 2 and 3 give 0, 1, 2 and 0, so the ways of playing take turns.
            game.Hands = (Hands)(stage % 3);
            game.PressAll("Tournament");
            Assert.Equal(stage, TournamentManager.Instance!.Tournament!.currentStage);
            game.PlayNextMatch(1, 0);
            game.WaitForScreen(MenueScreenType.TournamentScreen);
        }

        Assert.True(GameDriver.Shows("Champions"));
        // A second store opened on the same folder shows what a restart would find, not what the
        // running game remembers.
        Assert.False(new SettingsStore(game.DataFolder).HasKey("TournamentStage"),
            "A restart would offer the final again.");

        game.Press(button);
        game.Run(1);
        Assert.Equal(leadsTo, MenueScreensController.instance.currentScreen);
    }

    [Fact]
    public void One_defeat_ends_the_tournament_and_the_next_starts_with_an_empty_bracket()
    {
        // The win and the restart come first, so that the defeat ends a cup that already has
        // progress.
        game.StartTournament("Lunaverde");
        game.PlayNextMatch(3, 1);
        game.KillAndRestart();
        game.PressAll("Tournament");

        game.PlayNextMatch(0, 2);
        game.WaitForScreen(MenueScreenType.ChooseTournamentTeam);
        Assert.False(TournamentStore.HasTournament);

        game.Run(1);
        game.PressAll("Granskog");
        Assert.Equal(8, GameDriver.ShownTexts().Count(text => text == "TBD"));

        // The quarter final showed the old draw's teams; none of their crests may stay behind.
        var manager = TournamentManager.instance!;
        // The ties of the three rounds are joined into one list, and both crests of a tie are
        // compared at once.
        Assert.All([.. manager.quarterMatches, .. manager.semiMatches, .. manager.finalMatch], tie => Assert.Equal(
            (manager.questionMarkTexture, manager.questionMarkTexture), (tie.team1.Logo.Texture, tie.team2.Logo.Texture)));
    }

    /// <summary>
    /// Plays on until there has been at least one title and one defeat, or until 24 ties are over;
    /// the last assertion fails if either is missing. After each tie the stage must be one higher,
    /// or 0 in a new cup.
    /// </summary>
    [Fact]
    public void Cups_of_two_minute_ties_played_from_whistle_to_whistle_are_won_and_lost_as_the_ties_go()
    {
        // Each restart throws new dice, as a real one does; with the same dice the same few ties would come round again.
        // The easiest computer lets the scripted player win a cup, and the hardest then beats him, so that neither end
        // of a cup waits on a lucky run.
        var (titles, defeats) = (0, 0);
        game.StartTournament("Lunaverde");
        for (var tie = 0; tie < 24 && (titles == 0 || defeats == 0); tie++)
        {
            var stage = TournamentManager.instance!.Tournament!.currentStage;
            game.Hands = (Hands)(tie % 3);
            // Set again for each tie: Amateur until the first title, Legendary from then on. If a
            // defeat comes before the first title, that title ends the loop and Legendary is not
            // used.
            game.Engine.Settings.SetInt(
                MatchSettingsPanel.SETTING_AILEVEL, (int)(titles == 0 ? AILevel.Amateur : AILevel.Legendary));
            game.PressAll("Play", "Continue", "2 minutes", "Play", "Kick off");
            game.SkipToKickOff();
            game.PlayToFullTime();
            // Read before Continue leaves the match. The home score counts as the player's own,
            // and a cup tie must not end level.
            var (scored, conceded) = (game.Match.homeTeamScore, game.Match.awayTeamScore);
            Assert.NotEqual(scored, conceded);

            game.Press("Continue");
            game.WaitForMenu();
            if (scored > conceded && stage == Tournament.GrandFinalStage)
            {
                titles++;
                Assert.True(GameDriver.Shows("Champions"));

                // After a restart the cup offers the choice of a club, not the final that was won.
                game.KillAndRestart(seed: tie + 2);
                game.PressAll("Tournament", "Lunaverde");
            }
            else if (scored < conceded)
            {
                defeats++;
                game.WaitForScreen(MenueScreenType.ChooseTournamentTeam);
                // Tie 0 restarts with seed 2, tie 1 with seed 3 and so on, so no seed comes twice
                // in the loop.
                game.KillAndRestart(seed: tie + 2);
                game.PressAll("Tournament", "Lunaverde");
            }
            else
            {
                game.KillAndRestart(seed: tie + 2);
                game.PressAll("Tournament");
                Assert.Equal(stage + 1, TournamentManager.instance!.Tournament?.currentStage);
                // Skips the check below, which holds only for a new cup. A title and a defeat both
                // end with Lunaverde chosen again and so reach it at stage 0.
                continue;
            }

            Assert.Equal(0, TournamentManager.instance!.Tournament?.currentStage);
        }

        Assert.True(titles > 0 && defeats > 0, $"{titles} titles and {defeats} defeats in real ties");
    }

    [Fact]
    public void Leaving_a_tie_is_a_defeat_but_backing_out_before_the_kick_off_is_not()
    {
        game.StartTournament("Lunaverde");
        game.PressAll("Play", "Continue", "Play");
        game.WaitForButton("Kick off");
        game.PressAll("Back");
        game.PressAll("Back");
        Assert.False(GameUtils.Istournament);

        // Kicking off here also shows that the cup outlived the two steps back.
        game.KickOffNextMatch();
        game.Cancel();
        game.Press("Leave match");
        game.WaitForScreen(MenueScreenType.ChooseTournamentTeam);
        Assert.False(TournamentStore.HasTournament);
    }

    [Fact]
    public void A_tie_that_cannot_be_created_is_no_defeat()
    {
        game.StartTournament("Lunaverde");
        var manager = TournamentManager.Instance!;

        var play = manager.Play(manager.Tournament!.playerTeam, new TeamEntry { TeamName = "No players" });

        // The task is inspected, not awaited: it must have failed by the time Play returns, and
        // its exception is not thrown into the test.
        Assert.True(play.IsFaulted);
        // The game no longer counts as being in a cup tie, yet the cup itself stays stored.
        Assert.Equal((false, true), (GameUtils.Istournament, TournamentStore.HasTournament));
        Assert.NotNull(game.WaitForButton("Play"));
    }

    /// <summary>
    /// Breaks the match either in a subscriber of MatchDetailsEvent or in the building of the
    /// stadium. The second number is how many failures must have been recorded by the end.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_tie_whose_match_fails_to_load_is_no_defeat_and_can_be_played_after_all(bool inTheStadium, int failures)
    {
        // The stadium asks for this variable each time it is built, so setting it to false later
        // mends it without another swap.
        var broken = true;
        void Fail(MatchDetailsEvent _) => throw new InvalidOperationException("The match is broken.");
        // Ends the game made with the test class before another starts. The class disposes of it
        // again afterwards, so GameDriver.Dispose has to bear a second call.
        game.Dispose();
        using var fragile = new GameDriver(adjust: setup => setup with { ThrowOnFailure = false });
        if (inTheStadium)
            BreakTheStadium(fragile, () => broken);
        else
            EventManager.Subscribe<MatchDetailsEvent>(Fail);
        fragile.StartTournament("Lunaverde");
        // Kept to prove later that the same tie is still waiting, not a new draw.
        var opponent = TournamentManager.instance!.Tournament!.Opponent!.TeamName;

        fragile.PressAll("Play", "Continue", "Play", "Kick off");
        fragile.RunUntil(() => GameDriver.Shows("The match could not be loaded."));
        Assert.Equal(SceneLoader.DEFAULT_SCENE_NAME, Scene.Name);
        fragile.Run(1);
        fragile.Cancel();
        broken = false;
        // In the stadium case Fail was never subscribed, so this call has to be harmless then too.
        EventManager.UnSubscribe<MatchDetailsEvent>(Fail);
        fragile.PressAll("Tournament");

        Assert.Equal(opponent, TournamentManager.instance.Tournament?.Opponent?.TeamName);
        fragile.PlayNextMatch(1, 0);
        Assert.Equal((1, failures), (TournamentManager.instance.Tournament?.currentStage, Failures.Count));
    }

    [Fact]
    public void A_stored_tournament_of_a_club_that_is_gone_makes_way_for_a_new_one()
    {
        game.StartTournament("Lunaverde");
        // Puts an unknown club in as the player's team and in two places of the draw.
        foreach (var key in (string[])["PlayerTeam", "Team_0", "Stage0_Team_0"])
            game.Engine.Settings.SetString(key, "Long Gone Rovers");
        game.Restart();

        // The OK answers a message that comes before the choice of a club. Choosing one must then
        // overwrite the unknown name.
        game.PressAll("Tournament", "OK", "Granskog");

        Assert.Equal("Granskog", game.Engine.Settings.GetString("PlayerTeam"));
    }

    /// <summary>Puts in a stadium whose building throws for as long as it is asked to.</summary>
    private static void BreakTheStadium(GameDriver game, Func<bool> isBroken)
    {
        // Fetched before the swap below, because the replacement borrows its ball loader and
        // render layer.
        var real = game.Engine.Assets.Get<GraphicLoaders>(GraphicLoaders.AssetPath);
        // Keeps the name of the real stadium scene and changes only how it is built.
        var stadium = new SceneDefinition(StadiumScene.Definition.Name, () =>
        {
            if (isBroken())
                throw new InvalidOperationException("The stands fell in.");
            StadiumScene.Definition.Build();
        });
        game.Engine.Assets.Add(GraphicLoaders.AssetPath, () => new GraphicLoaders
        {
            stadiumLoader = new StadiumLoader(new() { Entries = [new(StadiumType.SmallStadium, stadium)] }),
            ballLoader = real.ballLoader,
            renderLayer = real.renderLayer,
        });
    }
}
