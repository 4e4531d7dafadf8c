/*
 * Builds the menu's overlays: the exit dialog, the loading cover and the notice about saved data.
 * Each is built once and left hidden. Exit and LoadingCover return their object for the caller to
 * show, while Notices hands its dialog and text to a SavedDataNotice on the canvas.
 */
using Brevand.Content.Scenes;
using Brevand.Content.Services;
using Brevand.Content.Sound;
using Brevand.FrontEnd.Menu;
using Brevand.Runtime.Widgets;
using Brevand.Services.Advertising;

namespace Brevand.Content.Screens.Menu;

/// <summary>What the menu lays over its screens.</summary>
internal static class MenuDialogs
{
    public static SceneObject Exit(Widget canvas)
    {
        var dialog = canvas.Dialog("Leave the game?");
        dialog.Body.Paragraph("Your seasons and your tournament are saved.").Centred();
        // The lambda looks the controller up when it is clicked; a plain method reference would
        // bind the instance that exists while the menu is being built.
        dialog.Actions.Button("Quit", () => MenuParts.Controller.QUITAPP(), Icons.Exit);
        if (Engine.Current.Setup.Development)
            dialog.Actions.IconButton(Icons.Monitor, "Development", ReturnToDevelopmentHub);

        dialog.Actions.MainButton("Keep playing", () => dialog.Root.Hidden(), Icons.Play).Cancels();

        dialog.Root.WithDialogSounds().SceneObject.Add(new ShowBigBanner());
        Promotions.RectangleSlot(canvas, dialog.Root).At(Anchor.BottomRight, -16, 16);
        return dialog.Root.Hidden().SceneObject;
    }

    public static SceneObject LoadingCover(Widget canvas)
    {
        var cover = canvas.Backdrop().Focusable(Layers.Cover).Named("Loading cover");
        var column = cover.Column(24).At(Anchor.Centre);
        Spinning.Ball(column, 112);
        column.Text("Loading", Theme.Heading).Centred();
        return cover.Hidden().SceneObject;
    }

    public static void Notices(Widget canvas)
    {
        // Two layers above the ordinary dialogs, so a notice can appear over the exit dialog.
        var dialog = canvas.Dialog("Good to know", Layers.Dialog + 2);
        var text = dialog.Body.Paragraph("").Centred();
        dialog.Actions.MainButton("OK", () => dialog.Root.Hidden(), Icons.Check).Cancels();
        // The component goes on the canvas because the dialog's own object is inactive until there
        // is something to say.
        canvas.SceneObject.Add(
            new SavedDataNotice { Dialog = dialog.Root.Hidden().WithDialogSounds().SceneObject, Message = text });
    }

    private static void ReturnToDevelopmentHub() => MenuParts.Controller.LoadScene(DevelopmentHub.Definition.Name);
}
