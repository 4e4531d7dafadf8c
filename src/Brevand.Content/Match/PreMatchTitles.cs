/*
 * Builds two canvases for the time before kick-off: a full-screen fader, and one layer higher the
 * caption with both teams' names and crests. Side makes the mirrored halves, whose empty labels
 * and pictures are handed to TeamIntroDisplayUI.
 */
using Brevand.Content.Screens;
using Brevand.FrontEnd.Stadium;
using Brevand.Runtime.Widgets;

namespace Brevand.Content.Match;

/// <summary>What lies over the pre-match cinematic: the fade from black between its shots, and the two teams' caption.</summary>
internal static class PreMatchTitles
{
    private const float PlateHeight = 136;
    private const float CrestSize = 232;

    public static void Build(SceneObject parent)
    {
        var fade = parent.AddChild("Screen fader").Canvas(Layers.Hud - 1);
        fade.SceneObject.Add(new ScreenFader { fadeImage = fade.Box(Theme.Night) });

        var canvas = parent.AddChild("Team intro").Canvas(Layers.Hud);
        // The row follows the order of the calls below: home, versus, away. With the gap of -12
        // the pieces overlap, and the caption is 760 + 176 + 760 - 24 = 1672 wide.
        var caption = canvas.Row(gap: -12).At(Anchor.Bottom, y: 240);
        var (homeName, homeCrest) = Side(caption, Anchor.Left);
        caption.Versus(textSize: 88).Sized(176, PlateHeight);
        var (awayName, awayCrest) = Side(caption, Anchor.Right);
        canvas.SceneObject.Add(new TeamIntroDisplayUI
        {
            homeTeamName = homeName,
            homeTeamLogo = homeCrest,
            awayTeamName = awayName,
            awayTeamLogo = awayCrest,
            canvasGroup = canvas.Group(),
        });
    }

    private static (Label Name, Picture Crest) Side(Widget caption, Anchor outerEnd)
    {
        var isHome = outerEnd == Anchor.Left;
        var plate = caption.Slab(Theme.Raised).Shaded(Theme.Ground).Shadowed(32).Sized(760, PlateHeight);
        // The crest's end keeps 248 free, the crest with 8 on either side, which leaves 456 of the
        // 760 for the name.
        plate.Padded(isHome ? new Insets(CrestSize + 16, 0, 56, 0) : new Insets(56, 0, CrestSize + 16, 0));
        var name = plate.Text("", Theme.Display(80)).Aligned(isHome ? Align.End : Align.Start);
        return (name, plate.Picture(size: CrestSize).At(outerEnd, isHome ? 8 : -8));
    }
}
