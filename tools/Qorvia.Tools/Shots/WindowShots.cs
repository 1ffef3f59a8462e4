/*
 * Opens the windows over a town and pictures them state by state. The language question gets a
 * game of its own; the other groups run in the table's order in one growing town, so what one
 * group changes is there for the next. A group sets up data, opens its panel, works it with Press,
 * Save and SaveAndLeave, and backs out to the town at the end. The helpers reach the current game
 * through _run, which Take sets first.
 */
using Vorthal;

namespace Qorvia.Tools;

/// <summary>The windows that open over the town, in each of their states, and the dialogs' contents.</summary>
internal sealed class WindowShots : ITour
{
    private ShotRun _run = null!;

    public string Name => "window";

    private static Player Player => PlayerManager.Player;

    private static CanvasControl Canvas => CanvasControl.Instance;

    private GameDriver Game => _run.Game;

    public void Take(ShotRun run)
    {
        _run = run;
        // Falls back to English so that the shared town never stops at the language question. The
        // group below clears the language again to bring that question up, then sets it by hand
        // and refreshes the panel.
        var options = run.Options with { Language = run.Options.Language ?? ELanguage.English };
        if (run.Wants("language"))
        {
            run.Start(options with { Language = null }).Until("LanguagePanel/ButtonClose");
            LocalizeManager.Instance.SetLanguage(options.Language.Value);
            Canvas.FindPanel<LanguagePanel>()!.Refresh(null);
            Save("language");
        }

        run.Start(options).Enter(TownProgress.Growing);
        (string Name, Action Take)[] groups =
        [
            ("options", Options), ("offline", Offline), ("daily", Daily), ("missions", Missions), ("oracle", Oracle),
            ("residents", Residents), ("dialog", Dialogs),
        ];
        foreach (var group in groups.Where(group => run.Wants(group.Name)))
        {
            group.Take();
        }
    }

    private void Options()
    {
        // Windows stack up here, and each Leave takes away one layer: the load question first,
        // then, after the slots are closed by their own button, the reset question, and last the
        // options.
        Canvas.ShowPanel<OptionPanel>()!.Refresh();
        Press("ToggleSoundMusic");
        Save("options");
        Press("ButtonSaveLoad", "ButtonSave", "ButtonSave");
        Save("options-slots");
        Press("ButtonLoad");
        SaveAndLeave("options-load");
        Press("SaveLoadUI/ButtonClose", "ButtonReset");
        SaveAndLeave("options-reset");
        Leave();
    }

    private void Offline()
    {
        // No panel is opened by hand: coming back after the absence brings the window up.
        Game.Away(ProduceManager.MaxOfflineSeconds);
        SaveAndLeave("offline");
    }

    private void Daily()
    {
        // The streak and the last date are written before the panel opens, so that Refresh picks
        // them up. A last date of yesterday leaves a reward due; today's means it has been taken.
        foreach (var (name, days, daysAgo) in new[] { ("daily-due", 9, 1), ("daily-taken", 20, 0), ("daily-finished", 35, 1) })
        {
            (DailyRewardManager.Instance.Days, DailyRewardManager.Instance.LastTime) = (days, DateTimeHelper.Now.AddDays(-daysAgo));
            Canvas.ShowPanel<DailyRewardPanel>()!.Refresh(null);
            SaveAndLeave(name);
        }
    }

    private void Missions()
    {
        // Recorded before the panel is refreshed, so that a reward is ready for ButtonCollect.
        MissionManager.Instance.AddRecord(EMissionRecords.Taped, 2500);
        MissionManager.Instance.AddRecord(EMissionRecords.ResidentTaped, 4);
        Canvas.ShowPanel<MissionPanel>()!.Refresh();
        Game.Wait(2);
        Game.Click("ButtonCollect");
        // The short wait catches the collecting while it is under way; the next picture shows the
        // list at rest.
        Save("missions-collect", after: 0.3);
        Save("missions-daily");
        // Set before the tab is pressed, so that the page opens with one achievement under way and
        // one at its last level, the highest index in LevelDatas, with everything collected.
        Player.Achievements.Infos[1].Level = 6;
        var finished = Player.Achievements.Infos[2];
        finished.Level = finished.LevelCollected = finished.Data.LevelDatas.Count - 1;
        Press("TabAchievement");
        SaveAndLeave("missions-achievements");
    }

    private void Oracle()
    {
        var panel = Canvas.ShowPanel<OraclePanel>()!;
        Save("oracle-entry");
        Press("ButtonDraw");
        Save("oracle-free");
        // Changes only the player's data; the open panel shows the cooldown after RefreshCatalog.
        Player.AdInfo.SetCD(EAdType.Oracel);
        panel.RefreshCatalog();
        Save("oracle-cooling");
        Press("ButtonLove");
        // Clicked directly, because Press would add half a second. The pictures are timed from
        // this click and fall 1.55, 2.1, 2.9 and 4.9 seconds after it.
        Game.Click("ButtonOk");
        Save("oracle-draw-shake", after: 1.55);
        Save("oracle-draw-rise", after: 0.55);
        Save("oracle-draw-reveal", after: 0.8);
        Save("oracle-slip", after: 2);
        Press("ButtonResultClose");
        SaveAndLeave("oracle-gift");
    }

    private void Residents()
    {
        Canvas.ShowPanel<ResidentManagerPanel>()!.Refresh();
        Save("residents-common", after: 2);
        // The detail lies over the list, so it is left before the panel's other tab can be
        // pressed.
        Press("ResidentElementIcon_1");
        SaveAndLeave("residents-detail");
        Press("ResidentManagerPanel/TabSpecial");
        SaveAndLeave("residents-special");
    }

    private void Dialogs()
    {
        var guest = Player.Residents.GetInfos(EResidentType.Festival, false)[0];
        var reason = Player.SpecialMissions.Infos[0].Data.Description;
        Show("invite", EDialogType.ResidentInvite, new DialogResidentInviteParam { Info = Player.Residents.Infos[1] });
        // Set between the two invitations, so only the second shows the half price. It stays set
        // for the dialogs after it.
        Player.Residents.HalfPriceCount = 2;
        Show("invite-guest", EDialogType.ResidentInvite, new DialogResidentInviteParam { Info = guest, ExtraDesc = reason });
        Show("discover", EDialogType.ResidentDiscover, new DialogResidentDiscoverParam { Info = Player.Residents.Infos[5] });
        Show("skill-unlock", EDialogType.UnlockSkill, Player.Skills.Infos[2]);
        Show("skill-level", EDialogType.SkillLevelUp, Player.Skills.Infos[0]);
        Show("buy", EDialogType.Buy, GameDataManager.Instance.GetShopDatas().Find(row => row.CostType == ECostType.Diamond));

        void Show(string name, EDialogType type, object? data)
        {
            DialogBox.Show(type, data);
            SaveAndLeave("dialog-" + name);
        }
    }

    /// <summary>
    /// Waits for each button to appear before clicking it, so one call can go through windows that
    /// open one from another. The pause lets the click take effect.
    /// </summary>
    private void Press(params string[] names)
    {
        foreach (var name in names)
        {
            Game.Until(name);
            Game.Click(name);
            Game.Wait(0.5);
        }
    }

    /// <summary>
    /// The wait comes before the picture, so that a window has finished opening; shorter values
    /// catch it in motion.
    /// </summary>
    private void Save(string name, double after = 1)
    {
        Game.Wait(after);
        _run.Save(name);
    }

    private void SaveAndLeave(string name)
    {
        Save(name);
        Leave();
    }

    /// <summary>
    /// Goes back one layer only. A group that leaves too few times would hand its open window on to
    /// the next.
    /// </summary>
    private void Leave()
    {
        Game.Back();
        Game.Wait(1);
    }
}
