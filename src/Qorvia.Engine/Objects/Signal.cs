/*
 * Typed fronts for SignalBase, which stores handlers as plain delegates: each handler is kept with
 * a static caller that casts it back and hands it the values.
 */
namespace Qorvia.Engine;

/// <summary>An event without a value.</summary>
public class Signal : SignalBase<ValueTuple>
{
    public void Add(Action handler) => Add(handler, static (target, _, _) => ((Action)target)());

    public void Invoke() => Raise(default);
}

/// <summary>An event with one value.</summary>
public class Signal<T> : SignalBase<T>
{
    public void Bind(Action<T> handler) => Bind(handler, Call, argument: null);

    public void Add(Action<T> handler) => Add(handler, Call);

    /// <summary>
    /// Drops every added listener equal to the handler, so one added twice goes at once; bound ones
    /// stay.
    /// </summary>
    public void Remove(Action<T> handler) => RemoveAdded(handler);

    public void Invoke(T value) => Raise(value);

    private static void Call(Delegate target, object? _, T value) => ((Action<T>)target)(value);
}

/// <summary>An event with two values.</summary>
public class Signal<T1, T2> : SignalBase<(T1, T2)>
{
    public void Bind(Action<T1, T2> handler) => Bind(handler, Call, argument: null);

    public void Add(Action<T1, T2> handler) => Add(handler, Call);

    /// <summary>
    /// Bound listeners hear it before added ones, and a handler added meanwhile waits for the next
    /// call.
    /// </summary>
    public void Invoke(T1 first, T2 second) => Raise((first, second));

    private static void Call(Delegate target, object? _, (T1, T2) values) => ((Action<T1, T2>)target)(values.Item1, values.Item2);
}
