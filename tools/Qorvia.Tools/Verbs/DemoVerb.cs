/*
 * Builds the art catalog, adds the demo scene to it and hands both to the desktop game, whose
 * result becomes the exit code.
 */
using System.CommandLine;

namespace Qorvia.Tools;

/// <summary>Shows the demo scene in the game's own window.</summary>
internal sealed class DemoVerb : IVerb
{
    public Command CreateCommand()
    {
        var data = new Argument<string>("DIR") { Description = "A scratch folder for its settings and its log" };
        var size = CommandLine.SizeOption();
        var command = new Command("demo", "Open the engine's demo scene in a real window") { data, size };
        command.SetAction(given =>
        {
            var catalog = GameArt.CreateCatalog();
            // Run is given the scene only by its name, so the scene is registered in the catalog
            // first.
            DemoScene.Register(catalog);
            var options = new LaunchOptions(given.GetRequiredValue(data), CloudFolder: null, given.GetValue(size), IsDebug: false);
            return DesktopGame.Run(options, catalog, DemoScene.Name);
        });
        return command;
    }
}
