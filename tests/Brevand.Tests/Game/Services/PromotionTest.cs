/*
 * Serves application lists and icons from a loopback server that lives as long as the test, and
 * gives access to what a handler shows. Publish fills the routes, a handler fetches from
 * ListAddress, and Settle steps the engine until that handler is idle. Publishing again replaces
 * the list but leaves the icon routes of earlier ids in place.
 */
using System.Text.Json;
using Brevand.Lab.Driving;
using Brevand.Runtime.Rendering;
using Brevand.Services.Promotion;

namespace Brevand.Tests.Game.Services;

/// <summary>Base of tests that promote applications from a real server.</summary>
public abstract class PromotionTest : ServicesTest
{
    protected const string ListPath = "/apps.json";

    protected LoopbackServer Server { get; } = new();

    protected string ListAddress => Server.Address + ListPath;

    /// <summary>
    /// The id's length is the image width, so golf gives 4 by 32 pixels and basketball 10 by 32.
    /// Ids of equal length give the same image.
    /// </summary>
    protected static byte[] IconOf(string id) => Texture.FromPixels(id.Length, 32, uv => new Rgba(uv.X, uv.Y, 0)).EncodePng();

    protected static PromotionListView NewView() =>
        Spawn(new PromotionListView { MakeEntry = (list, item) => list.AddChild(item.appID) });

    protected static string[] Shown(PromotionHandler handler) => [.. handler.View.Items.Select(item => item.appID)];

    protected void Publish(int version, params string[] ids)
    {
        foreach (var id in ids)
            Server.Routes[$"/{id}.png"] = LoopbackServer.With(IconOf(id));
        Publish(version, [.. ids.Select(id => new AppItem(id.ToUpperInvariant(), $"{Server.Address}/{id}.png", id))]);
    }

    protected void Publish(int version, List<AppItem> items)
    {
        var list = new Dictionary<string, object> { ["Version"] = version, ["AppsList-Android"] = items };
        Server.Routes[ListPath] = LoopbackServer.With(JsonSerializer.Serialize(list, TestJson.Default.DictionaryStringObject));
    }

    /// <summary>Steps until nothing is being fetched, and returns how many frames ran meanwhile.</summary>
    protected long Settle(PromotionHandler handler)
    {
        var firstFrame = Clock.Frame;
        Assert.True(SpinWait.SpinUntil(IsIdleAfterAFrame, TimeSpan.FromMinutes(1)));
        return Clock.Frame - firstFrame;

        bool IsIdleAfterAFrame()
        {
            // Steps before asking, so work that starts in the first frame is waited for. Zero
            // seconds keep the wait for the server out of the game's time.
            Engine.Step(realSeconds: 0);
            return !handler.IsBusy;
        }
    }

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }
}
