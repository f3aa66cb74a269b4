namespace Parlour.Persistence.Store;

/// <summary>A stored scalar, seen read-only.</summary>
public interface IPersistentValue<out T>
{
    T Value { get; }
}
