namespace Qorvia.Tests;

/// <summary>
/// The real game started while its last save can be neither read nor set aside, as when another program holds it open on
/// Windows, with an older backup beside it.
/// </summary>
public sealed class HeldSaveTests : FolderTest
{
    private const string Main = SettingsFile.FileName;
    private const string Backup = SettingsFile.BackupFileName;

    [Theory]
    [InlineData("let go")]
    [InlineData("readable, still held")]
    public void ANewerSaveThatCannotBeReadIsNeverWrittenOver_AndIsKeptOnceItCanBe(string release)
    {
        var older = SaveTwice();
        var newest = File.ReadAllBytes(PathOf(Main));
        var disk = new PickyDisk { Held = { Main }, Unreadable = { [Main] = PickyDisk.InUse } };

        using var game = new GameDriver(new() { DataFolder = Folder, SettingsFiles = disk }).Enter();
        Assert.Equal(older, Watchman.ProgressOf(PlayerManager.Player));
        var savedAt = TimeZoneInfo.ConvertTimeFromUtc(File.GetLastWriteTimeUtc(PathOf(Backup)), Time.LocalZone);
        var told = LocalizeManager.Localize(SaveNoticeUI.OlderCopyKey).Fill(savedAt.ToText(DateTimeHelper.PresentDateTimeFormate));
        game.Until(() => game.IsVisible("SaveNotice") && game.Texts("SaveNotice").Contains(told));

        // No save replaces it, however often it is tried, and the player is told why.
        PlayerManager.Player.AddDiamond(1);
        Assert.False(PrefsHelper.SaveNow());
        game.Wait(60);
        Assert.Equal(newest, File.ReadAllBytes(PathOf(Main)));
        game.Until(LocalizeManager.Localize(SaveFailureTexts.NoticeKey(SaveFailure.NewerCopyUnread)));

        // Once it can be renamed it is set aside as it stands; while it cannot, what it holds is kept once it reads.
        disk.Unreadable.Clear();
        if (release == "let go")
        {
            disk.Held.Clear();
        }

        game.Until(() => Settings.Failure == SaveFailure.None);
        Assert.Equal(newest, File.ReadAllBytes(PathOf("Settings.damaged-1.json")));
        Assert.False(game.IsVisible("SaveNotice"));
        Assert.NotEqual(newest, File.ReadAllBytes(PathOf(Main)));
    }

    // Two runs: the first leaves a town, and the second gains diamonds and saves them, with the first run's save as the
    // backup, saved an hour before.
    private string SaveTwice()
    {
        string older;
        using (GameDriver.InTown(TownProgress.Growing, new() { DataFolder = Folder }))
        {
            older = Watchman.ProgressOf(PlayerManager.Player);
        }

        var first = File.ReadAllBytes(PathOf(Main));
        using (new GameDriver(new() { DataFolder = Folder }).Enter())
        {
            PlayerManager.Player.AddDiamond(10);
            Assert.True(PrefsHelper.SaveNow());
            Assert.NotEqual(older, Watchman.ProgressOf(PlayerManager.Player));
        }

        File.WriteAllBytes(PathOf(Backup), first);
        File.SetLastWriteTimeUtc(PathOf(Backup), File.GetLastWriteTimeUtc(PathOf(Main)) - TimeSpan.FromHours(1));
        return older;
    }
}
