namespace Qorvia.Tests;

/// <summary>The real game, in a process of its own, on a system whose calls fail as some systems' do.</summary>
public sealed class FailingCallTests : FolderTest
{
    private const string SaveFailed = "The slot could not be written";

    [Theory]
    [InlineData("interrupt")]
    [InlineData("folder-sync-fails")]
    [InlineData("rename-refused,unlink-fails")]
    [InlineData("statx-refused")]
    [InlineData("statx-missing")]
    [InlineData("interrupt,statx-refused,rename-refused")]
    public void TheGameStartsSavesAndKeepsASlotOnce(string modes)
    {
        using (GameDriver.InTown(TownProgress.Full, new() { DataFolder = Folder }))
        {
        }

        var slots = Path.Combine(Folder, "SaveData");
        var (exitCode, output) = FailingCalls.Play(
            Folder, modes, "until LoginPanel/ButtonStart", "click LoginPanel/ButtonStart", "wait 2", "click ButtonOption", "wait 1", "click ButtonSaveLoad", "wait 1", "click ButtonSave", "wait 1", "tree");

        Assert.True(exitCode == 0, output);
        Assert.DoesNotContain(SaveFailed, output);
        Assert.Single(Directory.GetFiles(slots), path => !AtomicFile.IsTemporary(path));
    }
}
