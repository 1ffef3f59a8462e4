using SDL;
using static SDL.SDL3;

namespace Qorvia.Desktop;

/// <summary>
/// Shows why the game cannot start in the system's own message box, so that a player who started it from a launcher,
/// with no terminal to read, sees more than nothing happen.
/// </summary>
/// <param name="environment">Reads an environment variable, by which a Linux desktop says that it has a display.</param>
/// <param name="show">Shows the words and returns once the player has closed the box.</param>
public sealed class RefusalBox(Func<string, string?> environment, Action<string> show)
{
    private const string Title = "Qorvia";

    /// <summary>The real message box, for the game's own start.</summary>
    public static RefusalBox System { get; } = new(Environment.GetEnvironmentVariable, ShowErrorBox);

    /// <summary>Without a display a box would only fail, or on Linux wait for a display that never comes.</summary>
    public bool HasDisplay =>
        (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) ||
        environment("DISPLAY") is { Length: > 0 } ||
        environment("WAYLAND_DISPLAY") is { Length: > 0 };

    public void Tell(string words)
    {
        if (HasDisplay)
        {
            show(words);
        }
    }

    private static unsafe void ShowErrorBox(string words)
    {
        // The line on standard error has already told it, so a box that cannot be shown only goes unseen.
        _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, words, null);
    }
}
