/*
 * Describes messages of zero to four arguments by handing the type arguments, in order, to the
 * base class.
 */
namespace Parlour.Framework.Library.Messaging;

/// <inheritdoc/>
public class Signal : BaseSignal;

public class Signal<T>() : BaseSignal(typeof(T));

public class Signal<T1, T2>() : BaseSignal(typeof(T1), typeof(T2));

public class Signal<T1, T2, T3>() : BaseSignal(typeof(T1), typeof(T2), typeof(T3));

public class Signal<T1, T2, T3, T4>() : BaseSignal(typeof(T1), typeof(T2), typeof(T3), typeof(T4));
