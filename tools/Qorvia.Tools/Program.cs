/*
 * Builds the command line from each IVerb that Discovery creates, so verbs are not listed here,
 * and turns a DriverException into its message and the failure exit code.
 */
using System.CommandLine;

namespace Qorvia.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("The developers' tools of Qorvia");
        foreach (var verb in Discovery.CreateAll<IVerb>())
        {
            root.Add(verb.CreateCommand());
        }

        try
        {
            return CommandLine.Run(root, args, Console.Error);
        }
        catch (DriverException error)
        {
            Console.Error.WriteLine(error.Message);
            return CommandLine.FailureExitCode;
        }
    }
}
