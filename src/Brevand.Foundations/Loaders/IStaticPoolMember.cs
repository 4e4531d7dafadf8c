namespace Brevand.Loaders;

/// <summary>A piece of interface that shows one value of a <see cref="StaticPool{T, TValue}"/>.</summary>
public interface IStaticPoolMember<T> where T : class
{
    /// <summary>Whether it is in use.</summary>
    bool IsActive { get; }

    T? Member { get; }

    void MarkAsActive();

    void MarkAsDeactive();

    /// <summary>Shows a value; null clears it.</summary>
    Task SetMember(T? member);
}
