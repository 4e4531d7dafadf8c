namespace Brevand.Lab.Driving;

/// <summary>How the player works the menus.</summary>
public enum Hands
{
    Mouse,
    Keyboard,
    Gamepad,
}
