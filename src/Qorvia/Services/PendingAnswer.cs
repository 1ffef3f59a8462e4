namespace Qorvia;

/// <summary>Answers a kept callback at most once.</summary>
internal static class PendingAnswer
{
    /// <summary>Empties the slot before it answers, so the callback is free to start the next request.</summary>
    public static void Give<T>(ref Action<T>? ioSlot, T inValue)
    {
        var callback = ioSlot;
        ioSlot = null;
        callback?.Invoke(inValue);
    }
}
