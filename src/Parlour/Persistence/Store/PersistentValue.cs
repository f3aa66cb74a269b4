namespace Parlour.Persistence.Store;

/// <summary>The record in which a scalar is stored: <c>{"Value":5}</c>.</summary>
public sealed class PersistentValue<T>
{
    public T Value = default!;

    public PersistentValue()
    {
    }

    public PersistentValue(T value) => Value = value;
}
