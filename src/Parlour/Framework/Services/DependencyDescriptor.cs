namespace Parlour.Framework.Services;

/// <summary>One registration. A descriptor without a name equals every descriptor of the same instance.</summary>
public sealed class DependencyDescriptor<T>(T instance, string? name = null)
{
    public T Instance { get; } = instance;

    public string? Name { get; } = name;

    public bool HasName => !string.IsNullOrEmpty(Name);

    public static implicit operator DependencyDescriptor<T>(T instance) => new(instance);

    public override bool Equals(object? obj) =>
        obj is DependencyDescriptor<T> other && Equals(Instance, other.Instance) && (!HasName || Name == other.Name);

    public override int GetHashCode() => unchecked((Instance?.GetHashCode() ?? 0) * 397) ^ (Name?.GetHashCode() ?? 0);
}
