/*
 * Rolls a start, fall speed and flutter for each scrap once on waking, then works out position,
 * tilt and squash afresh from the clock every frame, so no motion is accumulated and a skipped
 * frame costs nothing.
 */
using Brevand.Runtime.Widgets;

namespace Brevand.Content.Screens.Menu;

/// <summary>Scraps of paper that flutter down its widget without end.</summary>
internal sealed class Confetti : Component
{
    private const int Scraps = 90;

    private static readonly Rgba[] Colors = [Theme.Gold, Theme.Gold, Theme.Accent, Theme.Text, Theme.Blue];

    private readonly List<(Box Paper, Vector2 Start, float Fall, float Flutter)> scraps = [];

    protected override void OnWake()
    {
        var dice = Dice.Cosmetic;
        for (var i = 0; i < Scraps; i++)
        {
            // Size stands for nearness: a scrap of 8 gets an opacity of 0.4 and falls 0.07 of the
            // height a second, one of 18 gets 0.9 and 0.16.
            var size = dice.Range(8f, 18f);
            var paper = SceneObject.Get<Widget>().Box(dice.Pick(Colors).WithAlpha(size / 20), 2).Sized(size, size * 1.6f);
            scraps.Add((paper, new Vector2(dice.Fraction(), dice.Fraction()), size / 110, dice.Range(2f, 6f)));
        }
    }

    protected override void OnUpdate()
    {
        foreach (var (paper, start, fall, flutter) in scraps)
        {
            var swing = Clock.RealTime * flutter + start.X * 40;
            // Heights wrap over 1.1 and shift down by 0.05, so a scrap runs from 1.05 to -0.05 and
            // jumps back up beyond the edges.
            paper.Anchor =
                Anchor.Point(start.X + 0.008f * MathF.Sin(swing / 2), Scalar.Wrap(start.Y - Clock.RealTime * fall, 1.1f) - 0.05f);
            paper.Scale = new Vector2(1, 0.2f + 0.8f * MathF.Abs(MathF.Cos(swing)));
            paper.Rotation = swing * 20 % 360;
        }
    }
}
