using Brevand.Content.Screens;
using Brevand.Content.Sound;
using Brevand.Runtime.Widgets;
using Brevand.Runtime.Widgets.Controls;
using Brevand.Services;
using Brevand.Services.Promotion;
using Brevand.UI.GamepadInput;

namespace Brevand.Content.Services;

/// <summary>
/// The list page and the two slots that promote the publisher's other games. With no address in the deployment
/// settings and no static entries, none of them shows anything.
/// </summary>
public static class Promotions
{
    private const int PageColumns = 4;

    private static DeploymentSettings.PromotionSettings Addresses => DeploymentSettings.Current.Promotion;

    /// <summary>Puts the page over a canvas, and makes a button lead to it.</summary>
    public static void MoreGames(Widget canvas, Button button, params ItemContainer[] staticEntries)
    {
        var page = canvas.Holder("More games page").Hidden().WithDialogSounds();
        page.Backdrop();
        var screen = page.Screen(
            "More games", () => page.SceneObject.SetActive(false), "From the makers of Brevand Soccer", Layers.Dialog);
        button.Clicked = () => page.SceneObject.SetActive(true);
        var grid = screen.Body.Scroller().Content.Grid(PageColumns, gap: 24, rowHeight: 336);
        // From either edge of the page a push to the side stays put, rather than dropping to Back.
        grid.SceneObject.Add(new FocusRow { IsClosed = true });
        var view = ListView(grid, Tile);
        canvas.SceneObject.Add(new MoreAppsHandler
        {
            View = view,
            StaticEntries = staticEntries,
            configFileUrl = Addresses.ListPage,
            _moreAppsBtn = button.Hidden().SceneObject,
        });
    }

    /// <summary>
    /// A strip of 400 by 80. Its handler goes on the canvas, so that downloads go on while it is hidden.
    /// </summary>
    public static Widget NativeSlot(Widget canvas, Widget parent, params ItemContainer[] staticEntries)
    {
        var slot = parent.Holder("Native slot").Sized(400, Theme.ButtonHeight);
        canvas.SceneObject.Add(new MoreAppsHandlerNativeAds
        {
            View = ListView(slot, Strip),
            StaticEntries = staticEntries,
            cpNativeLink = Addresses.NativeSlot,
        });
        slot.SceneObject.Add(new RandomActivationNative());
        return slot;
    }

    /// <summary>A tile of 384 by 336.</summary>
    public static Widget RectangleSlot(Widget canvas, Widget parent, params ItemContainer[] staticEntries)
    {
        var slot = parent.Holder("Rectangle slot").Sized(384, 336);
        canvas.SceneObject.Add(new MoreAppsHandlerRectangle
        {
            View = ListView(slot, Tile),
            StaticEntries = staticEntries,
            cpLandScapeLink = Addresses.RectangleSlot,
        });
        slot.SceneObject.Add(new RandomActivationRectangle());
        return slot;
    }

    private static PromotionListView ListView(Widget holder, Action<Box, ItemContainer> fill) =>
        holder.SceneObject.Add(new PromotionListView { MakeEntry = (list, item) => Entry(list.Get<Widget>(), item, fill) });

    private static SceneObject Entry(Widget list, ItemContainer item, Action<Box, ItemContainer> fill)
    {
        using (Scene.Assemble())
        {
            var card = list.Card().Named(item.appName);
            fill(card, item);
            return card.Clickable(item.btnAction).SceneObject;
        }
    }

    private static void Tile(Box card, ItemContainer item)
    {
        card.Padded(24).AsColumn(12, along: Align.Centre);
        card.Picture(item.sprite, 176);
        card.Text(item.appName, Theme.Subheading).Centred();
        card.Row(along: Align.Centre).Chip("View in store", Theme.Accent);
    }

    private static void Strip(Box card, ItemContainer item)
    {
        card.Padded(new Insets(16, 8)).AsRow(16);
        card.Picture(item.sprite, 60);
        var words = card.Column().Grows();
        words.Text(item.appName, Theme.Display(34));
        words.Text("Ad · View in store", Theme.Small with { Size = 18 }, Theme.Muted);
    }
}
