namespace Brevand.Runtime.Input;

/// <summary>One step in the use of an action. A button's value is (1, 0) while it is held.</summary>
public readonly record struct ActionContext(string Name, Vector2 Vector, ActionPhase Phase = ActionPhase.Performed)
{
    public float Value => Vector.Length();

    public bool IsPressed => Vector != default;
}
