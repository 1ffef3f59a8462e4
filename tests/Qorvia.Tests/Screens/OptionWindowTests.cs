/*
 * Exercises the options window and its save slots by pressing controls in a running game, then
 * reading the player, the settings, the shown texts or the slot folder. The constructor opens the
 * window, so each test starts there with the player that WindowTest sets up: temple level 110 and
 * 120 diamonds. Slot tests compare files on disk with the rows of SaveLoadUi, whose last row is
 * the empty one that takes a new save. Place puts things that are no usable save under a given
 * path.
 */
using Qorvia.Desktop;

namespace Qorvia.Tests;

public sealed class OptionWindowTests : WindowTest
{
    public OptionWindowTests() => Press("ButtonOption");

    /// <summary>
    /// Sorted because the file system promises no order; reading this throws while the slot folder
    /// does not exist.
    /// </summary>
    private static string[] Slots => [.. Directory.GetFiles(SaveLoadUI.GetPath()).Select(Path.GetFileName).Order()!];

    [Fact]
    public void ChoicesShowAtOnceAndOutliveARestart()
    {
        Assert.False(MainClickPanel.Instance!.AllowClick);
        Press("ToggleSoundMusic", "TogglePowerSaving", "ButtonLanguage_German");
        Assert.Contains("Musik\nAus", Game.Texts());
        Back();
        Assert.True(MainClickPanel.Instance.AllowClick);

        Game.Restart();
        Game.Enter();
        Press("ButtonOption");

        // Power saving was switched on before the restart, and it shows here as frame rate level
        // 0.
        Assert.Equal(0, EffectSetting.FrameRateLevel);
        Assert.Superset(new HashSet<string> { "Töne\nAn", "Musik\nAus", "Sparmodus\nAn" }, Game.Texts().ToHashSet());
        Assert.False(Game.CanClick("ButtonLanguage_German"));
    }

    [Fact]
    public void OpeningKeepsAFrameRateThatTheSwitchCannotShow()
    {
        Press("TogglePowerSaving");
        Back();
        // Power saving was left on, so reopening has to turn the switch off for level 2, and that
        // change must not write a level of its own.
        EffectSetting.FrameRateLevel = 2;
        Press("ButtonOption");

        Assert.False(Panel<OptionPanel>().TogglePowerSaving!.IsOn);
        Assert.Equal(2, EffectSetting.FrameRateLevel);
    }

    [Fact]
    public void TheResetAsksFirstAndLeadsToTheLanguageChoice_AndIsLogged()
    {
        using (new LogFile(Game.DataFolder, Game.Clock))
        {
            Press("ButtonReset");
            // Back at the question has to count as a refusal, and the single log line below shows
            // that a refusal logs nothing.
            Back();
            Assert.Equal(110, Player.Stores.TempleInfo.Level);

            Press("ButtonReset", "ButtonOk", "ButtonLanguage_French", "LanguagePanel/ButtonClose");
            Game.Until("LoginPanel/ButtonStart");
        }

        Assert.Equal(1, Player.Stores.TempleInfo.Level);
        Assert.Equal(ELanguage.French, LocalizeManager.Instance.CurrentLanguage);
        var log = File.ReadLines(Path.Combine(Game.DataFolder, LogFile.FileName));
        Assert.Single(log, line => line.EndsWith("Info [Game] The player erased all progress", StringComparison.Ordinal));
    }

    [Fact]
    public void TheLanguageThatTheFirstPanelSpeaksIsKeptWithoutAChoice()
    {
        Press("ButtonReset", "ButtonOk", "LanguagePanel/ButtonClose");
        Game.Until("LoginPanel/ButtonStart");

        Assert.Equal(ELanguage.English, LocalizeManager.Instance.CurrentLanguage);
    }

    [Fact]
    public void ASlotBringsItsPlayerBackAndKeepsTheOptions()
    {
        Press("ButtonSaveLoad", "ButtonSave");
        // Changes the player after the save: 120 + 500 = 620 must survive a dismissed load
        // question, and confirming must bring back 120.
        Player.AddDiamond(500);
        Press("SaveLoadUI/ButtonClose", "ButtonLanguage_German", "ButtonSaveLoad", "ButtonLoad");
        Back();
        Assert.Equal(620, Player.Diamond);

        Press("ButtonLoad", "ButtonOk");
        Game.Enter();

        Assert.Equal((120, 110), (Player.Diamond, Player.Stores.TempleInfo.Level));
        // German was chosen after the slot was saved, so the language has to come from the options
        // and not from the slot.
        Assert.Equal(ELanguage.German, LocalizeManager.Instance.CurrentLanguage);
    }

    [Fact]
    public void SlotsTwelveHoursApartAreBothKeptAndDeletingAsksFirst()
    {
        Press("ButtonSaveLoad");
        // Slot names hold the hour on a twelve-hour clock, so 03:04:05 and 15:04:05 give the same
        // name and the second save needs the suffix _2.
        foreach (var hour in new[] { 3, 15 })
        {
            App.SetPaused(true);
            Game.Clock.ShiftWallClock(new DateTime(2019, 2, 1, hour, 4, 5) - DateTimeHelper.Now);
            var list = Panel<OptionPanel>().SaveLoadUi!;
            // Calling the handler directly lets no game second pass between setting the clock and
            // naming the slot, as Press would with its wait.
            list.OnButtonSaveClicked(list.Uis[^1]);
        }

        Game.Clock.ShiftWallClock(Game.Options.StartTime - DateTimeHelper.Now);
        Game.Away(0);
        Assert.Equal(["Level_110_2019_02_01_03_04_05", "Level_110_2019_02_01_03_04_05_2"], Slots);

        Press("ButtonDelete", "ButtonCancel");
        Assert.Equal(2, Slots.Length);
        Press("ButtonDelete", "ButtonOk");
        Assert.Contains(Assert.Single(Slots), Game.Texts());
    }

    [Fact]
    public void ANewSlotTakesTheNextFreeName_AndNeverReplacesWhatHasOne()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Links need rights on Windows.");
        const string Earlier = "Level_110_2019_02_01_03_04_05";
        var folder = SaveLoadUI.GetPath();
        SaveLoadUI.CheckPath();
        File.WriteAllText(folder + Earlier, "a slot saved twelve hours earlier");
        // The name _2 is held by a link whose target is missing. It must still count as taken, so
        // the new slot becomes _3 and the link stays as it was.
        File.CreateSymbolicLink(folder + Earlier + "_2", "/media/not-mounted/" + Earlier);
        Press("ButtonSaveLoad");

        App.SetPaused(true);
        Game.Clock.ShiftWallClock(new DateTime(2019, 2, 1, 15, 4, 5) - DateTimeHelper.Now);
        var list = Panel<OptionPanel>().SaveLoadUi!;
        list.OnButtonSaveClicked(list.Uis[^1]);

        Assert.Equal("a slot saved twelve hours earlier", File.ReadAllText(folder + Earlier));
        Assert.Equal("/media/not-mounted/" + Earlier, new FileInfo(folder + Earlier + "_2").LinkTarget);
        Assert.Equal(110, Player.FromJson(File.ReadAllText(folder + Earlier + "_3"))!.Stores.TempleInfo.Level);
    }

    [Fact]
    public void WhatASaveWasWritingWhenTheGameWasKilledIsNoSlot()
    {
        Press("ButtonSaveLoad", "ButtonSave");
        var slot = Assert.Single(Slots);
        // One leftover for each naming form: the bare suffix, and a unique part before it. Each
        // holds the first 100 characters of a player, as a broken-off write would leave.
        foreach (var left in new[] { slot + AtomicFile.TemporarySuffix, $"{slot}.5c1f0a{AtomicFile.TemporarySuffix}" })
        {
            File.WriteAllText(SaveLoadUI.GetPath() + left, Player.ToJson()[..100]);
        }

        Press("SaveLoadUI/ButtonClose", "ButtonSaveLoad");

        Assert.Equal([slot, ""], Panel<OptionPanel>().SaveLoadUi!.Uis.Select(row => row.FileName));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("a shopping list")]
    public void AFileWithoutAPlayerChangesNothing(string content)
    {
        AtomicFile.WriteText(SaveLoadUI.GetPath() + "stray", content);
        Press("ButtonSaveLoad", "ButtonLoad", "ButtonOk");
        AssertShows("Msg_Slot_LoadFailed");

        Game.Restart();
        Game.Enter();
        Assert.Equal(110, Player.Stores.TempleInfo.Level);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("a FIFO")]
    [InlineData("a link to a FIFO")]
    [InlineData("a link to /dev/zero")]
    [InlineData("a link to a folder")]
    [InlineData("a save too large")]
    public void OnlyWhatIsASaveIsListedOrLoaded(string stray)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows() && stray is not ("nothing" or "a save too large"), "Windows keeps FIFOs and devices out of its folders.");
        Press("ButtonSaveLoad", "ButtonSave");
        // Slots is read before the stray arrives, since Assert.Single would otherwise count it
        // too.
        var slot = SaveLoadUI.GetPath() + Assert.Single(Slots);
        Place(stray, SaveLoadUI.GetPath() + "stray");

        // What takes a listed slot's place is not opened either, and a slot that is gone is told as one.
        File.Delete(slot);
        Place(stray, slot);
        Press("ButtonLoad", "ButtonOk");
        AssertShows("Msg_Slot_LoadFailed");

        Press("ButtonConfirm", "SaveLoadUI/ButtonClose", "ButtonSaveLoad");
        // Reopening reads the folder again. The single row left is the empty one, so neither stray
        // is listed.
        Assert.Single(Panel<OptionPanel>().SaveLoadUi!.Uis);
        Game.Restart();
        Game.Enter();
        // The oversized save carries 1 diamond, so 120 shows that it was not loaded.
        Assert.Equal(120, Player.Diamond);
    }

    [Fact]
    public void AFailedWriteIsTold()
    {
        // A file under the folder's own name makes a write below it fail. The trailing separator
        // has to go, or the path could not name a file.
        File.WriteAllText(Path.TrimEndingDirectorySeparator(SaveLoadUI.GetPath()), "in the folder's way");
        Press("ButtonSaveLoad", "ButtonSave");

        AssertShows("Msg_Slot_SaveFailed");
    }

    private static void Place(string stray, string path)
    {
        // The target lies beside the link, so it is one more entry in the slot folder that must
        // not be listed.
        var target = path + ".target";
        switch (stray)
        {
            case "nothing":
                break;
            case "a FIFO":
                Garbler.MakeFifo(path);
                break;
            case "a link to a FIFO":
                Garbler.MakeFifo(target);
                File.CreateSymbolicLink(path, target);
                break;
            case "a link to /dev/zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a link to a folder":
                Directory.CreateSymbolicLink(path, Directory.CreateDirectory(target).FullName);
                break;
            default:
                // A genuine player, who would be loaded but for the padding.
                var player = Player.ToJson().Replace("\"_diamond\":120", "\"_diamond\":1", StringComparison.Ordinal);
                File.WriteAllText(path, player + new string(' ', SaveLoadUI.MaxSlotBytes));
                break;
        }
    }
}
