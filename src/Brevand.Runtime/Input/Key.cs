namespace Brevand.Runtime.Input;

/// <summary>A button of any device: keyboard first, then mouse, then gamepad.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up, Down, Left, Right,
    Enter, Space, Escape, Tab, Backspace, Delete,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F12,

    MouseLeft, MouseRight, MouseMiddle,

    PadSouth, PadEast, PadWest, PadNorth,
    PadUp, PadDown, PadLeft, PadRight,
    PadLeftShoulder, PadRightShoulder, PadStart,
}
