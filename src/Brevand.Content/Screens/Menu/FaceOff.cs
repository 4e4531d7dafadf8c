using Brevand.FrontEnd.Menu;
using Brevand.Runtime.Widgets;
using Brevand.UI.GamepadInput;

namespace Brevand.Content.Screens.Menu;

/// <summary>Two clubs face to face, each with its crest, its strength and a player in its kit.</summary>
internal sealed record FaceOff(FaceOff.Side Home, FaceOff.Side Away)
{
    public static FaceOff Build(Widget body, bool kitsCanChange)
    {
        var row = body.Row(24, Align.Stretch);
        // Past the kits lie the footer's corners, Back and the way on: a push to the side must not land on them.
        row.SceneObject.Add(new FocusRow { IsClosed = true });
        var home = BuildSide(row, isUser: true, kitsCanChange);
        var middle = row.Holder().Sized(136);
        middle.Slab(Theme.Line).Sized(3, 560);
        middle.Versus(textSize: 72).Sized(120, 96).Shadowed(32, Theme.Accent.WithAlpha(0.3f));
        var away = BuildSide(row, isUser: false, kitsCanChange);
        away.Kit.Facing = home.Kit;
        return new FaceOff(home, away);
    }

    /// <summary>Makes a screen the preview of a league or cup match.</summary>
    public static MatchPreview Preview(ScreenFrame screen)
    {
        var (home, away) = Build(screen.Body, kitsCanChange: true);
        return screen.Root.SceneObject.Add(new MatchPreview
        {
            stageText = screen.Title,
            Player = home.Badge,
            Opponent = away.Badge,
            PlayerteamKitSelection = home.Kit,
            OpponentteamKitSelection = away.Kit,
        });
    }

    private static Side BuildSide(Widget row, bool isUser, bool kitsCanChange)
    {
        var card = row.Card(0).Grows().AsRow(0, Align.Stretch).Clipping();
        var glow = card.Glow(Rgba.Clear).Sized(820, 900).At(Anchor.Centre, isUser ? 180 : -180);
        var facts =
            card.Column(20, along: Align.Centre).Grows().Padded(isUser ? new Insets(40, 0, 0, 0) : new Insets(0, 0, 40, 0));
        var stand = card.Holder().Sized(384);
        stand.Transform.SiblingIndex = isUser ? 2 : 1;
        var kit = KitStand.Build(stand);
        kit.KitChanged += worn =>
        {
            var tint = worn.Color1.Luminance < 0.2f ? worn.Color2 : worn.Color1;
            (glow.Color, glow.SecondColor) = (tint.WithAlpha(0.4f), tint.WithAlpha(0));
        };

        facts.Row(along: Align.Centre).Chip(isUser ? "You" : "Computer", isUser ? Theme.Accent : Theme.Muted);
        var badge = facts.NameAndStrength(facts.Picture(size: 264));
        if (kitsCanChange)
            facts.Button("Switch kit", kit.SwitchKit, Icons.Shirt).Named(isUser ? "Your kit" : "Opponent's kit");
        return new Side(badge, kit);
    }

    internal sealed record Side(TeamBadge Badge, PlayerTeamKitSelection Kit);
}
