using System.CommandLine;

namespace Qorvia.Desktop;

/// <summary>What the game's command line and the developers' tools have in common.</summary>
public static class CommandLine
{
    public const int FailureExitCode = 1;
    public const int UsageExitCode = 2;

    public static Option<PixelSize> SizeOption() => new("--size")
    {
        Description = "The size of the window",
        HelpName = "WxH",
        DefaultValueFactory = _ => PixelSize.Default,
        CustomParser = result =>
        {
            if (!PixelSize.TryParse(result.Tokens[0].Value, out var size))
            {
                result.AddError($"'{result.Tokens[0].Value}' is not a window size such as {PixelSize.Default}.");
            }

            return size;
        },
    };

    /// <summary>Runs the command. A bad option or a failed start gives one line and an exit code, not a stack trace.</summary>
    /// <param name="box">
    /// Also shows a failed start, in the player's language where it can, to a player who may have no terminal to read
    /// the line in. The line stays in English, for whoever reads it in a terminal or passes it on.
    /// </param>
    public static int Run(Command command, string[] args, TextWriter errors, RefusalBox? box = null)
    {
        var parsed = command.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            errors.WriteLine($"{parsed.Errors[0].Message} See --help.");
            return UsageExitCode;
        }

        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (FatalException error)
        {
            var line = error.Message.ReplaceLineEndings(" ");
            errors.WriteLine(line);
            errors.Flush();
            if (error.IsRefusalToStart)
            {
                box?.Tell(error.Words ?? line);
            }

            return FailureExitCode;
        }
    }
}
