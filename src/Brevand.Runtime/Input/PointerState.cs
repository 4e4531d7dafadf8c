namespace Brevand.Runtime.Input;

/// <summary>The mouse, or finger, in this frame. A click shorter than a frame is both pressed and released in it.</summary>
/// <param name="Position">In pixels from the bottom left of the screen.</param>
/// <param name="Delta">How far it moved since the last frame.</param>
/// <param name="IsDown">Whether its main button is held.</param>
/// <param name="WasPressed">Whether the main button went down in this frame.</param>
/// <param name="WasReleased">Whether the main button came up in this frame.</param>
/// <param name="Scroll">Notches of the wheel in this frame.</param>
public readonly record struct PointerState(
    Vector2 Position, Vector2 Delta, bool IsDown, bool WasPressed, bool WasReleased, Vector2 Scroll);
