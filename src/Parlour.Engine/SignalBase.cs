namespace Parlour.Engine;

/// <summary>
/// The listeners of a signal. They run synchronously in the order added, and a listener is held once. One that is removed
/// during a dispatch no longer runs; one that is added waits for the next.
/// </summary>
public abstract class SignalBase<TListener> where TListener : Delegate
{
    private Subscription[] _subscriptions = [];

    public bool HasListeners => _subscriptions.Length > 0;

    public void AddListener(TListener listener) => Subscribe(listener, once: false);

    /// <summary>Adds a listener that is removed when it has run.</summary>
    public void AddOnce(TListener listener) => Subscribe(listener, once: true);

    public void RemoveListener(TListener listener)
    {
        if (Find(listener) is not { } subscription)
            return;
        subscription.Ended = true;
        _subscriptions = Array.FindAll(_subscriptions, static other => !other.Ended);
    }

    public void RemoveAllListeners()
    {
        foreach (var subscription in _subscriptions)
            subscription.Ended = true;
        _subscriptions = [];
    }

    private protected void Dispatch<TArguments>(TArguments arguments, Action<TListener, TArguments> call)
    {
        foreach (var subscription in _subscriptions)
        {
            if (subscription.Ended)
                continue;
            if (subscription.Once)
                RemoveListener(subscription.Listener);
            call(subscription.Listener, arguments);
        }
    }

    private void Subscribe(TListener listener, bool once)
    {
        if (Find(listener) is null)
            _subscriptions = [.. _subscriptions, new(listener, once)];
    }

    private Subscription? Find(TListener listener) => Array.Find(_subscriptions, subscription => subscription.Listener.Equals(listener));

    private sealed record Subscription(TListener Listener, bool Once)
    {
        public bool Ended { get; set; }
    }
}
