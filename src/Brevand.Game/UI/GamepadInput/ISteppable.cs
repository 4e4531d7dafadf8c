namespace Brevand.UI.GamepadInput;

/// <summary>A focusable control to which a push left or right is one step through its choices.</summary>
public interface ISteppable
{
    void Step(bool forwards);
}
