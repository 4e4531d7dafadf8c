using Brevand.Content.Screens;
using Brevand.Content.Sound;
using Brevand.Runtime.Widgets;
using Brevand.Services.Promotion;

namespace Brevand.Content.Services;

/// <summary>The dialog that asks for a rating. It opens only when the player asks for it.</summary>
public static class RateUs
{
    private const int Stars = 5;

    /// <summary>Puts the dialog over a canvas, and returns what opens it.</summary>
    public static Action Build(Widget canvas)
    {
        var dialog = canvas.Dialog("Enjoying the game?");
        var root = dialog.Root.Hidden().WithDialogSounds().SceneObject;
        var rating = root.Add(new RateUsDialog());

        var stars = dialog.Body.Row(16, along: Align.Centre).Inset(new Insets(0, 0, 0, 8));
        for (var i = 0; i < Stars; i++)
            stars.Icon(Icons.Star, 88, Theme.Gold);
        dialog.Body.Paragraph("A rating in the store helps other players to find Brevand Soccer. It takes a moment.").Centred();
        dialog.Actions.Button("Not now", () => root.SetActive(false)).Cancels();
        dialog.Actions.MainButton("Rate us", rating.RateUs, Icons.Star);
        return () => root.SetActive(true);
    }
}
