/*
 * Renders each wanted sitting in a game driver that has no scene but does draw, and writes it as a
 * PNG into the folder of its atlas. CreateCommand settles the folder and the name prefix, and Run
 * takes the pictures one by one through a single Studio. The exit code depends on both the number
 * of pictures and the errors the game logged.
 */
using System.CommandLine;

namespace Qorvia.Tools;

/// <summary>Renders the pictures of residents, keepers, buildings and decorations from their models.</summary>
internal sealed class BakeVerb : IVerb
{
    public Command CreateCommand()
    {
        var folder = new Argument<string?>("DIR")
        {
            Description = "Where the atlases' folders are; by default the repository's content/Sprites",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var only = new Option<string>("--only") { Description = "Only the pictures whose names begin so", HelpName = "PREFIX" };
        var command = new Command("bake", "Render the sprites that are pictures of models") { folder, only };
        command.SetAction(given => Run(
            given.GetValue(folder) ?? Path.Combine(SourceText.FindFolder(), "..", "content", "Sprites"),
            given.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(string folder, string only)
    {
        using var game = new GameDriver(new() { Scene = null, Draws = true, Language = ELanguage.English });
        GameDataManager.Instance.Initial();
        var studio = new Studio(game);
        var (pictures, bytes) = (0, 0);
        // The prefix ignores case, and the empty one lets every sitting through.
        foreach (var sitting in Sittings.All().Where(sitting => sitting.Name.StartsWith(only, StringComparison.OrdinalIgnoreCase)))
        {
            var png = studio.Take(sitting);
            AtomicFile.WriteBytes(Path.Combine(folder, sitting.Atlas.ToString(), sitting.Name + ".png"), png);
            (pictures, bytes) = (pictures + 1, bytes + png.Length);
        }

        game.Errors.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"pictures {pictures}");
        Console.WriteLine($"bytes {bytes}");
        // A prefix that matches nothing fails, so a misspelt name does not pass for success.
        // Logged errors fail the run as well, but the pictures written by then stay on disk.
        return pictures > 0 && game.Errors.Count == 0 ? 0 : CommandLine.FailureExitCode;
    }
}
