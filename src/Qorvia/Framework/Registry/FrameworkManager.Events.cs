namespace Vorthal;

// Events by name: posted at any time, and delivered late in the frame.
public partial class FrameworkManager
{
    private readonly Dictionary<string, OrderedDictionary<Component, EventCallback>> _eventCallbacks = [];
    private readonly Queue<Message> _messageQueue = new();

    /// <summary>The receivers of the deliveries in progress, the innermost last.</summary>
    private readonly List<Component> _snapshots = [];

    public delegate void EventCallback(string inEvent, object? data);

    /// <summary>A receiver has one callback for each name; a second one replaces the first.</summary>
    public void RegisterEvent(string gameEvent, Component receiver, EventCallback callback)
    {
        if (!_eventCallbacks.TryGetValue(gameEvent, out var callbacks))
        {
            _eventCallbacks[gameEvent] = callbacks = [];
        }

        if (callbacks.ContainsKey(receiver))
        {
            Log.Warning($"Callback registration duplicated ({receiver.Name}:{gameEvent})");
        }

        callbacks[receiver] = callback;
    }

    public void UnRegisterEvent(string gameEvent, Component receiver) =>
        _eventCallbacks.GetValueOrDefault(gameEvent)?.Remove(receiver);

    /// <summary>Queues the event, unless nobody has ever registered for its name.</summary>
    public void SendMessage(string gameEvent, object? data = null)
    {
        if (_eventCallbacks.TryGetValue(gameEvent, out var callbacks))
        {
            _messageQueue.Enqueue(new Message(gameEvent, callbacks, data));
        }
    }

    public void SendMessageImmediately(string gameEvent, object? data = null)
    {
        if (_eventCallbacks.TryGetValue(gameEvent, out var callbacks))
        {
            Deliver(new Message(gameEvent, callbacks, data));
        }
    }

    private static void Call(Component inReceiver, in Message inMessage)
    {
        if (!inMessage.Callbacks.TryGetValue(inReceiver, out var callback))
        {
            return;
        }

        if (inReceiver.IsMissing())
        {
            Log.Error($"Send event failed {inMessage.ReceivedEvent}: event receiver may have already been destroyed.");
            return;
        }

        try
        {
            callback(inMessage.ReceivedEvent, inMessage.Data);
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Log.Error($"{inReceiver} failed in the event {inMessage.ReceivedEvent}: {exception}");
        }
    }

    private void ProcessMessageQueue()
    {
        while (_messageQueue.TryDequeue(out var message))
        {
            Deliver(message);
        }
    }

    /// <summary>Walks a snapshot, because a callback may register and unregister receivers of this very event.</summary>
    private void Deliver(in Message inMessage)
    {
        var (start, count) = (_snapshots.Count, inMessage.Callbacks.Count);
        _snapshots.AddRange(inMessage.Callbacks.Keys);
        for (var i = 0; i < count; i++)
        {
            Call(_snapshots[start + i], inMessage);
        }

        _snapshots.RemoveRange(start, count);
    }

    /// <summary>A posted event. It shares the live table of its name, and so sees who registers before the delivery.</summary>
    private readonly record struct Message(string ReceivedEvent, OrderedDictionary<Component, EventCallback> Callbacks, object? Data);
}
