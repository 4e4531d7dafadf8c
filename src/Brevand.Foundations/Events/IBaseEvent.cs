namespace Brevand.Events;

/// <summary>Marks a type that the <see cref="EventManager"/> carries.</summary>
public interface IBaseEvent;
