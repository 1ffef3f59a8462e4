/*
 * Checks that the window's size and full-screen state survive from one run of the game to the next
 * through a file in the test's folder. Remember writes a placement, and a newly made WindowFile
 * answers PlacementFor, so what is compared has been through the disk and not just one object's
 * memory. A size given on the command line goes in through Asked, which runs the real option
 * parser. The damaged, misplaced and unreadable cases expect the default window.
 */
using System.CommandLine;

namespace Qorvia.Tests;

public sealed class WindowFileTests : FolderTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWindowComesBackAsItWasLeft(bool isFullScreen)
    {
        var left = new WindowPlacement(new PixelSize(1500, 800), isFullScreen, IsMeasured: true);
        new WindowFile(Folder).Remember(left);

        Assert.Equal(left, new WindowFile(Folder).PlacementFor(Asked(Folder)));
    }

    /// <summary>
    /// No file at all, an empty one, JSON cut short, an array instead of an object, wrong value
    /// types, a width beyond a 32-bit integer, a well-formed but tiny 3 by 2, and bytes that are no
    /// JSON must all end in the same default.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{\"IsFullScreen\":tr")]
    [InlineData("[1, 2]")]
    [InlineData("{\"IsFullScreen\":\"yes\",\"Width\":\"wide\"}")]
    [InlineData("{\"Width\":99999999999,\"Height\":-5}")]
    [InlineData("{\"Width\":3,\"Height\":2}")]
    [InlineData("\u0000\u00ff\u0013")]
    public void AMissingOrDamagedFileGivesTheDefaultWindow(string? content)
    {
        if (content is not null)
        {
            File.WriteAllText(PathOf(WindowFile.FileName), content);
        }

        Assert.Equal(WindowPlacement.Default, new WindowFile(Folder).PlacementFor(Asked(Folder)));
    }

    [Fact]
    public void ARememberedFullScreenWithoutASizeOpensTheDefaultSizeFullScreen()
    {
        File.WriteAllText(PathOf(WindowFile.FileName), "{\"IsFullScreen\":true}");

        Assert.Equal(WindowPlacement.Default with { IsFullScreen = true }, new WindowFile(Folder).PlacementFor(Asked(Folder)));
    }

    [Fact]
    public void AGivenSizeWinsOverTheRememberedWindow_AndOpensAWindowOfThatSize()
    {
        new WindowFile(Folder).Remember(new WindowPlacement(new PixelSize(1500, 800), IsFullScreen: true, IsMeasured: true));

        // The remembered full screen is dropped along with the remembered size: 800x600 opens as a
        // plain window, and IsMeasured is false because that size was asked for.
        var placement = new WindowFile(Folder).PlacementFor(Asked(Folder, "--size", "800x600"));

        Assert.Equal(new WindowPlacement(new PixelSize(800, 600), IsFullScreen: false, IsMeasured: false), placement);
    }

    [Fact]
    public void AFolderInTheFilesPlaceIsKeptAside_AndLeavesNoHalfWrittenFile()
    {
        Directory.CreateDirectory(PathOf(WindowFile.FileName));
        var left = new WindowPlacement(new PixelSize(1500, 800), IsFullScreen: true, IsMeasured: true);

        new WindowFile(Folder).Remember(left);

        Assert.Equal(left, new WindowFile(Folder).PlacementFor(Asked(Folder)));
        Assert.True(Directory.Exists(PathOf("Window.damaged-1.json")));
        // The whole folder is listed, so a temporary file left over from the write would fail the
        // test too.
        Assert.Equal(
            ["Window.damaged-1.json", WindowFile.FileName],
            Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Theory]
    [MemberData(nameof(OutOfReach.Shapes), MemberType = typeof(OutOfReach))]
    public void AFileOutOfReachGivesTheDefaultWindow_AndIsMovedAside_SoThatTheWindowIsRememberedAgain(string shape)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows() && shape != OutOfReach.Forbidden, "Links need rights on Windows.");
        var path = PathOf(WindowFile.FileName);
        new WindowFile(Folder).Remember(new WindowPlacement(new PixelSize(1500, 800), IsFullScreen: true, IsMeasured: true));
        var before = OutOfReach.Make(path, shape);

        // The real disk for the links, and one that refuses the read for the file that may not be read even by root.
        var disk = shape == OutOfReach.Forbidden ? OutOfReach.Disk(WindowFile.FileName) : null;
        var file = new WindowFile(Folder, disk);
        // This read meets the unreachable file before Remember has to write to the same name.
        Assert.Equal(WindowPlacement.Default, file.PlacementFor(null));
        var placement = new WindowPlacement(new PixelSize(800, 600), IsFullScreen: false, IsMeasured: true);
        file.Remember(placement);

        // What was moved aside must still match what Make reported, so moving it may not alter it.
        Assert.Equal(before, OutOfReach.Untouched(PathOf("Window.damaged-1.json")));
        Assert.Equal(placement, new WindowFile(Folder).PlacementFor(null));
    }

    // The size that the command line hands the game.
    private static PixelSize? Asked(string folder, params string[] arguments)
    {
        // The handler stores the parsed options and answers 0 as its exit code. A command line
        // that fails to parse gives another code and stops at the assertion, before the
        // null-forgiving read of the size.
        LaunchOptions? given = null;
        var command = LaunchOptions.AddTo(new Command("game"), options => (given = options) is null ? 1 : 0);
        Assert.Equal(0, CommandLine.Run(command, ["--data-dir", folder, .. arguments], TextWriter.Null));
        return given!.Size;
    }
}
