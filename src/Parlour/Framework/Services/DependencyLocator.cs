/*
 * Maps a type to the objects that can be looked up by it. Register walks the class chain and the
 * interfaces of each object and files it under each of them, so Get needs just one dictionary read
 * and no search by assignability.
 */
using System.Diagnostics.CodeAnalysis;

namespace Parlour.Framework.Services;

/// <summary>Files each object under all of its base classes and interfaces.</summary>
/// <param name="registerDependenciesSelf">Whether an object is also filed under its own class.</param>
public class DependencyLocator<TDependencyBase>(bool registerDependenciesSelf) : ILocator<TDependencyBase>
    where TDependencyBase : class
{
    /// <summary>
    /// Each list keeps registration order, on which Get relies.
    /// </summary>
    private readonly Dictionary<Type, List<DependencyDescriptor<TDependencyBase>>> m_DependencyMap = [];
    private readonly bool m_RegisterDependenciesSelf = registerDependenciesSelf;

    public void Register(params TDependencyBase[] dependencies)
    {
        foreach (var dependency in dependencies)
            RegisterAllTypes(dependency, name: null);
    }

    /// <summary>
    /// The first registration wins; later ones under the same type don't replace it. A type that
    /// nothing was filed under gives null.
    /// </summary>
    public T? Get<T>() where T : class =>
        m_DependencyMap.GetValueOrDefault(typeof(T)) is [var first, ..] ? first.Instance as T : null;

    [UnconditionalSuppressMessage(
        "Trimming", "IL2075", Justification = "A native build keeps every interface that an object is looked up by: the lookup casts to it.")]
    private void RegisterAllTypes(TDependencyBase dependency, string? name)
    {
        var ownType = dependency.GetType();
        // With the flag off the walk starts one level up, so Get with the object's own class finds
        // nothing for it, though its interfaces still work. The walk ends after object.
        for (var type = m_RegisterDependenciesSelf ? ownType : ownType.BaseType; type is not null; type = type.BaseType)
            RegisterType(type, new(dependency, name));
        // GetInterfaces includes inherited interfaces, so no recursion is needed.
        foreach (var type in ownType.GetInterfaces())
            RegisterType(type, new(dependency, name));
    }

    private void RegisterType(Type dependencyType, DependencyDescriptor<TDependencyBase> dependency) =>
        m_DependencyMap.GetOrCreate(dependencyType).Add(dependency);
}
