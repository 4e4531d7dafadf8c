/*
 * Opens scenes from the development hub and checks that each does its work or leads back. The
 * journeys all start through Visit, which launches a development setup, waits for the hub and
 * presses the button that bears the scene's name. Each journey disposes the driver it is given.
 */
using Brevand.Content.Flick;
using Brevand.Content.Scenes;
using Brevand.Content.Stadium;
using Brevand.Database;
using Brevand.Lab.Driving;
using Brevand.Runtime.Input;
using Brevand.Runtime.Widgets.Controls;
using Brevand.Services.Promotion;

namespace Brevand.Journeys.Services;

/// <summary>The scenes behind the development hub.</summary>
public sealed class DevelopmentJourneys
{
    [Fact]
    public void The_scene_switch_leads_on_to_a_menu_that_works()
    {
        using var game = Visit(SceneSwitchScene.Definition.Name);
        game.WaitForMenu();
        game.OpenFriendly();
        Assert.Equal(MenuScene.Definition.Name, Scene.Name);
    }

    [Fact]
    public void The_light_benchmark_finds_a_club_by_a_part_of_its_name()
    {
        using var game = Visit(GraphicsTools.LightBenchmark.Name);
        var (field, wanted) = (Scene.Find<TextField>()!, DatabaseService.LoadTeams()[5].TeamName);
        game.ClickAt(field.Widget.ScreenArea.Centre);
        game.Tap(Key.Space);
        // Leaves out the first letter and changes the case, so that only a search within the name
        // that ignores case can find the club: "Kestrel Bay" would be typed as "ESTREL BAY". Enter
        // then has to fill in the full name and end the editing.
        foreach (var letter in wanted[1..].ToUpperInvariant())
            game.Input.Type(letter);
        game.Step();
        game.Tap(Key.Enter);
        Assert.Equal((wanted, false), (field.Text, field.IsEditing));
    }

    [Fact]
    public void The_promotion_demo_shows_its_invented_games_without_a_network()
    {
        using var game = Visit(PromotionDemoScene.Definition.Name);
        List<string> links = [];
        game.Engine.Links.Requested += links.Add;
        var handlers = Scene.FindAll<PromotionHandler>();

        // Sorted, because the order in which the scene yields its handlers does not matter here,
        // only how many entries each one shows.
        Assert.Equal([1, 1, 6], handlers.Select(handler => handler.View.Count).Order());
        Assert.DoesNotContain(handlers, handler => handler.IsBusy);
        game.PressAll("More games", "Brevand Chess");
        game.Cancel();
        game.PressAll("Rate the game", "Rate us");

        Assert.Equal(["market://details?id=com.example.chess", "market://details?id=com.brevand.soccer"], links);
    }

    [Theory]
    [InlineData(FlickContent.TuningScene)]
    [InlineData(FlickContent.KeeperDemoScene)]
    [InlineData(FlickContent.ShooterDemoScene)]
    public void The_flick_tuning_panels_open_from_the_hub_and_lead_back_to_it(string scene)
    {
        using var game = Visit(scene);
        Assert.Equal(scene, Scene.Name);
        Assert.NotNull(GameDriver.FindButton("Replay"));
        Assert.NotNull(GameDriver.FindButton("Shoot"));

        game.Press("Leave");
        game.RunUntil(() => Scene.Name == DevelopmentHub.Definition.Name);
    }

    /// <summary>
    /// Returns once the hub has been left and three more seconds have run, so callers find the new
    /// scene settled. The wait for the hub has to come first, as the button is on it.
    /// </summary>
    private static GameDriver Visit(string scene)
    {
        var game = new GameDriver(adjust: setup => setup with { Development = true });
        game.RunUntil(() => Scene.Name == DevelopmentHub.Definition.Name);
        game.Run(2);
        game.Press(scene);
        game.RunUntil(() => Scene.Name != DevelopmentHub.Definition.Name);
        game.Run(3);
        return game;
    }
}
