/*
 * Builds the full-screen trophy presentation and returns the parts that a caller has to fill. The
 * trophy stands on the left and the champion's name, crest and buttons on the right. Pictures and
 * names are left blank and Actions empty, so the caller supplies both, as the league's winner
 * panel does.
 */
using Brevand.FrontEnd.Menu;
using Brevand.Runtime.Widgets;

namespace Brevand.Content.Screens.Menu;

/// <summary>The presentation of a trophy, which covers the whole menu. It starts hidden.</summary>
internal sealed record Podium(
    SceneObject Root, Picture Trophy, Picture Emblem, Label Competition, TeamBadge Winner, Widget Actions, Widget Confetti)
{
    public static Podium Build(Widget canvas, string name)
    {
        var root = canvas.Box(Rgba.Hex(0x182457)).Shaded(Theme.Night).Named(name).Solid().Focusable(Layers.Dialog).Hidden();
        var stage = root.Stage();
        var prize = stage.Holder().Sized(760, 760).At(Anchor.Centre, -420, 40);
        // At 5 degrees per second the rays take 72 seconds for a full turn.
        prize.Burst(Theme.Gold.WithAlpha(0.6f), 1900).SceneObject.Add(new Spinning { DegreesPerSecond = 5 });
        prize.Glow(Theme.Night).Sized(640, 96).At(Anchor.Bottom, 0, -36);
        var trophy = prize.Picture();
        // PopIn plays when its object is enabled, so showing the podium replays the trophy's
        // entrance.
        trophy.SceneObject.Add(new PopIn());
        var confetti = root.Holder("Confetti");
        confetti.SceneObject.Add(new Confetti());

        // A second stage, made after the confetti, puts the words in front of it, while the
        // trophy's stage stays behind.
        var words = root.Stage().Column(16).Sized(800).At(Anchor.Centre, 400, -24);
        var heading = words.Row(20, along: Align.Centre);
        var emblem = heading.Picture(size: 80);
        var competition = heading.Text(style: Theme.Heading);
        words.Text("Champions", Theme.Display(200), Theme.Gold).Centred().Shadowed();
        var crest = words.Picture(size: 280);
        var winner = new TeamBadge(words.Text(style: Theme.Title).Centred().Shadowed(), crest);
        var actions = words.Row(24, along: Align.Centre).Inset(new Insets(0, 32, 0, 0));
        return new Podium(root.SceneObject, trophy, emblem, competition, winner, actions, confetti);
    }
}
