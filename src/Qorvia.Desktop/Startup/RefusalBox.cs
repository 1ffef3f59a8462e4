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

    /// <summary>Shows the words, broken into lines that the box can show whole.</summary>
    public void Tell(string words)
    {
        if (HasDisplay)
        {
            show(Wrap(words));
        }
    }

    /// <summary>
    /// Breaks the words into lines of at most <see cref="LineLength"/> columns, at spaces. A word longer than a line, such
    /// as a path, is broken after the last of its separators that fits, or where none does, at the end of the line, so
    /// that every letter is shown. A Chinese, Japanese or Korean character takes two columns.
    /// </summary>
    public static string Wrap(string words)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in words.Split(' '))
        {
            if (line.Length > 0 && Width(line) + 1 + Width(word) <= LineLength)
            {
                line += " " + word;
                continue;
            }

            if (line.Length > 0)
            {
                lines.Add(line);
            }

            line = word;
            while (Width(line) > LineLength)
            {
                var cut = CutOf(line);
                lines.Add(line[..cut]);
                line = line[cut..];
            }
        }

        lines.Add(line);
        return string.Join('\n', lines);
    }

    private static unsafe void ShowErrorBox(string words)
    {
        using var focus = BoxFocus.Watch(Environment.GetEnvironmentVariable("DISPLAY"), Title);

        // The line on standard error has already told it, so a box that cannot be shown only goes unseen.
        _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, words, null);
    }

    // Where a word too long for a line is broken: the most that fits, ending at a separator where one is among it.
    private static int CutOf(string word)
    {
        var fits = 0;
        for (var width = 0; fits < word.Length && (width += Width(word[fits])) <= LineLength; fits++)
        {
        }

        // A character beyond the first sixteen bits is never split in two.
        fits = fits < word.Length && char.IsLowSurrogate(word[fits]) ? fits - 1 : fits;
        var separator = word.AsSpan(0, fits).LastIndexOfAny('/', '\\');
        return separator > 0 ? separator + 1 : Math.Max(fits, 1);
    }

    private static int Width(string text)
    {
        var width = 0;
        foreach (var character in text)
        {
            width += Width(character);
        }

        return width;
    }

    private static int Width(char character) => char.IsLowSurrogate(character) ? 0 : character >= '\u2E80' ? 2 : 1;
}
