using System.Collections.Concurrent;

namespace Parlour.Engine;

/// <summary>Makes code that awaits something during a step resume in a later step, on the thread that runs the world.</summary>
internal sealed class StepContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public void RunPosted()
    {
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var next); count--)
            Journal.Guard(next, static posted => posted.Callback(posted.State));
    }
}
