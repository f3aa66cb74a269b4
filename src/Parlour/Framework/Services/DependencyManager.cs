/*
 * Extends the type lookup of the base class with a context and a flat list of what its own
 * Register receives. That method records the objects first and then passes them to the base class
 * to be filed by type.
 */
namespace Parlour.Framework.Services;

/// <summary>A locator that also knows its owner and everything that was registered, in order.</summary>
public class DependencyManager<TDependencyBase, TContext> : DependencyLocator<TDependencyBase>, IDependencyManager<TDependencyBase>
    where TDependencyBase : class
{
    protected readonly TContext m_Context;
    protected readonly List<TDependencyBase> m_Dependencies = [];
    protected readonly List<IInitializable<TContext>> m_Initializable = [];
    protected readonly List<IUpdateable> m_Updateable = [];
    protected readonly List<IStarteable> m_Starteable = [];

    /// <param name="enableTests">Has no effect.</param>
    public DependencyManager(TContext context, bool registerDependenciesSelf, bool enableTests)
        : base(registerDependenciesSelf) => m_Context = context;

    public void Register(IEnumerable<TDependencyBase> dependencies)
    {
        // Enumerates the sequence just once; a lazy one could otherwise yield different objects to
        // the list and to the lookup.
        var all = dependencies.ToArray();
        m_Dependencies.AddRange(all);
        // The base qualifier is needed: an unqualified call would bind to this overload again,
        // since an array is also an IEnumerable, and never end.
        base.Register(all);
    }
}
