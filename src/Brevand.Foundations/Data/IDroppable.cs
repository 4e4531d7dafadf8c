namespace Brevand.Data;

/// <summary>An item that a <see cref="Dropper{T}"/> can choose.</summary>
public interface IDroppable
{
    /// <summary>The item's weight; one of 0 is never chosen.</summary>
    int Rate { get; }
}
