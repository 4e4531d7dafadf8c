/*
 * Drives the game by chance through the input queue. The constructor turns a table of weighted
 * habits into a flat array, and Move runs one entry picked from it; Play is a separate path of
 * stick, key and swipe for a match under way. Both draw from one seeded Dice, so adding, removing
 * or reordering a draw changes what a given seed does from there on. Some moves may find nothing
 * to click and end without stepping the game.
 */
using Brevand.Lab.Driving;
using Brevand.Runtime.Input;
using Brevand.Runtime.Widgets.Controls;

namespace Brevand.Lab.Monkeys;

/// <summary>A player with no idea: each move is a random use of some device, through the input queue.</summary>
internal sealed class Monkey
{
    private const int LongestHoldFrames = 40;
    private const float LongestRestSeconds = 4;
    private const float LongestSwipeSeconds = 0.3f;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    /// <summary>
    /// These are also in Keys, but picking from this short list makes the keys that work menus come
    /// up far more often.
    /// </summary>
    private static readonly Key[] MenuKeys =
        [Key.Up, Key.Down, Key.Left, Key.Right, Key.Enter, Key.PadUp, Key.PadDown, Key.PadLeft, Key.PadRight, Key.PadSouth];

    private static readonly string[] WaysOn = ["Kick off", "Play", "Start season", "Continue"];

    private readonly GameDriver game;
    private readonly Dice dice;
    private readonly Action[] moves;

    public Monkey(GameDriver game, int seed)
    {
        this.game = game;
        // The complement keeps this sequence apart from the others of a run: for seed 1 it is -2,
        // while MonkeyRun seeds the game with 1 and its own dice with 2.
        dice = new Dice(~seed);
        (int Weight, Action Move)[] habits =
        [
            (24, ClickControl), (4, DoubleClickControl), (6, () => game.ClickAt(AnyPoint())), (12, Swipe), (3, TurnWheel),
            (16, () => game.Tap(dice.Pick(MenuKeys))), (10, () => game.Tap(dice.Pick(Keys))), (6, Mash), (8, TiltStick),
            (10, () => game.Run(dice.Range(0, LongestRestSeconds))), (1, ResizeWindow), (12, PressOn),
        ];
        // Each habit is repeated by its weight, so a plain pick becomes a weighted one:
        // ClickControl fills 24 of the 112 entries, ResizeWindow one.
        moves = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Move, habit.Weight))];
    }

    public void Move() => dice.Pick(moves)();

    /// <summary>A move that never touches a button of the interface, so that a game under way can reach its end.</summary>
    public void Play()
    {
        game.Input.MoveStick(Axis2D.LeftStick, dice.InsideUnitCircle());
        game.Tap(dice.Pick([Key.S, Key.A, Key.D, Key.W, Key.Q, Key.X, Key.Z]), dice.Range(1, LongestHoldFrames));
        game.Input.MoveStick(Axis2D.LeftStick, default);
        var start = Screen.Size * new Vector2(dice.Range(0.45f, 0.55f), dice.Range(0.15f, 0.3f));
        // Start and offset together keep the end on the screen, between 0.25 and 0.75 of its width
        // and 0.25 and 0.9 of its height.
        Drag(start, start + Screen.Size * new Vector2(dice.Range(-0.2f, 0.2f), dice.Range(0.1f, 0.6f)));
    }

    private Vector2 AnyPoint() => Screen.Size * new Vector2(dice.Fraction(), dice.Fraction());

    private void ClickControl()
    {
        if (GameDriver.UsableControls().ToList() is { Count: > 0 } controls)
            game.ClickAt(dice.Pick(controls).Widget.ScreenArea.Centre);
        game.Step(dice.Range(1, LongestHoldFrames));
    }

    /// <summary>Chance alone would seldom get through the several screens that stand before a match.</summary>
    private void PressOn()
    {
        // The order of WaysOn decides when several buttons show; names without a button give null,
        // which OfType drops.
        if (WaysOn.Select(GameDriver.FindButton).OfType<Control>().FirstOrDefault() is { } button)
            game.ClickAt(button.Widget.ScreenArea.Centre);
    }

    private void DoubleClickControl()
    {
        if (GameDriver.UsableControls().ToList() is not { Count: > 0 } controls)
            return;

        game.Input.MovePointer(dice.Pick(controls).Widget.ScreenArea.Centre);
        game.Tap(Key.MouseLeft, heldFrames: 0);
        game.Tap(Key.MouseLeft, heldFrames: 0);
    }

    private void Swipe() => Drag(AnyPoint(), AnyPoint());

    private void Drag(Vector2 from, Vector2 to) => game.Swipe(from, to, dice.Range(0f, LongestSwipeSeconds));

    private void TurnWheel()
    {
        game.Input.MovePointer(AnyPoint());
        game.Input.Scroll(new Vector2(0, dice.Range(-5, 6)));
        game.Step();
    }

    /// <summary>Several keys at once, in one frame.</summary>
    private void Mash()
    {
        // The lists overlap, so one key may be drawn twice, Enter for instance, and is then
        // pressed and released twice.
        Key[] keys = [dice.Pick(Keys), dice.Pick(MenuKeys), dice.Pick([Key.Escape, Key.Enter, Key.PadEast, Key.PadStart])];
        dice.Shuffle(keys);
        Array.ForEach(keys, key => game.Input.Press(key));
        game.Step(dice.Range(0, LongestHoldFrames));
        Array.ForEach(keys, key => game.Input.Release(key));
        game.Step();
    }

    private void TiltStick()
    {
        var stick = dice.Pick([Axis2D.LeftStick, Axis2D.RightStick]);
        game.Input.MoveStick(stick, dice.InsideUnitCircle());
        game.Step(dice.Range(1, LongestHoldFrames));
        game.Input.MoveStick(stick, default);
    }

    private void ResizeWindow()
    {
        var size = dice.Pick(GameDriver.WindowSizes);
        Screen.Resize(size.Width, size.Height);
        game.Step();
    }
}
