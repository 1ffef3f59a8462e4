/*
 * Parses the lines once, when constructed, into numbered steps that Run plays in order. Take
 * matches a step's words to one call on the driver. A bad step shows itself only when its turn
 * comes, after the steps before it have been played.
 */
namespace Qorvia.Tools;

/// <summary>Steps for a <see cref="GameDriver"/>, one to a line. Empty lines and lines that begin with # are skipped.</summary>
public sealed class PlayScript(IEnumerable<string> lines)
{
    public const string Steps = "click NAME, tap X Y, back, wait SECONDS, until NAME, away SECONDS, tree, shot FILE";

    private readonly List<(int Number, string[] Words)> _steps =
    [
        .. lines.Select((line, index) => (index + 1, line.Trim().Split(' ', 2, StringSplitOptions.TrimEntries)))
            .Where(step => step.Item2[0] is not ("" or ['#', ..])),
    ];

    public int StepCount => _steps.Count;

    public bool TakesShots => _steps.Exists(step => step.Words[0] == "shot");

    /// <summary>Runs the steps, and stops with the line's number at the first that fails or makes the game log an error.</summary>
    public void Run(GameDriver game, TextWriter output)
    {
        foreach (var (number, words) in _steps)
        {
            try
            {
                Take(words, game, output);
                // Inside the try, so that an error the game has logged also gets the line's
                // number.
                game.ThrowIfErrors();
            }
            catch (Exception error) when (error is DriverException or IOException or UnauthorizedAccessException)
            {
                throw new DriverException($"Line {number}: {error.Message}");
            }
        }
    }

    private static void Take(string[] words, GameDriver game, TextWriter output)
    {
        // Words must fit a shape exactly: "tap 5" and "back now" both end in the last case. "tap a
        // 3" fits, and fails in Number instead.
        Action step = words switch
        {
            ["click", var name] => () => game.Click(name),
            ["tap", var place] when place.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var x, var y] =>
                () => game.Tap(Number(x), Number(y)),
            ["back"] => game.Back,
            ["wait", var seconds] => () => game.Wait(Number(seconds)),
            ["until", var name] => () => game.Until(name),
            ["away", var seconds] => () => game.Away(Number(seconds)),
            ["tree"] => () => output.Write(game.Tree()),
            ["shot", var file] => () => game.Shot(file),
            _ => throw new DriverException($"'{string.Join(' ', words)}' is none of: {Steps}."),
        };
        step();
    }

    /// <summary>
    /// Reads the same in every culture, and refuses NaN and infinity, which TryParse accepts.
    /// </summary>
    private static float Number(string text) => float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
        ? number
        : throw new DriverException($"'{text}' is not a number.");
}
