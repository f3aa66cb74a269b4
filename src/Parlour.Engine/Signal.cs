namespace Parlour.Engine;

/// <summary>An event that can be stored, passed around and dispatched by anyone who holds it.</summary>
public class Signal : SignalBase<Action>
{
    public void Dispatch() => Dispatch(0, static (listener, _) => listener());
}

public class Signal<T> : SignalBase<Action<T>>
{
    public void Dispatch(T value) => Dispatch(value, static (listener, argument) => listener(argument));
}

public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Dispatch(T1 a, T2 b) => Dispatch((a, b), static (listener, all) => listener(all.a, all.b));
}
