using System.Runtime.InteropServices;

namespace Qorvia.Tests;

/// <summary>The real game started while another program keeps turning its save into something else and back.</summary>
public sealed partial class SwappedSaveTests : FolderTest
{
    public SwappedSaveTests() => Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows keeps FIFOs and devices out of its folders.");

    [Fact]
    public void WhatIsMovedAsideIsWhatWasRead_NeverTheSaveThatTookItsPlace()
    {
        var progress = SwapRace.SaveTownAside(Folder);
        var main = PathOf(SettingsFile.FileName);
        Directory.CreateDirectory(PathOf("folder"));
        File.CreateSymbolicLink(PathOf("loop"), "loop");
        string[] odd = [PathOf("fifo"), PathOf("folder"), "/dev/zero", PathOf("loop"), PathOf("nowhere")];
        File.CreateSymbolicLink(main, PathOf("save"));

        // Each swap replaces the name in one step, as a rename does: a save, then one of the odd things.
        var logged = SwapRace.StartWhileSwapping(Folder, progress, swap =>
        {
            var next = main + ".next";
            File.CreateSymbolicLink(next, swap % 2 == 0 ? odd[swap / 2 % odd.Length] : PathOf("save"));
            Assert.Equal(0, rename(next, main));
        });

        // Only what was read is set aside as damaged. A save that took its place in between goes back, or, when yet
        // another thing has taken the name meanwhile, is kept beside it and said to be so.
        var keptSaves = Directory.GetFileSystemEntries(Folder, "Settings.damaged-*.json")
            .Where(path => OddFiles.Describe(path) == $"a link to {PathOf("save")}").Select(Path.GetFileName).ToList();
        Assert.All(logged.Where(line => line.Contains("is damaged and was set aside as", StringComparison.Ordinal)), line =>
            Assert.DoesNotContain(keptSaves, name => line.EndsWith($" {name}.", StringComparison.Ordinal)));
        Assert.All(keptSaves, name => Assert.Contains(logged, line => line.Contains($"changed after it was read, and what took its place is kept as {name}:", StringComparison.Ordinal)));
        Assert.Contains(logged, line => line.Contains("changed after it was read", StringComparison.Ordinal));
    }

    // The runtime's own move will not move a link to a folder.
    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int rename(string from, string to);
}
