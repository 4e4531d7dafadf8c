namespace Brevand.Runtime.Input;

/// <summary>A control whose value is a pair of numbers, with y pointing up.</summary>
public enum Axis2D
{
    LeftStick,
    RightStick,
    PointerPosition,
    Wheel,
}
