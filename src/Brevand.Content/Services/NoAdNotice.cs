using Brevand.Content.Screens;
using Brevand.Content.Sound;

namespace Brevand.Content.Services;

/// <summary>Tells the player that the advertisement he asked for cannot be shown, so that nothing was earned.</summary>
internal static class NoAdNotice
{
    /// <summary>Puts the dialog over everything in every scene, and returns what opens it.</summary>
    public static Action Build(SceneObject parent)
    {
        var canvas = parent.AddChild("No advertisement").Canvas(Layers.Alert);
        var dialog = canvas.Dialog("No advertisement", Layers.Alert);
        var root = dialog.Root.Hidden().WithDialogSounds().SceneObject;
        dialog.Body.Icon(Icons.Monitor, 88, Theme.Gold);
        dialog.Body.Paragraph("There is none to show just now, so nothing has changed. Try again in a moment.").Centred();
        dialog.Actions.MainButton("OK", () => root.SetActive(false), Icons.Check).Cancels();
        return () => root.SetActive(true);
    }
}
