namespace Qorvia.Engine;

/// <summary>
/// An event with two kinds of listener. Those bound in a layout are data (a component, its method and perhaps an argument), so a
/// clone re-aims them. Those added at run time may be any delegate, and a clone starts without them.
/// </summary>
[Cloned]
public abstract class SignalBase<TArguments>
{
    private Listener[] _bound = [];
    [NotCloned]
    private Listener[]? _added;

    public int BoundCount => _bound.Length;

    /// <summary>Binds a component's method that takes no notice of the event's values.</summary>
    public void Bind(Action handler) => Bind(handler, static (target, _, _) => ((Action)target)(), argument: null);

    /// <summary>Binds a component's method, to be called with a fixed argument.</summary>
    public void Bind<T>(Action<T> handler, T argument) =>
        Bind(handler, static (target, fixedArgument, _) => ((Action<T>)target)((T)fixedArgument!), argument);

    public void SetBoundEnabled(int index, bool enabled) => _bound[index].Enabled = enabled;

    public void RemoveAllAdded() => _added = null;

    private protected void Bind(Delegate handler, Action<Delegate, object?, TArguments> call, object? argument)
    {
        if (handler.Target is not (null or Component))
        {
            throw new ArgumentException("Bind a component's method: a lambda cannot follow its object into a clone.", nameof(handler));
        }

        _bound = [.. _bound, new Listener(handler, call, argument)];
    }

    private protected void Add(Delegate handler, Action<Delegate, object?, TArguments> call) =>
        _added = [.. _added ?? [], new Listener(handler, call, null)];

    private protected void RemoveAdded(Delegate handler) => _added = _added?.Where(listener => !listener.Handler.Equals(handler)).ToArray();

    private protected void Raise(TArguments arguments)
    {
        var added = _added ?? [];
        foreach (var listener in _bound)
        {
            listener.Notify(arguments);
        }

        foreach (var listener in added)
        {
            listener.Notify(arguments);
        }
    }

    [Cloned]
    private sealed class Listener(Delegate handler, Action<Delegate, object?, TArguments> call, object? argument)
    {
        public Delegate Handler { get; } = handler;

        public bool Enabled { get; set; } = true;

        public void Notify(TArguments arguments)
        {
            if (Enabled && Handler.Target is not EngineObject { IsDestroyed: true })
            {
                call(Handler, argument, arguments);
            }
        }
    }
}
