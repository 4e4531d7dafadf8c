/*
 * Plays friendlies through GameDriver, from the home screen over club choice and line-ups into the
 * match, and checks what each way in, out or back leaves behind. xUnit builds the class anew for
 * each test case, so each has its own driver, which Dispose ends. Most tests open a friendly or
 * play one outright, act through button names or raw keys, then read the scene, the loader or the
 * match. Time passes only as the driver runs frames or waits, so keys pressed with nothing run
 * between them fall in one frame.
 */
using Brevand.Data;
using Brevand.Database;
using Brevand.Events;
using Brevand.FrontEnd;
using Brevand.FrontEnd.Menu;
using Brevand.Input;
using Brevand.Lab.Driving;
using Brevand.MatchEngine;
using Brevand.MatchEngine.Cameras;
using Brevand.Runtime.Input;
using Brevand.UI.Events;
using Brevand.UI.Panels;
using Brevand.UI.QuickMatch;
using Brevand.UI.Upcoming;

namespace Brevand.Journeys.Interface;

public sealed class FriendlyJourneys : IDisposable
{
    private readonly GameDriver game = new();

    /// <summary>
    /// Read afresh from the current match at each use, so it may be used only once a match has been
    /// created.
    /// </summary>
    private static MatchCreateRequest Request => MatchManager.CurrentMatchDetails!.matchEvent.details;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Hands.Mouse)]
    [InlineData(Hands.Keyboard)]
    [InlineData(Hands.Gamepad)]
    public void A_new_player_plays_a_friendly_to_full_time_and_leaves_a_second_from_the_pause_menu(Hands hands)
    {
        game.Hands = hands;
        game.PlayFriendly();
        game.WaitForPlay();
        Assert.Same(game.Match.GameTeam1, game.Match.UserTeam);
        // No option has been touched yet, so these are the defaults: the first team, semi-pro and
        // night.
        Assert.Equal((AILevel.SemiPro, DayTimes.Night), (Request.aiLevel, Request.dayTime));

        Pause();
        // Taken while paused: after a second and a change of camera the clock must still show this
        // minute.
        var minute = game.Match.minutes;
        game.Press(hands == Hands.Mouse ? "Next Camera" : "Camera");
        game.Run(1);
        Assert.Equal(minute, game.Match.minutes);
        game.Press("Resume");
        // Waits for more than a minute of play and for the match to name no camera of its own;
        // only then does the camera chosen in the pause show.
        game.PlayUntil(() => game.Match.minutes > minute + 1 && game.Match.CurrentCameraType is null);
        Assert.Equal("Tele", CameraSystem.Required.CurrentCameraType);

        game.FinishMatch(3, 1);
        game.WaitForButton("Continue");
        Assert.Equal(["3", "1"], Scene.FindAll<MatchStatisticsTeam>().Select(card => card.scoreTexts[0].Text));
        game.Press("Continue");
        game.WaitForMenu();
        // Counted at the menu after one whole match. The second match must come back to the same
        // number, or its handlers have outlived it.
        var subscribers = EventManager.SubscriberCount;

        game.PlayFriendly();
        game.WaitForPlay();
        Assert.Equal("Tele", CameraSystem.Required.CurrentCameraType);
        Pause();
        var pauseMenu = Scene.Find<MatchPausePanel>()!;
        game.Press("Leave match");
        // Asks to leave a second time while the button's own request is under way; the two
        // together must bring up the menu only once.
        pauseMenu.LeaveMatch().Forget();
        game.WaitForMenu();
        // Held for three seconds and compared: another instance would mean that the menu was
        // loaded again.
        var menu = MenueScreensController.instance;
        game.Run(3);
        Assert.Equal((menu, MatchManager.PlayTimeScale), (MenueScreensController.instance, Clock.TimeScale));
        Assert.Equal(subscribers, EventManager.SubscriberCount);
        // The menu must also still answer, not merely be there.
        game.Press("Settings");
        game.WaitForButton("Done");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_two_players_of_the_quick_match_differ_in_face_skin_and_hair_whichever_club_is_chosen_last(bool homeLast)
    {
        game.WaitForMenu();
        game.Press("Quick match");
        game.RunUntil(() => Scene.Find<MainMenuPanel>() is not null);
        var menu = Scene.Find<MainMenuPanel>()!;
        // Two clubs whose best players share skin and hair.
        (TeamSelectionTeam Picker, string Club)[] choices =
            [(menu.homeTeam, "Gustmill Wanderers"), (menu.awayTeam, "Kestrel Bay")];
        // With homeLast the away club is set first and the home club second, otherwise the other
        // way round, so each picker is once the one that has to differ from a choice already made.
        foreach (var (picker, club) in homeLast ? choices.Reverse() : choices)
            picker.SetTeam(DatabaseService.LoadTeams().Single(team => team.TeamName == club));

        // LookAlike is true if even one of skin, face and hair matches, so all three must differ.
        Assert.False(KitModels.LookAlike(menu.homeTeam.Player.Player, menu.awayTeam.Player.Player));
    }

    [Theory]
    [InlineData(MatchState.Intro)]
    [InlineData(MatchState.WalkIn)]
    [InlineData(MatchState.LineUp)]
    [InlineData(MatchState.Positioning)]
    public void A_match_left_from_the_pause_menu_during_the_cinematic_is_neither_a_failure_nor_loaded_again(MatchState stage)
    {
        // Seconds, used twice: as the limit for reaching the stage, and as the wait after leaving,
        // in which an abandoned load that went on would show itself.
        const float LongerThanTheCinematic = 40;
        List<ErrorEvent> errors = [];
        // Subscribed before the friendly opens, so that errors raised during the load are gathered
        // too.
        EventManager.Subscribe<ErrorEvent>(errors.Add);
        var loader = MatchEngineLoader.Required;
        game.OpenFriendly();
        game.Press("Kick off");
        game.RunUntil(() => MatchManager.Current?.matchState == stage, LongerThanTheCinematic);
        // At each of these stages the loader is still at work, so the match is left in the middle
        // of a load.
        Assert.True(loader.isLoading);

        // No key reaches the pause action before the kick-off, so the match is paused as that action pauses it.
        MatchPause.Pause();
        game.Press("Leave match");
        game.WaitForMenu();
        game.Run(LongerThanTheCinematic);

        Assert.Empty(errors);
        Assert.False(GameDriver.Shows("The match could not be loaded."));
        Assert.Equal((false, false, GameInput.UIMap), (loader.isLoading, loader.isLoaded, GameInput.ActiveMap));
        // The abandoned load must not block the next one.
        game.PlayFriendly();
        Assert.True(loader.isLoaded);
    }

    [Fact]
    public void The_arrows_reach_every_control_on_the_way_to_a_match_and_in_its_pause_menu()
    {
        game.Hands = Hands.Keyboard;
        game.Press("Settings");
        // Enter goes to the last control named, so each list ends with the one that leads on to
        // the next screen.
        VisitAll("Time of day", "Back", "Difficulty", "Side", "Done");
        game.Press("Quick match");
        VisitAll("Home club", "Away club", "Home side's kit", "Back", "Away side's kit", "Continue");
        game.Press("Play");
        VisitAll("Formation", "Back", "Kick off");
        game.SkipToKickOff();
        game.WaitForPlay();
        Pause();
        // Resume comes last, so the Enter that ends the visit also closes the pause menu.
        VisitAll("Gamepad", "Graphics", "Keyboard", "Camera", "Leave match", "Resume");
        Assert.False(MatchPause.IsPaused);

        void VisitAll(params string[] controls)
        {
            Array.ForEach(controls, game.Focus);
            game.Tap(Key.Enter);
        }
    }

    [Theory]
    [InlineData(Key.Escape, Key.Enter, "Continue")]
    [InlineData(Key.Enter, Key.Escape, "Pause")]
    public void Of_back_and_kick_off_in_one_frame_only_the_first_counts(Key first, Key second, string nextButton)
    {
        game.OpenFriendly();
        game.Run(2);
        // No frame runs between the two presses, so the game sees both at once and only their
        // order tells them apart.
        game.Input.Press(first);
        game.Input.Press(second);

        game.WaitForButton(nextButton, realSeconds: 60);

        // The pause panel comes with the match: Enter first must have loaded it, Escape first must
        // not.
        Assert.Equal(first == Key.Enter, Scene.Find<MatchPausePanel>() is not null);
    }

    [Fact]
    public void Going_on_and_back_in_one_frame_keeps_the_way_home()
    {
        game.Press("Quick match");
        game.Focus("Continue");
        game.Run(1);
        // Pressed and not released, so the tap of Escape joins it in the same frame.
        game.Input.Press(Key.Enter);
        game.Tap(Key.Escape);
        game.Input.Release(Key.Enter);
        game.Run(1);

        game.Cancel();
        game.Run(1);

        // Single also fails if two screens are left standing on each other.
        Assert.Equal(MenueScreenType.HomeScreen, Assert.Single(Scene.FindAll<MenueScreen>()).screenType);
    }

    [Fact]
    public void Escape_leads_back_from_the_line_ups_to_the_home_screen_and_on_again()
    {
        game.Hands = Hands.Keyboard;
        game.OpenFriendly();
        game.Run(1.5f);
        game.Cancel();
        game.WaitForButton("Continue");
        // Only a tenth of a second after the button shows, so the second step back comes early on
        // the new screen.
        game.Run(0.1f);
        game.Cancel();

        game.PlayFriendly();
        Assert.Equal(22, MatchManager.AllPlayers.Length);
    }

    [Fact]
    public void The_button_that_closes_the_pause_menu_does_not_also_act_in_the_match()
    {
        game.PlayFriendly();
        game.WaitForPlay();
        List<string> acted = [];
        var listener = new InputListener(GameInput.MatchEngineMap, 0);
        // Note stands in the match's own map, so it hears whatever slips through as the menu
        // closes.
        foreach (var action in (string[])["Pass", "Tackle"])
            listener.RegisterAction(action, Note);

        foreach (var key in (Key[])[Key.PadSouth, Key.PadEast, Key.Escape])
        {
            game.Tap(Key.PadStart);
            game.Run(0.5f);
            Assert.True(MatchPause.IsPaused);
            // Held for ten frames, so the key is still down when the match takes input again.
            game.Tap(key, heldFrames: 10);
            Assert.False(MatchPause.IsPaused);
        }

        Assert.Empty(acted);

        bool Note(ActionContext input)
        {
            // Only presses count; letting go of the closing button is no action in the match.
            if (input.IsPressed)
                acted.Add(input.Name);
            return false;
        }
    }

    [Fact]
    public void The_options_survive_a_restart_and_the_formation_changed_is_that_of_the_side_controlled()
    {
        game.Press("Settings");
        // One step each from the defaults: semi-pro to amateur, the home side to the away side,
        // and night round to morning.
        foreach (var arrow in (string[])["Previous Difficulty", "Next Side", "Next Time of day", "Done"])
            game.Press(arrow);
        game.WaitForButton("Quick match");
        game.KillAndRestart();

        game.OpenFriendly();
        var screen = Scene.Find<UpcomingMatchPanel>()!;
        HashSet<string> formations = [];
        // Thirteen presses for ten formations, so the choice must also wrap round.
        for (var press = 0; press < 13; press++)
        {
            game.Press("Formation");
            formations.Add(screen.FormationText.Text);
            // Each change must replace the eleven markers, not add to them.
            Assert.Equal(11, screen.formationContainer.Children.Count);
        }

        game.Press("Kick off");
        game.WaitForMatch();
        Assert.Equal(10, formations.Count);
        Assert.Equal((AILevel.Amateur, DayTimes.Morning), (Request.aiLevel, Request.dayTime));
        Assert.Same(game.Match.GameTeam2, game.Match.UserTeam);
        // The last formation shown must be that of the second team, the side now controlled.
        Assert.Equal(screen.FormationText.Text, $"{game.Match.GameTeam2.Team.Formation}");
    }

    [Fact]
    public void The_formation_board_stands_each_player_where_his_position_plays()
    {
        game.OpenFriendly();
        var boards = Scene.Find<UpcomingMatchPanel>()!.formationPositions;

        Assert.All(Enum.GetValues<Formations>(), formation =>
        {
            var (board, positions) = (boards[formation], FormationRules.GetTeamFormation(formation).Positions);
            Assert.Equal(positions.Length, board.Length);
            for (var slot = 0; slot < positions.Length; slot++)
            {
                var (side, line) = PlaceOf(positions[slot]);
                // The sign of X is -1, 0 or 1 like the side, so a central position must stand at
                // exactly 0.
                Assert.True(side == MathF.Sign(board[slot].X), $"{formation}: {positions[slot]} stands on the wrong side");
                for (var other = 0; other < slot; other++)
                {
                    var otherLine = PlaceOf(positions[other]).Line;
                    Assert.True(
                        otherLine == line || otherLine < line == board[other].Y < board[slot].Y,
                        $"{formation}: {positions[other]} and {positions[slot]} stand in the wrong order");
                }
            }
        });

        // Left or right of the middle, and the line from the goal outwards.
        static (int Side, int Line) PlaceOf(Positions position)
        {
            var name = $"{position}";
            var side = name.EndsWith("_L") || name is "LB" or "LMF" or "LW" ? -1
                : name.EndsWith("_R") || name is "RB" or "RMF" or "RW" ? 1
                : 0;
            var line = name switch
            {
                "GK" => 0,
                "LB" or "RB" or ['C', 'B', ..] => 1,
                ['D', ..] => 2,
                "LMF" or "RMF" or ['C', 'M', ..] => 3,
                ['A', ..] => 4,
                _ => 5,
            };
            return (side, line);
        }
    }

    [Fact]
    public void The_user_starts_a_match_with_a_player_near_the_ball()
    {
        game.PlayFriendly();
        // A single frame, so the distance is that of the choice of player, not of a run to the
        // ball.
        game.Step();

        Assert.InRange(game.Match.UserTeam!.PlayerSteeredBy(0)!.DistanceTo(game.Match.ball.Position), 0, 15);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(-2)]
    public void A_stored_option_out_of_range_is_the_first_choice(int stored)
    {
        // Written straight to the settings, one value past the last choice and one below zero.
        game.Engine.Settings.SetInt(MatchSettingsPanel.SETTING_DAYTIME, stored);
        game.Engine.Settings.SetInt(MatchPausePanel.SETTING_CAMERA, stored);
        game.OpenFriendly();

        Assert.Equal((DayTimes.Morning, "Broadcast"), (MatchSettingsPanel.DAYTIMES, CameraSystem.Required.CurrentCameraType));
    }

    [Fact]
    public void A_friendly_after_a_league_match_never_reaches_the_season()
    {
        game.WaitForMenu();
        (GameUtils.IsLeaguematch, GameUtils.CurrentLeagueID) = (true, "north");
        // The league flags are still set here, as a league match leaves them.
        game.PlayFriendly();
        game.FinishMatch(1, 0);
        game.WaitForButton("Continue");

        Assert.False(GameUtils.LoadPendingResult("north", out _, out _, out _, out _));
    }

    [Fact]
    public void In_a_league_the_user_has_the_home_side_and_the_result_is_safe_from_the_whistle_on()
    {
        // Away is stored, yet the league match below must give the user the home side.
        game.Engine.Settings.SetInt(MatchSettingsPanel.SETTING_SIDE, (int)MatchCreateRequest.UserTeam.Away);
        game.OpenFriendly();
        (GameUtils.IsLeaguematch, GameUtils.CurrentLeagueID) = (true, "north");
        // The flags are set after the friendly is opened and before this press starts the match.
        game.Press("Kick off");
        game.SkipToKickOff();
        Assert.Same(game.Match.GameTeam1, game.Match.UserTeam);

        game.FinishMatch(2, 1);
        // Killed without pressing Continue, so the result must already be stored by then.
        game.KillAndRestart();
        Assert.True(GameUtils.LoadPendingResult("north", out var home, out var away, out _, out _));
        Assert.Equal((2, 1), (home, away));
    }

    private void Pause()
    {
        if (game.Hands == Hands.Mouse)
            game.Press("Pause");
        else
            game.Tap(game.Hands == Hands.Gamepad ? Key.PadStart : Key.Escape);
        // Callers may rely on the match being paused from here on.
        Assert.True(MatchPause.IsPaused);
    }
}
