/*
 * Checks what the promotion handlers fetch, show and keep, first with the shipped settings and
 * then against a loopback server. Launch puts the server's addresses into the settings, waits for
 * the menu and steps the game until no handler is busy. The links that the game asks to open are
 * collected in one list, which spans restarts, so a journey can check them in order at the end.
 */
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
        // The first launch has fetched both slots but shows only the page's Golf; this one shows
        // Darts on the menu and Chess after Exit.
        Launch(server.Address);
        game.PressAll("Darts", "Exit", "Chess");

        Assert.Equal(["market://details?id=Golf", "market://details?id=Darts", "market://details?id=Chess"], links);
    }

    [Fact]
    public void A_hostile_server_can_make_the_three_caches_keep_no_more_than_a_few_megabytes()
    {
        const int Entries = 100;
        const long FewMegabytes = 5 * 1024 * 1024;
        using var server = new LoopbackServer();
        // At about three bytes a pixel, 760 pixels square make some 1.7 MB and 160 square some 77
        // KB. Two large icons and 98 small ones come to about 11 MB for one list, well over the 5
        // MB allowed for the three caches together.
        var (large, small) = (Noise(760), Noise(160));
        var entries = new List<string>();
        for (var i = 0; i < Entries; i++)
        {
            server.Routes[$"/icon{i}"] = LoopbackServer.With(i < 2 ? large : small);
            entries.Add($$"""{"AppTitle": "Game {{i}}", "IconUrl": "{{server.Address}}/icon{{i}}", "Id": "game{{i}}"}""");
        }

        server.Routes["/apps"] = LoopbackServer.With($$"""{"Version": 1, "AppsList-Android": [{{string.Join(",", entries)}}]}""");
        for (var run = 0; run < 3; run++)
        {
            game.Restart();
            Launch(server.Address, "/apps");
            game.Run(30);
        }

        var cached = Directory.GetFiles(game.DataFolder).Where(IsPromotion).Sum(file => new FileInfo(file).Length);
        Console.WriteLine($"Icons served: {large.Length} and {small.Length} bytes; cached, all three: {cached} bytes");
        Assert.InRange(small.Length, 64 * 1024, 96 * 1024);
        // The lower bound, about 1.2 MB, shows that icons really were cached; an empty folder
        // would otherwise pass.
        Assert.InRange(cached, 16 * small.Length, FewMegabytes);
    }

    private static bool IsPromotion(string file) =>
        Path.GetFileName(file) is var name && (name.Contains("MoreApp") || name.Contains("Quillon"));

    /// <summary>A picture that does not compress, so that its file is about three bytes a pixel.</summary>
    private static byte[] Noise(int side) => Texture.FromPixels(side, side, uv =>
    {
        // Hashes the pixel's column and row and takes the three low bytes as red, green and blue.
        // The hash is seeded anew in each process, so the picture differs between runs while its
        // size hardly does.
        var seed = (uint)HashCode.Combine((int)(uv.X * side), (int)(uv.Y * side));
        return new Rgba((seed & 255) / 255f, ((seed >> 8) & 255) / 255f, ((seed >> 16) & 255) / 255f);
    }).EncodePng();

    /// <summary>
    /// Has to follow each Restart, since it puts in both the link listener and the settings, and
    /// has to come before the game reaches the menu. Given everyPath, the page and both slots ask
    /// for the same list; otherwise each has its own.
    /// </summary>
    private void Launch(string server, string? everyPath = null)
    {
        game.Engine.Links.Requested += links.Add;
        game.Engine.Assets.Add(DeploymentSettings.AssetPath, () => new DeploymentSettings
        {
            ApplicationId = "com.brevand.soccer",
            Promotion = new()
            {
                ListPage = server + (everyPath ?? "/Golf"),
                NativeSlot = server + (everyPath ?? "/Darts"),
                RectangleSlot = server + (everyPath ?? "/Chess"),
            },
        });
        game.WaitForMenu();
        Assert.True(SpinWait.SpinUntil(HasFetchedAll, TimeSpan.FromMinutes(1)));
    }

    /// <summary>
    /// A condition with a side effect: each call moves the game on by one step, without which a
    /// finished download would not be taken up. SpinUntil calls it over and over for up to a minute
    /// of real time.
    /// </summary>
    private bool HasFetchedAll()
    {
        game.Step();
        return !Scene.FindAll<PromotionHandler>().Exists(handler => handler.IsBusy);
    }
}
