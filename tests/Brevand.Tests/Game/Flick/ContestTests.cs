/*
 * Plays whole contests in the flick scene to check turns, pausing, slow motion, aim and sound. The
 * player shoots on even counts and the computer answers on odd ones, and the shot count moves on
 * only once a shot has been called. Tests act through keys, buttons and swipes or through a
 * scripted player, then let frames run until a condition holds. Many of them watch from the frame
 * callback or the kick event, because the faults they look for last only a moment. The game's
 * objects are reached through static instances, so a scene must be started first.
 */
using Brevand.Flick;
using Brevand.Flick.Presentation;
using Brevand.Flick.Scoring;
using Brevand.Flick.Shooting;
using Brevand.Lab.Driving;
using Brevand.Runtime.Assets;
using Brevand.Runtime.Audio;
using Brevand.Runtime.Input;

namespace Brevand.Tests.Game.Flick;

public sealed class ContestTests : FlickTest
{
    [Fact]
    public void The_computer_shoots_from_the_players_spot_and_each_round_draws_a_new_one()
    {
        Game.StartFlick(freeKicks: false);
        List<Vector3> spots = [];
        Game.Stepped += () =>
        {
            // True only on the first frame of a kick in flight: once the spot is added, the list
            // is one longer than the shot count until the next shot. In shot 0 one spot is added,
            // and the second has to wait for count 1.
            if (GoalDetermine.share._goalCheck && spots.Count == Match._count)
                spots.Add(new Vector3(Shoot.share.BallPositionX, 0, Shoot.share.BallPositionZ));
        };
        Assert.True(new ScriptedSwiper(Game, seed: 1).PlayContest());

        Assert.Equal(10, spots.Count);
        // Each pair is the player's shot and the computer's answer. Five rounds of two give ten
        // spots, of which five differ.
        Assert.All(spots.Chunk(2), round => Assert.Equal(round[0], round[1]));
        Assert.Equal(5, spots.Distinct().Count());
    }

    [Fact]
    public void The_result_cannot_be_paused_away()
    {
        Game.StartFlick(freeKicks: false);
        new ScriptedSwiper(Game, seed: 1).PlayContest();
        // Both ways to pause are tried, the direct call and the key, since either could cover the
        // result.
        Match.Pause();
        Game.Tap(Key.Escape);
        Assert.False(Match.isPaused);

        Game.WaitForButton("Restart");
        Assert.True(GameDriver.Shows($"{Match.CountGoalMe} - {Match.CountGoalAi}"));
        Assert.Null(GameDriver.FindButton("Resume"));

        Game.Press("Exit");
        // The loading panel must be up and the result's buttons gone at once, before the menu
        // scene appears.
        Assert.True(Match.Loading.IsActive);
        Assert.Null(GameDriver.FindButton("Restart"));
        Game.WaitForButton("Free kicks");
    }

    /// <summary>
    /// The numbers are frames, not seconds, so a change of frame rate or fade length moves the
    /// moment at which the pause lands. From 27 to 31 they go frame by frame.
    /// </summary>
    [Theory]
    [InlineData(6)]
    [InlineData(24)]
    [InlineData(27)]
    [InlineData(28)]
    [InlineData(29)]
    [InlineData(30)]
    [InlineData(31)]
    [InlineData(90)]
    public void A_pause_before_the_computers_shot_leads_to_exactly_one_kick(int framesIntoFade)
    {
        Game.StartFlick(freeKicks: false);
        new ScriptedSwiper(Game, seed: 1).PlayShot();
        Game.RunUntil(() => Match.fadePanel.SceneObject.IsActive);
        Game.Step(framesIntoFade);
        Game.Tap(Key.Escape);
        Game.Run(5);
        Assert.Equal(0, Clock.TimeScale);

        var kicks = 0;
        void Count() => kicks++;
        // Counting starts after the player's own kick, so only the computer's kick can be counted.
        // The handler is removed again below because the event is static.
        Shoot.EventShoot += Count;
        Game.Press("Resume");
        // The count reaches 2 when both shots of the round have been called. If that never
        // happens, the assertion reports the kicks and the count.
        Game.TryRunUntil(() => Match._count == 2 && GameDriver.IsPlayersShotDue);
        Shoot.EventShoot -= Count;
        Assert.Equal((1, 2), (kicks, Match._count));
    }

    [Fact]
    public void A_run_up_broken_off_by_the_fade_after_a_pause_leaves_the_pause_button()
    {
        Game.StartFlick(freeKicks: false);
        Match.Pause();
        Match.Resume();
        Game.Step();
        // The run-up takes the pause button away. The fade that follows the resume then breaks the
        // run-up off, so no kick comes along to restore the button.
        Game.ShootAt(Vectors.Up);
        Assert.False(Match.pauseButton.AcceptsInput);

        Game.RunUntil(() => GameDriver.IsPlayersShotDue);
        Assert.True(Match.pauseButton.AcceptsInput);
    }

    [Fact]
    public void A_swipe_let_go_just_after_a_resume_never_kicks_while_the_shot_is_prepared_again()
    {
        Game.StartFlick(freeKicks: false);
        var kicks = 0;
        void Count() => kicks++;
        Shoot.EventShoot += Count;
        Match.Pause();
        Match.Resume();
        // The swipe ends 0.03 seconds after the resume, while the shot is still to be prepared
        // again. The second pause and resume, during the fade, must not let it through either.
        Game.Swipe(GameDriver.PixelOf(Ball.Position), GameDriver.PixelOf(Vectors.Up), seconds: 0.03f);
        Game.RunUntil(() => Match.fadePanel.SceneObject.IsActive);
        Game.Tap(Key.Escape);
        Match.Resume();
        Game.RunUntil(() => GameDriver.IsPlayersShotDue);
        Shoot.EventShoot -= Count;
        Assert.Equal((0, 0), (kicks, Match._count));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_restless_player_never_sets_the_game_going_behind_the_pause_panel_nor_takes_a_kick_back(int seed, bool freeKicks)
    {
        const int Actions = 2500;
        Game.StartFlick(freeKicks);
        var (dice, uncalledKicks, faults) = (new Dice(seed), 0, new List<string>());
        Shoot.EventShoot += () =>
        {
            // The increment comes after the comparison, so the first kick passes. A second one
            // fails unless the shot was called in between, which sets the counter back to 0.
            if (uncalledKicks++ > 0)
                faults.Add($"a kick of shot {Match._count} was never called");
        };
        GoalDetermine.EventFinishShoot += (_, _) => uncalledKicks = 0;
        Game.Stepped += () =>
        {
            if (Match.isPaused && Clock.TimeScale != 0)
                faults.Add($"the clock ran behind the pause panel in shot {Match._count}");
        };

        // Stops at the first fault, so the message names the shot where things went wrong. The
        // seed fixes the sequence of dice, so a failing row can be played again.
        for (var action = 0; action < Actions && faults.Count == 0; action++)
            Fidget(dice);
        Assert.Empty(faults);
    }

    [Fact]
    public void At_the_top_level_of_the_pause_panel_the_computer_aims_at_a_post()
    {
        Game.StartFlick(freeKicks: false);
        Game.Tap(Key.Escape);
        Game.Run(0.5f);
        Game.Tap(Key.Up);
        Game.Tap(Key.Right, heldFrames: 30);
        Assert.Equal("3", Match.textLevelShootAI!.Text);

        Game.Tap(Key.Escape);
        Game.Run(0.5f);
        var swiper = new ScriptedSwiper(Game, seed: 1);
        swiper.PlayShot();
        // The first shot is the player's and the second the computer's, so the path is read only
        // after both. Either post will do, hence the absolute value.
        swiper.PlayShot();
        Assert.InRange(MathF.Abs(ShootAI.shareAI._debugPath[0].X), 3.3f, 3.45f);
    }

    [Fact]
    public void Only_the_fourth_kick_is_slowed_and_only_near_the_goal()
    {
        Game.StartFlick(freeKicks: false);
        var swiper = new ScriptedSwiper(Game, seed: 1);
        var slowFrames = new int[5];
        // Indexed by shot count, which runs from 0 to 4 here. Nothing pauses in this test, so a
        // scale below 1 can only mean slow motion.
        Game.Stepped += () => slowFrames[Match._count] += Clock.TimeScale < 1 ? 1 : 0;
        for (var shot = 0; shot < 3; shot++)
            swiper.PlayShot();
        WaitForKick();
        Game.RunUntil(() => Ball.Position.Z > -5);
        Assert.Equal(0, slowFrames.Sum());

        // Puts the ball 2.9 metres from the goal line. Until now it was followed only to 5 metres
        // out, where time still had to run at full speed.
        Ball.Position = new Vector3(0, 1, -2.9f);
        Game.Run(8);
        Assert.InRange(slowFrames.Sum(), 355, 370);
    }

    [Fact]
    public void A_second_silence_does_not_lose_the_real_switches()
    {
        Game.StartFlick(freeKicks: false);
        var sound = SoundManagerFlick.share;
        sound.IsBGMusicOn = false;
        sound.OnApplicationPause(true);
        // If the second call stored the switches again, it would store the silenced state and the
        // sound effects would stay off. Music was turned off beforehand to tell restoring apart
        // from switching everything on.
        sound.OnApplicationPause(true);
        Assert.True(sound.playSoundSFX(SOUND_NAME.Shoot).Get<SoundEmitter>().Mute);

        sound.OnApplicationPause(false);
        Assert.Equal((true, false), (sound.IsSFXOn, sound.IsBGMusicOn));
    }

    [Fact]
    public void Every_sound_and_every_countrys_uniform_is_there()
    {
        // The last value of both enums is left out, since it has no asset of its own.
        Assert.All(Enum.GetValues<SOUND_NAME>()[..^1], sound => Assert.NotNull(SoundManagerFlick.getSound(sound)));
        var uniforms = Enum.GetValues<Country>()[..^1].Select(Uniform.PathOf);
        Assert.All(uniforms, path => Assert.NotNull(AssetLibrary.Current.Load<Uniform>(path)));
    }

    /// <summary>Does one thing that a player might do at any moment, sensible or not, at a frame rate that may be low.</summary>
    private void Fidget(Dice dice)
    {
        string[] buttons = ["Pause", "Resume", "Restart", "Keeper left", "Keeper right"];
        Vector2 AnyPixel() => Screen.Size * new Vector2(dice.Fraction(), dice.Fraction());
        // When a guard fails, as for 2 with the result panel up or 1 with the chosen button
        // absent, the roll falls to the default and time passes instead.
        switch (dice.Range(0, 8))
        {
            case 0:
                Game.Tap(Key.Escape);
                break;
            case 1 when GameDriver.FindButton(dice.Pick(buttons)) is { } button:
                Game.Input.MovePointer(button.Widget.ScreenArea.Centre);
                Game.Tap(Key.MouseLeft, heldFrames: dice.Range(1, 40));
                break;
            case 2 when !Match.panelResult.IsActive:
                Game.Swipe(AnyPixel(), AnyPixel(), dice.Range(0.01f, 0.4f));
                break;
            case 3 when Shoot.share.AwaitsSwipe:
                Game.ShootAt(new Vector3(dice.Range(-4f, 4f), dice.Range(0f, 3f), 0));
                break;
            case 4:
                Game.Tap(dice.Chance(0.5f) ? Key.Left : Key.Right, heldFrames: dice.Range(1, 40));
                break;
            case 5:
                Game.FramesPerSecond = dice.Chance(0.5f) ? Screen.DefaultFrameCap : dice.Range(5, 30);
                break;
            default:
                Game.Run(dice.Range(0.05f, 1.5f));
                break;
        }
    }
}
