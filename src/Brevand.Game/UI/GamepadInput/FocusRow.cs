namespace Brevand.UI.GamepadInput;

/// <summary>
/// Marks controls that stand in one row, however far apart: a push to the side goes along the row
/// before it goes to anything nearer outside it.
/// </summary>
public sealed class FocusRow : Component;
