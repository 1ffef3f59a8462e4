/*
 * Runs the preparations first, then builds a command whose handler starts the game, and returns
 * the result of running that command as the exit code.
 */
using System.CommandLine;
using Qorvia.Art;

namespace Qorvia.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        Preparations.Start();
        var command = LaunchOptions.AddTo(
            new RootCommand("Qorvia, an idle game in a temple town"),
            options => DesktopGame.Run(options, GameArt.CreateCatalog(), GameArt.FirstScene));
        return CommandLine.Run(command, args, Console.Error, RefusalBox.System);
    }
}
