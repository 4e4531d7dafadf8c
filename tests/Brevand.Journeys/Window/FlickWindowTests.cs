/*
 * Takes a penalty in the real game with a mouse drag and follows the way there by colours in the
 * picture. A windowless twin goes the same way first and notes where to click and where the ball
 * lies. Each stage repeats its attempt until its picture appears, so the three must run in this
 * order.
 */
using Brevand.Flick.Shooting;
using Brevand.Lab.Driving;
using SkiaSharp;

namespace Brevand.Journeys.Window;

public sealed class FlickWindowTests
{
    [RealGameFact]
    public void A_real_mouse_drag_takes_a_penalty()
    {
        var (tile, proceed, ball) = PlacesOnTheWay();
        using var game = new RealGame();

        // Backspace sees off an advertisement and does nothing else.
        void Until(Func<SKBitmap, bool> looksRight, string what, Action attempt) => game.WaitToSee(
            picture =>
            {
                // Looks before it acts, so nothing is pressed once the stage is reached.
                if (looksRight(picture))
                    return true;

                game.Tap("BackSpace");
                attempt();
                return false;
            },
            what);

        Until(HasMainButton, "the two teams", () => game.Click(tile));
        Until(IsOnThePitch, "the pitch", () => game.Click(proceed));
        // Points count from the bottom, so this drags 400 pixels up and 60 to the right.
        Until(IsInGoal, "the computer's turn, which only a shot leads to", () => game.Drag(ball, ball + new Vector2(60, 400)));
        game.AssertNothingFailed();
    }

    /// <summary>
    /// Grass could pass for the green button, so a picture of the pitch is ruled out.
    /// </summary>
    private static bool HasMainButton(SKBitmap picture) =>
        picture.Mean(0.8f, 0.9f, 0.93f, 0.95f).IsGreen() && !IsOnThePitch(picture);

    private static bool IsOnThePitch(SKBitmap picture) => picture.Mean(0.35f, 0.6f, 0.65f, 0.8f).IsGreen();

    /// <summary>The keeper's dark right button lies on grass that no fade darkens.</summary>
    private static bool IsInGoal(SKBitmap picture) =>
        picture.Mean(0.8f, 0.86f, 0.85f, 0.89f).Y > 110 && picture.Mean(0.892f, 0.86f, 0.902f, 0.89f).Y < 70;

    private static (Vector2 Tile, Vector2 Continue, Vector2 Ball) PlacesOnTheWay()
    {
        using var twin = new GameDriver();
        Vector2 Press(string button)
        {
            var place = twin.WaitForButton(button).Widget.ScreenArea.Centre;
            twin.Press(button);
            return place;
        }

        var (tile, proceed) = (Press("Penalty shoot-out"), Press("Continue"));
        // The ball's place on the screen is read only when the shot is due, as the real drag
        // starts from there.
        twin.RunUntil(() => GameDriver.IsPlayersShotDue);
        return (tile, proceed, GameDriver.PixelOf(Shoot.share._ball.Position));
    }
}
