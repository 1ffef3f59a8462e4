using System.CommandLine;

namespace Qorvia.Desktop;

/// <summary>How the player asked for the game to be started.</summary>
/// <param name="CloudFolder">Null keeps the backups inside the data folder.</param>
/// <param name="Size">Null opens the window as the player left it.</param>
public sealed record LaunchOptions(string DataFolder, string? CloudFolder, PixelSize? Size, bool IsDebug)
{
    /// <summary>Where shared photos go; null keeps them inside the data folder.</summary>
    public string? PicturesFolder { get; init; }

    /// <summary>Gives the command these options, and has it call <paramref name="run"/> with them.</summary>
    public static Command AddTo(Command command, Func<LaunchOptions, int> run)
    {
        var data = new Option<string>("--data-dir")
        {
            Description = "Where the game keeps its files",
            HelpName = "DIR",
            DefaultValueFactory = _ => Desktop.DataFolder.DefaultPath,
        };
        var cloud = new Option<string?>("--cloud-dir") { Description = "Where backups go, if not in the data folder", HelpName = "DIR" };
        var size = CommandLine.SizeOption();
        var debug = new Option<bool>("--debug") { Description = "Show the debug menu" };
        foreach (var option in (Option[])[data, cloud, size, debug])
        {
            command.Add(option);
        }

        command.SetAction(given => run(
            new LaunchOptions(
                given.GetRequiredValue(data),
                given.GetValue(cloud),
                given.GetResult(size) is { Implicit: false } ? given.GetValue(size) : null,
                given.GetValue(debug))
            {
                PicturesFolder = given.GetResult(data) is { Implicit: false } ? null : StandIns.UserPicturesFolder,
            }));
        return command;
    }
}
