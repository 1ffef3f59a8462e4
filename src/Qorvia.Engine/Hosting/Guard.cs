namespace Qorvia.Engine;

/// <summary>A failure that the game cannot run with. It is not caught by a frame; the host shows its message and exits.</summary>
public sealed class FatalException(string message, Exception? inner = null) : Exception(message, inner)
{
    /// <summary>Whether the game had not yet started. Only such a refusal is worth a box of its own to a player who sees no terminal.</summary>
    public bool IsRefusalToStart { get; init; } = true;

    /// <summary>The key of the text that tells a refusal to the player in their own language, where there is one.</summary>
    public string? TextKey { get; init; }

    /// <summary>The refusal as the player is told it, in their own language; null where only the message tells it.</summary>
    public string? Words { get; init; }
}

/// <summary>Calls out to game code so that its failure is logged and costs nobody else their turn.</summary>
public static class Guard
{
    public static void Run(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Log.Exception(exception);
        }
    }
}
