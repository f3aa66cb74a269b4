namespace Parlour.Framework.Services;

/// <summary>Lets code reach the services without depending on the root object's class.</summary>
public static class GameContext
{
    /// <summary>Set by the root object when it wakes.</summary>
    public static IGameContext? Current { get; set; }

    /// <summary>A service that the application always registers.</summary>
    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered.");

    public static T? Find<T>() where T : class => Current?.ServiceLocator.Get<T>();
}
