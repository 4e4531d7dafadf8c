using Brevand.Lab.Driving;
using Brevand.Runtime.Rendering;
using Brevand.Services;
using Brevand.Services.Promotion;

namespace Brevand.Journeys.Services;

public sealed class PromotionJourneys : IDisposable
{
    private readonly GameDriver game = new() { Hands = Hands.Gamepad };
    private readonly List<string> links = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void As_shipped_nothing_is_fetched_or_promoted_and_rating_opens_the_games_own_page()
    {
        game.Engine.Links.Requested += links.Add;
        game.WaitForMenu();
        var (shipped, promotion) = (DeploymentSettings.Current, DeploymentSettings.Current.Promotion);
        string[] keysAndAddresses = [shipped.Advertising.Key, shipped.AttributionKey, shipped.StorePage, shipped.Website,
            promotion.ListPage, promotion.NativeSlot, promotion.RectangleSlot];

        Assert.All(keysAndAddresses, Assert.Empty);
        Assert.All(Scene.FindAll<PromotionHandler>(), handler => Assert.Equal((false, 0), (handler.IsBusy, handler.View.Count)));
        game.Press("Rate the game");
        game.Press("Rate us");

        Assert.Equal(["market://details?id=com.brevand.soccer"], links);
        game.WaitForButton("Quick match");
        Assert.Null(GameDriver.FindButton("More games"));
    }

    [Fact]
    public void With_addresses_set_the_page_comes_at_once_and_both_slots_from_the_next_start()
    {
        using var server = new LoopbackServer();
        server.Routes["/icon"] = LoopbackServer.With(Texture.White.EncodePng());
        foreach (var name in new[] { "Golf", "Darts", "Chess" })
        {
            server.Routes["/" + name] = LoopbackServer.With(
                $$"""{"Version": 1, "AppsList-Android": ["""
                + $$"""{"AppTitle": "{{name}}", "IconUrl": "{{server.Address}}/icon", "Id": "{{name}}"}]}""");
        }

        Launch(server.Address);
        game.PressAll("More games", "Golf", "Back");
        game.Restart();
        Launch(server.Address);
        game.PressAll("Darts", "Exit", "Chess");

        Assert.Equal(["market://details?id=Golf", "market://details?id=Darts", "market://details?id=Chess"], links);
    }

    private void Launch(string server)
    {
        game.Engine.Links.Requested += links.Add;
        game.Engine.Assets.Add(DeploymentSettings.AssetPath, () => new DeploymentSettings
        {
            ApplicationId = "com.brevand.soccer",
            Promotion = new() { ListPage = server + "/Golf", NativeSlot = server + "/Darts", RectangleSlot = server + "/Chess" },
        });
        game.WaitForMenu();
        Assert.True(SpinWait.SpinUntil(HasFetchedAll, TimeSpan.FromMinutes(1)));
    }

    private bool HasFetchedAll()
    {
        game.Step();
        return !Scene.FindAll<PromotionHandler>().Exists(handler => handler.IsBusy);
    }
}
