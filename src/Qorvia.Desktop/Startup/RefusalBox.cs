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

    // The system's box does not wrap by itself, and a long path would make it wider than the screen.
    private const int LineLength = 80;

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
        using var focus = BoxFocus.Watch(Environment.GetEnvironmentVariable("DISPLAY"), Title);

        // The line on standard error has already told it, so a box that cannot be shown only goes unseen.
        _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Wrap(words), null);
    }

    private static string Wrap(string words) => string.Join('\n', words.Split(' ').Aggregate(
        new List<string>(),
        (lines, word) =>
        {
            if (lines.Count > 0 && lines[^1].Length + 1 + word.Length <= LineLength)
            {
                lines[^1] += " " + word;
            }
            else
            {
                lines.Add(word);
            }

            return lines;
        }));
}
