/*
 * Tests the page that promotes other apps against a loopback server and a cache on disk. Publish
 * sets what the server offers, Launch starts a run and waits for the page to settle, and Shown
 * reads the entries on display. The tests then compare the server's request log and the cached
 * files with what a run should have fetched, kept or deleted. The cached list and its icons
 * survive from one Launch to the next within a test, and several tests depend on that.
 */
using Brevand.Lab.Driving;
using Brevand.Runtime.Rendering;
using Brevand.Services.Promotion;

namespace Brevand.Tests.Game.Services;

public sealed class MoreAppsPageTests : PromotionTest
{
    private const string CacheFile = "MoreAppsQuillon.json";

    [Fact]
    public void The_first_fetch_replaces_the_static_entries_and_never_lists_this_game()
    {
        Publish(1, "golf", OwnId, "tennis");

        var page = Launch(new ItemContainer(Texture.White, "Static", "static"));

        Assert.Equal(["golf", "tennis"], Shown(page));
        Assert.True(page._moreAppsBtn.IsActive);
        // Icon files are numbered by place in the published list, so tennis stays at 2 although
        // this game's own entry at 1 is left out.
        Assert.Equal(IconOf("tennis"), File.ReadAllBytes(InData("OldMoreAppIcon_2.png")));
        page.View.Items.First().btnAction();
        Assert.Equal(["market://details?id=golf"], Links);
    }

    [Fact]
    public void A_newer_version_fetches_only_the_icons_that_changed_and_drops_the_rest()
    {
        Publish(1, "golf", "tennis", "darts");
        Launch();
        Publish(2, "golf", "basketball");
        // Clearing the log after the first run leaves only the second run's requests to check.
        // Golf is unchanged and must not be fetched again.
        Server.Requests.Clear();

        Assert.Equal(["golf", "basketball"], Shown(Launch()));
        Assert.Equal([ListPath, "/basketball.png"], Server.Requests);
        Assert.Equal(IconOf("basketball"), File.ReadAllBytes(InData("OldMoreAppIcon_1.png")));
        // The new list has two entries, so the icon of the old third one has to go from the disk.
        Assert.False(File.Exists(InData("OldMoreAppIcon_2.png")));
    }

    [Theory]
    [InlineData("same version")]
    [InlineData("older version")]
    [InlineData("offline")]
    [InlineData("hangs")]
    [InlineData("500")]
    [InlineData("garbage")]
    [InlineData("no list")]
    [InlineData("endless")]
    public void A_good_cache_survives(string trouble)
    {
        Publish(5, "golf", "tennis");
        Launch();
        var cache = File.ReadAllBytes(InData(CacheFile));
        // Publish sets the list route itself, so the faulty replies have to be put in place after
        // it.
        Publish(trouble == "same version" ? 5 : 4, "darts");
        Server.Routes[ListPath] = trouble switch
        {
            "hangs" => LoopbackServer.Hang,
            "500" => LoopbackServer.With("""{"Version": 9, "AppsList-Android": []}""", status: 500),
            "garbage" => LoopbackServer.With([0xFF, 0x00, 0x7B, 0xC3]),
            "no list" => LoopbackServer.With("""{"Version": 9}"""),
            "endless" => LoopbackServer.SendWithoutEnd,
            _ => Server.Routes[ListPath],
        };
        if (trouble == "offline")
            Server.Dispose();

        // A hanging server is only given up at the time limit, so that case gets a short one.
        Deploy(timeLimit: trouble == "hangs" ? 0.5f : 20);
        var page = OpenPage();
        Step();
        // After one step the cached entries are already up, before any answer from the server is
        // awaited.
        Assert.Equal(["golf", "tennis"], Shown(page));
        var framesWhileWaiting = Settle(page);

        // Several frames must pass during a hang, which shows that the wait does not block the
        // frame loop.
        Assert.True(trouble != "hangs" || framesWhileWaiting > 2);
        Assert.Equal(["golf", "tennis"], Shown(page));
        Assert.Equal(cache, File.ReadAllBytes(InData(CacheFile)));
    }

    [Fact]
    public void Unsafe_entries_and_spoilt_icons_are_neither_shown_nor_cached()
    {
        // Puts a good golf icon on the server, so the entry that points to it later can only be
        // refused for its id.
        Publish(1, "golf");
        Server.Routes["/text.png"] = LoopbackServer.With("<html>");
        // Without its last 60 bytes the image still begins like a proper PNG, so looking at the
        // header alone would let it through.
        Server.Routes["/cut.png"] = LoopbackServer.With(IconOf("a long name makes a wide icon")[..^60]);
        Server.Routes["/endless.png"] = LoopbackServer.SendWithoutEnd;
        // The local icon exists and is readable, so that entry has to be refused for its file
        // address.
        File.WriteAllBytes(InData("local"), IconOf("local"));
        Publish(1,
        [
            new AppItem("Bad id", $"{Server.Address}/golf.png", "golf&calc.exe"),
            new AppItem("Local file", new Uri(InData("local")).AbsoluteUri, "local"),
            .. new[] { "text", "cut", "endless", "missing" }.Select(id => new AppItem(id, $"{Server.Address}/{id}.png", id)),
        ]);

        var page = Launch();

        Assert.Empty(Shown(page));
        Assert.False(page._moreAppsBtn.IsActive);
        Assert.Empty(Directory.GetFiles(DataFolder, "*.png"));
    }

    [Fact]
    public void An_unreadable_cache_counts_as_absent_and_a_good_one_is_checked_once_a_run()
    {
        File.WriteAllText(InData(CacheFile), "{ half a fi");
        Publish(1, "golf");
        Assert.Equal(["golf"], Shown(Launch()));

        // This page opens without a new Deploy and so belongs to the same run; together the two
        // pages may ask for the list only once.
        Settle(OpenPage());

        Assert.Single(Server.Requests, ListPath);
    }

    /// <summary>
    /// Starts a new run with Deploy and returns only when the page has settled. Use OpenPage alone
    /// to stay in the same run, set other deployment values or look at the page before the fetch
    /// ends.
    /// </summary>
    private MoreAppsHandler Launch(params ItemContainer[] staticEntries)
    {
        Deploy();
        var page = OpenPage(staticEntries);
        Settle(page);
        return page;
    }

    private MoreAppsHandler OpenPage(params ItemContainer[] staticEntries) => Spawn(new MoreAppsHandler
    {
        View = NewView(),
        StaticEntries = staticEntries,
        configFileUrl = ListAddress,
        _moreAppsBtn = new SceneObject("More games"),
    });
}
