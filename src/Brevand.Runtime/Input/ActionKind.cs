namespace Brevand.Runtime.Input;

/// <summary>When an action is performed.</summary>
public enum ActionKind
{
    /// <summary>When it is pressed.</summary>
    Button,

    /// <summary>At every change of its value, except to zero.</summary>
    Value,

    /// <summary>At every change of its value, so also on release.</summary>
    PassThrough,
}
