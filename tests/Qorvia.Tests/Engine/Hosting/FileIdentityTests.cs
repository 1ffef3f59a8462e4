/*
 * Checks that a file's identity follows the file itself and not its name, content or times.
 * Identities come from two sides, from a path through FileIdentity.Of and from an opened handle
 * through RegularFile.ReadBytes, and the tests compare the two with each other.
 */
using System.Diagnostics;

namespace Qorvia.Tests;

/// <summary>Which file a name or a handle leads to, on Unix.</summary>
public sealed class FileIdentityTests : FolderTest
{
    public FileIdentityTests() => Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows renames no file that is open.");

    [Fact]
    public void TheSameFileIsKnownByAnyNameAndByItsHandle_AndAsTheSystemNumbersIt()
    {
        File.WriteAllText(PathOf("a"), "same");
        File.WriteAllText(PathOf("b"), "same");
        // With equal content and equal write times, only the identity can still tell the two files
        // apart.
        File.SetLastWriteTimeUtc(PathOf("b"), File.GetLastWriteTimeUtc(PathOf("a")));
        File.CreateSymbolicLink(PathOf("link"), "a");
        RegularFile.ReadBytes(PathOf("link"), 16, out var opened);
        File.Move(PathOf("a"), PathOf("moved"));

        var moved = FileIdentity.Of(PathOf("moved"));
        Assert.NotNull(moved);
        Assert.Equal(moved, opened);
        Assert.NotEqual(moved, FileIdentity.Of(PathOf("b")));
        // Of does not follow a link, whereas the read above went through it to the target.
        Assert.Null(FileIdentity.Of(PathOf("link")));

        // The system's own numbers, as `stat` tells them.
        using var stat = Process.Start(new ProcessStartInfo("stat", ["-L", OperatingSystem.IsLinux() ? "-c%d %i" : "-f%d %i", PathOf("moved")]) { RedirectStandardOutput = true })!;
        Assert.Equal($"{moved.Value.Device} {moved.Value.Number}", stat.StandardOutput.ReadToEnd().Trim());
    }

    [Fact]
    public void WhatIsNoFileIsStillKnownByTheHandleThatOpenedIt()
    {
        Garbler.MakeFifo(PathOf("fifo"));
        // The out argument has to be set before ReadBytes throws, or this null would remain.
        FileIdentity? seen = null;
        Assert.Throws<UnreadableFileException>(() => RegularFile.ReadBytes(PathOf("fifo"), 16, out seen));

        Assert.Equal(FileIdentity.Of(PathOf("fifo")), seen);
        Assert.NotNull(seen);
    }
}
