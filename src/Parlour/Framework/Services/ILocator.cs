namespace Parlour.Framework.Services;

/// <summary>A registry that hands out objects by interface or base class.</summary>
public interface ILocator<in TDependencyBase>
{
    void Register(params TDependencyBase[] dependencies);

    /// <summary>The first object registered under <typeparamref name="T"/>, or null.</summary>
    T? Get<T>() where T : class;
}
