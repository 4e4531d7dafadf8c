/*
 * Checks that a promotion slot stores the served list and its icons in the data folder and shows
 * them on later launches. A test publishes a list and calls Launch, which restarts the engine,
 * spawns a handler with its rotation component and steps until nothing is being fetched. What
 * passes from one launch to the next is the cached files, not the objects. RotateFor reads the
 * slot through a static instance, so it needs a native launch before it.
 */
using Brevand.Lab.Driving;
using Brevand.Services.Promotion;

namespace Brevand.Tests.Game.Services;

public sealed class PromotionSlotTests : PromotionTest
{
    private RandomActivation rotation = null!;

    [Theory]
    [InlineData(true, "Quillon_MoreAppsNativeAds.json", "NativeAdsMoreAppIcon_0.png")]
    [InlineData(false, "MoreAppsQuillonRectangle.json", "RectangleMoreAppIcon_0.png")]
    public void A_slot_caches_on_its_first_run_and_then_shows_even_when_the_server_fails(bool native, string list, string icon)
    {
        Publish(1, "golf");
        Assert.Empty(Shown(Launch(native)));
        Assert.True(File.Exists(InData(list)) && File.Exists(InData(icon)));

        // The reply is no longer a list, so golf can only come from the files of the first run.
        // Disposing the server afterwards repeats the check with no reply at all.
        Server.Routes[ListPath] = LoopbackServer.With("not a descriptor");
        Assert.Equal(["golf"], Shown(Launch(native)));
        Server.Dispose();
        Assert.Equal(["golf"], Shown(Launch(native)));
    }

    [Fact]
    public void An_older_and_shorter_descriptor_replaces_the_cache_and_its_lost_indices_are_dropped()
    {
        Publish(5, "golf", "tennis", "darts");
        // A fresh launch reports how many icons are cached. The 30 seconds of turning between
        // launches give the slot time to get to the others.
        while (Launch().CPDownloadedCopy.Count < 3)
            RotateFor(30);
        Publish(1, "basketball");

        var slot = Launch();
        RotateFor(60);

        // Version 1 with one item replaces version 5 with three, so indices 1 and 2 must go. Icon
        // 0 must be fetched again, not kept from golf.
        Assert.Equal([0], slot.CPDownloadedCopy);
        Assert.Equal(["basketball"], Shown(slot));
        Assert.Equal(IconOf("basketball"), File.ReadAllBytes(InData("NativeAdsMoreAppIcon_0.png")));
    }

    [Fact]
    public void A_slot_that_is_enabled_again_still_turns_once_every_three_to_nine_seconds()
    {
        Publish(1, "golf");
        Launch();
        Launch();
        for (var i = 0; i < 3; i++)
        {
            // If enabling left an earlier timer running, turns would come closer together than
            // three seconds.
            rotation.Enabled = false;
            rotation.Enabled = true;
        }

        var turns = RotateFor(300);

        // Pairs each turn with the next and rounds the gap. The distinct gaps must be exactly 3 to
        // 9, so 300 seconds, about 50 turns, have to produce every value.
        Assert.Equal([3, 4, 5, 6, 7, 8, 9], turns.Zip(turns.Skip(1), (a, b) => Scalar.RoundToInt(b - a)).Distinct().Order());
    }

    private PromotionSlot Launch(bool native = true)
    {
        Deploy();
        var view = NewView();
        PromotionSlot slot = native
            ? Spawn(new MoreAppsHandlerNativeAds { View = view, cpNativeLink = ListAddress })
            : Spawn(new MoreAppsHandlerRectangle { View = view, cpLandScapeLink = ListAddress });
        rotation = view.SceneObject.Add<RandomActivation>(
            native ? new RandomActivationNative() : new RandomActivationRectangle());
        Settle(slot);
        return slot;
    }

    /// <summary>Returns the times at which the slot's item changed.</summary>
    private List<float> RotateFor(int seconds)
    {
        List<float> turns = [];
        var slot = MoreAppsHandlerNativeAds.Instance!;
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end;)
        {
            // SingleOrDefault throws if the slot ever shows two items at once.
            var before = slot.View.Items.SingleOrDefault();
            Step();
            if (!ReferenceEquals(before, slot.View.Items.SingleOrDefault()))
                turns.Add(Clock.RealTime);
        }

        Settle(slot);
        return turns;
    }
}
