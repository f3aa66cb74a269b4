/*
 * Runs component callbacks and delayed destruction in separate passes, each started by its own Run
 * method. Enlist queues a component that has not started and offers it to both rosters, which keep
 * it only if its type overrides their callback. NoteStopped has to follow a component's stop,
 * since a roster prunes stale entries only when that count has changed.
 */
using System.Reflection;

namespace Parlour.Engine.Scenes;

/// <summary>The lists that a step walks: components waiting to start, those that update, and what is to be destroyed.</summary>
internal static class Lifecycle
{
    private static readonly Queue<Component> Starting = [];
    private static readonly Roster Updating = new(nameof(Component.OnUpdate), static component => component.OnUpdate());
    private static readonly Roster LateUpdating = new(nameof(Component.OnLateUpdate), static component => component.OnLateUpdate());
    private static readonly List<(Action Destroy, double Due)> Doomed = [];

    /// <summary>How many times a component has stopped running, which is the only way for a roster's member to go stale.</summary>
    private static long _stops;

    public static void Enlist(Component component)
    {
        if (!component.HasStarted)
            Starting.Enqueue(component);
        Updating.Add(component);
        LateUpdating.Add(component);
    }

    public static void NoteStopped() => _stops++;

    public static void DestroyLater(Action destroy, float delay) => Doomed.Add((destroy, Clock.ExactTime + delay));

    public static void RunStarts()
    {
        // A start may enlist further components; the loop goes on until the queue is empty, so
        // they are reached in this same call.
        while (Starting.TryDequeue(out var component))
            component.StartIfDue();
    }

    public static void RunUpdates() => Updating.CallAll();

    public static void RunLateUpdates() => LateUpdating.CallAll();

    public static void RunDestruction()
    {
        var waiting = 0;
        // Count is read afresh, so an entry added by a Destroy call is examined in this pass.
        // Waiting entries move forward: of due, later, due, the second goes to index 0 and the
        // last two slots are cut.
        for (var i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i].Due <= Clock.ExactTime)
                Doomed[i].Destroy();
            else
                Doomed[waiting++] = Doomed[i];
        }
        Doomed.RemoveRange(waiting, Doomed.Count - waiting);
    }

    /// <summary>The running components that override one callback, in the order in which they were enabled.</summary>
    private sealed class Roster(string callbackName, Action<Component> call)
    {
        private readonly List<(Component Component, int Run)> _members = [];
        private readonly Dictionary<Type, bool> _overriders = [];
        private long _prunedAt = -1;

        public void Add(Component component)
        {
            var type = component.GetType();
            if (!_overriders.TryGetValue(type, out var overrides))
            {
                // An inherited callback reports Component as its declaring type, so such a
                // component never enters the roster.
                var callback = type.GetMethod(callbackName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
                _overriders[type] = overrides = callback?.DeclaringType != typeof(Component);
            }
            if (overrides)
                _members.Add((component, component.Run));
        }

        public void CallAll()
        {
            if (_prunedAt != _stops)
            {
                _prunedAt = _stops;
                _members.RemoveAll(static member => IsStale(member));
            }
            // The count is fixed first, so members added by a callback wait for the next call.
            // Staleness is tested again because an earlier callback may have stopped this member.
            for (int i = 0, count = _members.Count; i < count; i++)
            {
                var member = _members[i];
                if (!IsStale(member) && member.Component.HasStarted)
                    Journal.Guard(member.Component, call);
            }
        }

        private static bool IsStale((Component Component, int Run) member) =>
            !member.Component.IsRunning || member.Component.Run != member.Run;
    }
}
