namespace Brevand.Runtime.Input;

/// <summary>An action starts when its controls leave their rest, is performed, and is canceled when they return.</summary>
public enum ActionPhase
{
    Started,
    Performed,
    Canceled,
}
