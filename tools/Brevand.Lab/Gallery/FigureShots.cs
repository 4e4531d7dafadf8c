using Brevand.Content.Characters.Modelling;
using Brevand.Data;

namespace Brevand.Lab.Gallery;

/// <summary>The footballer on his own: every level of detail, every hair style, every motion.</summary>
internal static class FigureShots
{
    public static IEnumerable<Shot> All =>
    [
        new("player-models", game =>
        {
            new Studio(game).Frame(new(0, 1.5f, 7.4f), new(0, 0.93f, 0));
            Studio.Model(0, 9, new(1.75f, 0, 0), -15, Detail.Portrait);
            Studio.Model(1, 6, new(0.9f, 0, 0), 170, Detail.Portrait);
            Studio.Model(2, 3, new(0.1f, 0, 0), 80);
            Studio.Model(3, 0, new(-0.75f, 0, 0), 10).Rig.Poise = 1;
            Studio.Model(4, 7, new(-1.7f, 0, 0), 20, Detail.Far).Graphic.SetRefereeFlag(true);
            game.Step();
        }),
        new("player-hair", game =>
        {
            new Studio(game).Frame(new(0, 1.9f, 3.9f), new(0, 1.8f, 0));
            for (var i = 0; i < 12; i++)
            {
                var (style, isBehind) = (i % 6, i >= 6);
                var place = new Vector3((2.5f - style) * (isBehind ? 0.47f : 0.42f), isBehind ? 0.36f : -0.06f, isBehind ? -0.4f : 0);
                Studio.Model(i, 1 + style, place, isBehind ? 75 - 30 * style : 30 - 12 * style, isBehind ? Detail.Near : Detail.Portrait)
                    .Graphic.SetHair(HairStyles.ShortHair + style);
            }

            game.Step();
        }),
        new("animation-sheet", game => game.Step()) { Compose = AnimationSheet.Compose, Size = AnimationSheet.StripSize },
    ];
}
