namespace Parlour.Framework.Services;

/// <summary>Marks a dependency that is initialised with its manager's context.</summary>
public interface IInitializable<TContext>;
