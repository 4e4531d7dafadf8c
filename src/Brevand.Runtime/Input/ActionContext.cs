namespace Brevand.Runtime.Input;

/// <summary>One performance of an action. A button's value is (1, 0) while it is held.</summary>
public readonly record struct ActionContext(string Name, Vector2 Vector)
{
    public float Value => Vector.Length();

    public bool IsPressed => Vector != default;
}
