namespace Brevand.Data;

/// <summary>A value that can tell whether another describes the same thing.</summary>
public interface IUnique<in T>
{
    bool IsSame(T other);
}
