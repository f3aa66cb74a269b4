namespace Parlour.Framework.Services;

/// <summary>The registering side of a registry.</summary>
public interface IDependencyManager<in TDependencyBase>
{
    void Register(IEnumerable<TDependencyBase> dependencies);
}
