using System.Text.Json.Nodes;

namespace Qorvia.Tests;

/// <summary>The real game, in a process of its own, on a system whose calls fail as some systems' do.</summary>
public sealed class FailingCallTests : FolderTest
{
    private const string SaveFailed = "The slot could not be written";

    private static readonly string[] ToSlots =
        ["until LoginPanel/ButtonStart", "click LoginPanel/ButtonStart", "wait 2", "click ButtonOption", "wait 1", "click ButtonSaveLoad", "wait 1"];

    [Theory]
    [InlineData("interrupt")]
    [InlineData("folder-sync-fails")]
    [InlineData("rename-refused,unlink-fails")]
    [InlineData("rename-filtered")]
    [InlineData("rename-filtered,statx-refused")]
    [InlineData("statx-refused")]
    [InlineData("statx-missing")]
    [InlineData("interrupt,statx-refused,rename-refused")]
    public void TheGameStartsSavesAndKeepsASlotOnce(string modes)
    {
        SeedTown();

        var slots = Path.Combine(Folder, "SaveData");
        var (exitCode, output) = FailingCalls.Play(Folder, modes, [.. ToSlots, "click ButtonSave", "wait 1", "tree"]);

        Assert.True(exitCode == 0, output);
        Assert.DoesNotContain(SaveFailed, output);
        Assert.Single(Directory.GetFiles(slots), path => !AtomicFile.IsTemporary(path));
    }

    // The save is on disk: only a power cut could still take it, which the log warns of.
    [Fact]
    public void ASignalEndsTheGameAsSaved_ThoughItsFolderCannotBeSynced()
    {
        var (exitCode, log) = FailingCalls.SignalOnceDrawn(Folder, "folder-sync-fails");

        Assert.True(exitCode == 0, log);
        Assert.Contains($"Warning [Files] {SettingsFile.FileName} is written, but might not survive a power cut", log);
        Assert.DoesNotContain(" Error ", log);
    }

    // A slot that the disk did not keep is no slot: the player is told, nothing is listed, and the next try, on a disk
    // that keeps it, saves it once.
    [Fact]
    public void ASlotThatTheDiskDidNotKeepIsToldAsNotWritten_AndSavedOnceByTheNextTry()
    {
        SeedTown();
        var slots = Path.Combine(Folder, "SaveData");

        var (exitCode, output) = FailingCalls.Play(
            Folder, "file-sync-fails:SaveData:1", [.. ToSlots, "click ButtonSave", "wait 1", "tree", "click ButtonConfirm", "wait 1", "click ButtonSave", "wait 1", "tree"]);

        Assert.True(exitCode == 0, output);
        var trees = output.Split("Canvas (");
        Assert.Contains(SaveFailed, trees[^2]);
        Assert.DoesNotContain(SaveFailed, trees[^1]);
        Assert.Single(Directory.GetFiles(slots));
        Assert.False(AtomicFile.IsTemporary(Directory.GetFiles(slots)[0]));
    }

    // The settings that the disk did not keep leave the last good ones in place, and the failure in the log; once the
    // disk keeps them, the next try saves.
    [Fact]
    public void SettingsThatTheDiskDidNotKeepLeaveTheLastGoodOnes_AndTheNextTrySaves()
    {
        SeedTown();
        var before = File.ReadAllBytes(PathOf(SettingsFile.FileName));

        // The timer's flush fails and stops the script; the game's quit, on a disk that is good again, saves.
        var (exitCode, output) = FailingCalls.Play(Folder, "file-sync-fails:Settings.json.:1", "until LoginPanel/ButtonStart", "click LoginPanel/ButtonStart", "wait 200");

        Assert.True(exitCode != 0, output);
        Assert.Contains($"[Settings] {SettingsFile.FileName} could not be saved ({SaveFailure.Other})", output);
        Assert.NotEqual(before, File.ReadAllBytes(PathOf(SettingsFile.FileName)));
        Assert.DoesNotContain(Directory.GetFiles(Folder), AtomicFile.IsTemporary);
    }

    // A quit that the disk does not keep is no quit as saved: the file stays as it was, and the exit says so.
    [Theory]
    [InlineData("file-sync-fails:Settings.json.")]
    [InlineData("close-fails:Settings.json.")]
    [InlineData("write-stalls:Settings.json.")]
    [InlineData("interrupt,file-sync-fails:Settings.json.")]
    public void ASignalEndsTheGameAsNotSaved_WhenTheDiskDoesNotKeepTheSettings(string modes)
    {
        SeedTown();

        // Laid out otherwise than the game lays it out, so that the quit has something to write.
        File.WriteAllText(PathOf(SettingsFile.FileName), JsonNode.Parse(File.ReadAllText(PathOf(SettingsFile.FileName)))!.ToJsonString());
        var before = File.ReadAllBytes(PathOf(SettingsFile.FileName));

        var (exitCode, log) = FailingCalls.SignalOnceDrawn(Folder, modes);

        Assert.True(exitCode == CommandLine.FailureExitCode, $"Exit code {exitCode}: {log}");
        Assert.Contains($"Error [Settings] {SettingsFile.FileName} could not be saved ({SaveFailure.Other})", log);
        Assert.Contains("Input/output error", log);
        Assert.Contains("could not be saved in", log);
        Assert.Equal(before, File.ReadAllBytes(PathOf(SettingsFile.FileName)));
        Assert.DoesNotContain(Directory.GetFiles(Folder), AtomicFile.IsTemporary);
    }

    // Under a filter of system calls that refuses renameat2 as not permitted, a damaged file is still set aside, and the
    // game goes on from its backup and saves.
    [Theory]
    [InlineData("rename-filtered")]
    [InlineData("rename-filtered,statx-refused,interrupt")]
    public void ADamagedFileIsSetAsideAndTheGameSaved_ThoughRenamesWithoutReplacingAreRefused(string modes)
    {
        SeedTown();
        var backup = File.ReadAllBytes(PathOf(SettingsFile.BackupFileName));
        File.WriteAllText(PathOf(SettingsFile.FileName), "{\"Gold\": ");

        var (exitCode, log) = FailingCalls.SignalOnceDrawn(Folder, modes);

        Assert.True(exitCode == 0, log);
        Assert.DoesNotContain(" Error ", log);
        Assert.Equal("{\"Gold\": ", File.ReadAllText(PathOf("Settings.damaged-1.json")));
        Assert.Equal(backup, File.ReadAllBytes(PathOf(SettingsFile.FileName)));
    }

    private void SeedTown()
    {
        using (GameDriver.InTown(TownProgress.Full, new() { DataFolder = Folder }))
        {
        }
    }
}
