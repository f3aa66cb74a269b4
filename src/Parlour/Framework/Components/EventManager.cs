namespace Parlour.Framework.Components;

/// <summary>Routes events by name between objects that do not know each other. A scene must hold one for it to work.</summary>
public sealed class EventManager : Component
{
    private static EventManager? _cached;

    private readonly Dictionary<string, Signal> m_eventDictionary = [];

    public static EventManager? _Instance
    {
        get
        {
            _cached = _cached.OrNull() ?? World.Find<EventManager>();
            if (_cached is null)
                Log.Error("No Event Manager found");
            return _cached;
        }
    }

    private static Dictionary<string, Signal> Events =>
        (_Instance ?? throw new InvalidOperationException("The scene has no event manager.")).m_eventDictionary;

    public static void AddListener(string eventName, Action listener) => Events.GetOrCreate(eventName).AddListener(listener);

    /// <summary>Safe while a scene is being torn down: it never looks for a manager.</summary>
    public static void RemoveListener(string eventName, Action listener) =>
        _cached?.m_eventDictionary.GetValueOrDefault(eventName)?.RemoveListener(listener);

    public static void TriggerEvent(string eventName) => Events.GetValueOrDefault(eventName)?.Dispatch();
}
