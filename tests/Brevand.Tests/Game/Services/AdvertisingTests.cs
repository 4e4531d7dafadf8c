/*
 * Tests advertising, analytics and attribution together against a scripted provider and files in
 * the test's data folder. StartServices wires the three and runs the first step; tests then play
 * the advertising network by setting Fails, invoking the provider's callbacks, and letting time
 * run. What happened is read from the provider's Loads and Shown lists or from the JSON lines on
 * disk. The last tests cover the start-up rectangle and the log file on its own, including its
 * size cap and repair after a broken write.
 */
using Brevand.FrontEnd;
using Brevand.Runtime.Storage;
using Brevand.Services.Advertising;
using Brevand.Services.Analytics;

namespace Brevand.Tests.Game.Services;

public sealed class AdvertisingTests : ServicesTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the recorded loads start empty
    /// every time.
    /// </summary>
    private readonly ScriptedAdProvider provider = new();

    [Theory]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.Rewarded)]
    public void Failed_loads_back_off_up_to_a_minute_and_start_afresh_after_a_success(AdFormat format)
    {
        provider.Fails = true;
        StartServices();
        // The seven waits add up to 190 s, so 191 s is just long enough for the eighth load that
        // closes the last of them.
        Run(191);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Waits());
        // A failed banner load is not retried by this code, in contrast to the two full-screen
        // formats.
        Assert.Single(provider.Loads, load => load.Format == AdFormat.Banner);

        provider.Fails = false;
        // The next retry falls due at about 254 s and this runs to 256 s, so that load succeeds
        // and resets the back-off.
        Run(65);
        provider.Loads.Clear();
        provider.Fails = true;
        // Hiding an advertisement loads the next at once. It fails, and the retry 2 s later, not
        // 64, shows that the wait started afresh.
        provider.CallbacksOf(format).Hidden!();
        Run(2.5f);
        Assert.Equal([2], Waits());

        int[] Waits()
        {
            // Pairs each load with the one after it. The slice needs at least one load, since it
            // throws on an empty array; rounding takes out the length of a frame.
            var times = provider.Loads.Where(load => load.Format == format).Select(load => load.Time).ToArray();
            return [.. times.Zip(times[1..], (before, after) => Scalar.RoundToInt(after - before))];
        }
    }

    [Fact]
    public void A_display_failure_reloads_at_once()
    {
        StartServices();
        provider.CallbacksOf(AdFormat.Interstitial).DisplayFailed!(AdError.AlreadyShowing);
        // No time runs after the callback, so the second load must come from the callback itself
        // and not from a timer.
        Assert.Equal(2, provider.Loads.Count(load => load.Format == AdFormat.Interstitial));
    }

    [Fact]
    public void A_reward_goes_once_to_the_last_caller_who_found_an_advertisement_ready()
    {
        StartServices();
        List<string> rewarded = [];
        MaxAdManager.OnRewardedAdCompletedEvent += () => rewarded.Add("listener");
        GameUtils.ShowRewrdedAd(() => rewarded.Add("first"));
        GameUtils.ShowRewrdedAd(() => rewarded.Add("second"));
        // From here no advertisement is ready, so the third call must not replace the callback
        // that the second left waiting.
        provider.Fails = true;
        GameUtils.ShowRewrdedAd(() => rewarded.Add("too late"));

        provider.CallbacksOf(AdFormat.Rewarded).RewardGranted!();
        // A repeated grant finds the callback already used and pays nothing. The general listener
        // stays silent in both cases.
        provider.CallbacksOf(AdFormat.Rewarded).RewardGranted!();

        Assert.Equal(["second"], rewarded);
    }

    [Fact]
    public void The_player_is_told_when_a_rewarded_advertisement_is_not_ready_or_fails_to_show()
    {
        var told = 0;
        StartServices(tell: () => told++);
        GameUtils.ShowRewrdedAd(() => { });
        Assert.Equal(0, told);

        provider.CallbacksOf(AdFormat.Rewarded).DisplayFailed!(AdError.AlreadyShowing);
        // The display failure has already told the player once; now nothing is ready, so the next
        // request tells him a second time.
        provider.Fails = true;
        GameUtils.ShowRewrdedAd(() => { });

        Assert.Equal(2, told);
    }

    [Fact]
    public void An_empty_unit_id_switches_its_format_off()
    {
        Deploy(interstitialUnit: "", bannerUnit: "");
        var ads = StartServices();
        ads.ShowInterstitial();
        ads.ShowBanner();

        // The check covers the order of loading as well. Formats without a unit are neither loaded
        // nor shown, even when asked for directly.
        Assert.Equal([AdFormat.Rewarded, AdFormat.MediumRectangle, AdFormat.AppOpen], provider.Loads.Select(load => load.Format));
        Assert.Empty(provider.Shown);
    }

    [Theory]
    [InlineData(AdFormat.Interstitial, 3, 0.25)]
    [InlineData(AdFormat.Rewarded, 1, 0)]
    [InlineData(AdFormat.Banner, 5, 0.25)]
    [InlineData(AdFormat.MediumRectangle, 10, 0)]
    public void A_paid_impression_is_reported_twice_and_no_key_is_written_anywhere(AdFormat format, int typeCode, double revenue)
    {
        List<string> log = [];
        // Listening starts before the services do, so lines written during start-up are searched
        // for the key too.
        Log.Written += (_, line) => log.Add(line);
        Log.Switch(on: true);
        StartServices();

        provider.CallbacksOf(format).RevenuePaid!(new AdImpression("unit", format, "network", "spot", revenue));

        var sent = Assert.Single(ReadLines(LocalAnalytics.FileName));
        Assert.Equal("ad_impression", (string?)sent["event"]);
        // Joining the parameters in file order makes their order and spelling part of the check,
        // along with the values.
        Assert.Equal(
            $"ad_platform=platform ad_source=network ad_unit_name=unit ad_format={format} value={revenue} currency=USD",
            string.Join(' ', sent["parameters"]!.AsObject().Select(parameter => $"{parameter.Key}={parameter.Value}")));
        var record = Assert.Single(ReadLines(LocalAttribution.FileName))["impression"]!;
        // The attribution record holds revenue per thousand impressions, so 0.25 becomes 250, and
        // its ad_id carries the placement, not the unit.
        Assert.Equal(
            (typeCode, revenue * 1000, "spot"), ((int)record["ad_type"]!, (double)record["ad_ecpm"]!, (string?)record["ad_id"]));
        Assert.DoesNotContain(log.Concat(Directory.GetFiles(DataFolder).Select(File.ReadAllText)), text => text.Contains(Secret));
    }

    [Fact]
    public void Disabling_the_start_up_rectangle_withdraws_its_pending_show()
    {
        StartServices();
        var placement = Spawn(new StartupBB());
        Run(3);
        placement.Enabled = false;
        // 7.1 s is enough for a show, as the end of the test proves, so an empty list after 13 s
        // means the pending one was withdrawn and not just late.
        Run(10);
        Assert.Empty(provider.Shown);

        placement.Enabled = true;
        Run(7.1f);
        Assert.Equal([AdFormat.MediumRectangle], provider.Shown);
    }

    [Fact]
    public void An_event_sent_before_collection_is_on_still_arrives()
    {
        Spawn(new FirebaseInit { app = new LocalAnalytics(DataFolder) });
        // No step has run since the spawn, so the event has to be held until collection is on.
        GameUtils.LogEvent("Early");
        Step();
        Assert.Equal("Early", (string?)Assert.Single(ReadLines(LocalAnalytics.FileName))["event"]);
    }

    [Fact]
    public void A_record_of_events_keeps_the_latest_and_stays_within_its_cap()
    {
        var file = new JsonLinesFile(InData("events"), mostBytes: 1000);
        for (var i = 0; i < 100; i++)
            file.Append(new() { ["number"] = i });

        Assert.Equal(99, (int)ReadLines("events")[^1]["number"]!);
        // The pattern also counts older lines set aside in a neighbouring file, so the total may
        // reach twice mostBytes. The lower bound fails if all history is thrown away at the cap.
        Assert.InRange(Directory.GetFiles(DataFolder, "events*").Sum(path => new FileInfo(path).Length), 1000, 2000);
    }

    [Theory]
    [InlineData("{\"time\":\"2026-01-01T00:00:00+00:00\",\"event\":\"Go")]
    [InlineData("{\"number\":1}\n{\"number\":2}\n{\"numb")]
    [InlineData("{\"number\":1}\n")]
    public void A_line_cut_short_by_a_full_disk_is_cut_off_before_the_next(string onDisk)
    {
        File.WriteAllText(InData("events"), onDisk);

        new JsonLinesFile(InData("events")).Append(new() { ["number"] = 3 });

        // Keeps everything up to the last line break. Without one LastIndexOf gives -1, so nothing
        // is kept; the second row keeps two lines and ends with three after the append.
        var whole = onDisk[..(onDisk.LastIndexOf('\n') + 1)];
        Assert.StartsWith(whole, File.ReadAllText(InData("events")));
        Assert.Equal(3, (int)ReadLines("events")[^1]["number"]!);
        Assert.Equal(whole.Count(letter => letter == '\n') + 1, ReadLines("events").Length);
    }

    /// <summary>
    /// Builds the services around the shared provider and steps once so that their start-up work is
    /// done before a test uses callbacks. The manager gets the same analytics and attribution
    /// objects as the other two components.
    /// </summary>
    private MaxAdManager StartServices(Action? tell = null)
    {
        var (analytics, attribution) = (new LocalAnalytics(DataFolder), new LocalAttribution(DataFolder));
        Spawn(new FirebaseInit { app = analytics });
        Spawn(new SolarEnginManager { Attribution = attribution });
        var ads = Spawn(new MaxAdManager
        {
            Provider = provider,
            Analytics = analytics,
            Attribution = attribution,
            TellNoRewardedAd = tell,
        });
        Step();
        return ads;
    }
}
