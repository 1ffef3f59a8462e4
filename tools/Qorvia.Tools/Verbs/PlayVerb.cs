/*
 * Reads a script of steps and runs it against a game driver, with the output going to the console.
 * CreateCommand builds the PlayScript before any game exists, and Run then completes the driver's
 * options from what the script and the data folder need. The step count is printed only if the
 * game logged no errors.
 */
using System.CommandLine;

namespace Qorvia.Tools;

/// <summary>Drives the real game by a script.</summary>
internal sealed class PlayVerb : IVerb
{
    public Command CreateCommand()
    {
        var script = new Argument<FileInfo>("SCRIPT")
        {
            Description = $"A step a line: {PlayScript.Steps}. Places are pixels from the bottom left.",
        }.AcceptExistingOnly();
        var data = new Option<string?>("--data-dir") { Description = "Play on, and save into, this data folder", HelpName = "DIR" };
        var language = new Option<ELanguage?>("--language") { Description = "Start with this language already chosen" };
        var size = CommandLine.SizeOption();
        var command = new Command("play", "Drive the real game by a script") { script, data, language, size };
        command.SetAction(given => Run(
            new PlayScript(File.ReadAllLines(given.GetRequiredValue(script).FullName)),
            new DriverOptions { DataFolder = given.GetValue(data), Language = given.GetValue(language), Size = given.GetValue(size) }));
        return command;
    }

    private static void Run(PlayScript script, DriverOptions options)
    {
        // A save on disk is shared with the real game, and so must be played at the real time.
        var start = options.DataFolder is null ? options.StartTime : DateTime.Now;
        // Drawing is switched on only for a script that takes shots. The variable is declared
        // outside the using block because it is needed after the game is closed.
        var game = new GameDriver(options with { Draws = script.TakesShots, StartTime = start });
        using (game)
        {
            script.Run(game, Console.Out);
        }

        // Checked after the game is closed, so that an error logged while closing would count too.
        game.ThrowIfErrors();
        Console.WriteLine($"steps {script.StepCount}");
    }
}
