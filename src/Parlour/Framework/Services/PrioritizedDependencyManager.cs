/*
 * Adds a list of prioritised start-up dependencies to DependencyManager and passes its constructor
 * arguments straight on, leaving registration and lookup to the base classes.
 */
namespace Parlour.Framework.Services;

/// <summary>The registry that the root object owns.</summary>
public class PrioritizedDependencyManager<TDependencyBase, TContext>(TContext context, bool registerDependenciesSelf, bool enableTests)
    : DependencyManager<TDependencyBase, TContext>(context, registerDependenciesSelf, enableTests)
    where TDependencyBase : class
{
    protected readonly List<IPrioritizedStarteable> m_StarteablePriorities = [];
}
