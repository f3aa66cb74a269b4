/*
 * Maps an interface type to the one instance registered for it, and keeps callbacks for types that
 * were asked for too early. RegisterInstance stores the instance and then calls those callbacks;
 * Get and TryGet both end in TryGetType, but Get throws where TryGet returns null. Lookups use the
 * exact type given at registration, so a service is not found under a base interface. Both
 * dictionaries are static and unlocked.
 */
namespace Parlour.Framework.Library.Locator;

/// <summary>A static registry with one instance for each interface, apart from the root object's registry.</summary>
public static class ServiceLocator
{
    private static readonly Dictionary<Type, IServiceSettings> typeToObjectInstance = [];
    private static readonly Dictionary<Type, List<Action<IService>>> waitingForRegistrations = [];

    public interface IService
    {
        void RegisterMe();

        void Unregistered();
    }

    public interface IInitializableService : IService
    {
        void Init();
    }

    /// <summary>One registration.</summary>
    public interface IServiceSettings
    {
        IService Instance { get; }

        /// <summary>Whether it took, or would have taken, another's place; later plain registrations are then ignored.</summary>
        bool OwerrideInstance { get; }
    }

    /// <param name="overriden">Whether to replace an instance that is already registered.</param>
    public static void RegisterInstance<T>(T instance, bool overriden = false) where T : class, IService
    {
        var type = typeof(T);
        if (instance is null)
            throw new ArgumentNullException(nameof(instance), $"Tried to register a null instance for type {type}");
        if (!type.IsInterface)
            throw new InvalidOperationException(
                $"Trying to register object {instance} as type {type}, but the type isn't an interface.");
        if (!overriden && typeToObjectInstance.TryGetValue(type, out var existing))
        {
            // An instance registered with the override flag stays, and the newcomer is dropped
            // silently; otherwise a second registration throws.
            if (existing.OwerrideInstance)
                return;
            throw new InvalidOperationException(
                $"Trying to register object {instance} as type {type}, but object {existing.Instance} is already registered.");
        }

        // Stored before the callbacks run, so that they can already look the service up.
        typeToObjectInstance[type] = new ServiceSettings<T>(instance, overriden);
        // The list is removed first, so each callback runs for one registration only and is not
        // called again when the instance is replaced.
        if (waitingForRegistrations.Remove(type, out var waiting))
            waiting.ForEach(callback => callback(instance));
    }

    public static T Get<T>() where T : class, IService => TryGet<T>()
        ?? throw new InvalidOperationException($"Tried to retrieve a class of interface {typeof(T)}, but none is registered.");

    /// <param name="onRegister">Called when an instance arrives, if there is none now.</param>
    public static T? TryGet<T>(Action<IService>? onRegister = null) where T : class, IService =>
        TryGetType(typeof(T), onRegister)?.Instance as T;

    /// <inheritdoc cref="TryGet"/>
    public static IServiceSettings? TryGetType(Type typeToRetrieve, Action<IService>? onRegister)
    {
        if (!typeToRetrieve.IsInterface && typeToRetrieve.IsAssignableTo(typeof(IService)))
            throw new InvalidOperationException(
                $"Trying to get an object of type {typeToRetrieve}, but the type isn't an service interface.");
        // The callback is kept only when nothing is registered; otherwise the caller gets the
        // settings at once and it is never called.
        if (!typeToObjectInstance.TryGetValue(typeToRetrieve, out var settings) && onRegister is not null)
            waitingForRegistrations.GetOrCreate(typeToRetrieve).Add(onRegister);
        return settings;
    }

    public static void UnregisterInstance<T>() where T : class, IService
    {
        // Throws KeyNotFoundException when nothing is registered for the interface.
        var instance = typeToObjectInstance[typeof(T)].Instance;
        // Removed before the service is told, so a lookup made inside Unregistered no longer finds
        // it.
        typeToObjectInstance.Remove(typeof(T));
        instance.Unregistered();
    }

    private sealed record ServiceSettings<T>(T Instance, bool OwerrideInstance) : IServiceSettings where T : IService
    {
        IService IServiceSettings.Instance => Instance;
    }
}
