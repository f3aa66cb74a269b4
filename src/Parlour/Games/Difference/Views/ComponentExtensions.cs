namespace Parlour.Games.Difference.Views;

/// <summary>Searches that start from a component.</summary>
public static class ComponentExtensions
{
    /// <summary>The components of a type on the descendants, depth first; given a name, only on objects of that name.</summary>
    public static T[] GetComponentsInChildrenRecursivly<T>(this Component component, string? name = null) =>
        [.. component.Owner.Tree().Skip(1).Where(each => name is null || each.Name == name)
            .SelectMany(each => each.Components).OfType<T>()];
}
