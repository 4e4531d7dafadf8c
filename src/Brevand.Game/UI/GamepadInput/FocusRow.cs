namespace Brevand.UI.GamepadInput;

/// <summary>
/// Marks controls that stand in one row, however far apart: a push to the side goes along the row
/// before it goes to anything nearer outside it.
/// </summary>
public sealed class FocusRow : Component
{
    /// <summary>
    /// A push to the side never leaves the row: at its end it goes nowhere, rather than off into another part of the
    /// screen.
    /// </summary>
    public bool IsClosed { get; init; }
}
