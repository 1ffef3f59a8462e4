using Qorvia.Art;
using Vorthal;

namespace Qorvia.Tools;

/// <summary>
/// The dialog box's message and question, the message box's forms, float texts, and the notice and question of a game that
/// cannot be saved, over a painted street.
/// </summary>
internal sealed class DialogShots : UiKit, ITour
{
    public string Name => "dialog";

    public void Take(ShotRun run)
    {
        var game = run.Start(run.Options with { Scene = "Dialogs", Prepare = host => host.Catalog.AddScene("Dialogs", BuildScene) });
        game.Step();
        GameDataManager.Instance.Initial();
        LocalizeManager.Instance.SetLanguage(run.Options.Language ?? ELanguage.English);

        var hint = DialogMessage.Localized(EDialogTitle.Dialog_Title_Hint, "Msg_NoAd");
        var question = DialogMessage.Localized(EDialogTitle.Dialog_Title_Question, "Dialog_Label_QuitGame");
        Shoot("message", () => DialogBox.Show(EDialogType.Message, hint));
        Shoot("question", () => DialogBox.Show(EDialogType.Message, question, inCancelCallback: () => { }));
        Shoot("input", () =>
            MessageBox.ShowInputMessage(MessageBox.E_MessageBoxTitle.Question, "What is the cat called?", null, "A name"));
        Shoot("count", () => MessageBox.ShowCountMessage(MessageBox.E_MessageBoxTitle.Question, "How many lanterns?", 1, 20, 8, null));

        // A cloud backup that does not say when it was made, found at the start and before a save.
        Shoot("undated-backup", () => MessageDialog.Info(LocalizeManager.Localize("Msg_UnreadableDataFound"), () => { }, () => { }));
        Shoot("undated-backup-replace", () => MessageDialog.Warning(LocalizeManager.Localize("Msg_CloudSave_UnreadableFound"), () => { }, () => { }));

        // A newer backup than the town, found at the start.
        Shoot("newer-backup", () =>
            MessageDialog.Info(LocalizeManager.Localize("Msg_NewerDataFound").Fill("2027/04/14 21:15", 110, "4.280C"), () => { }, () => { }));

        var floats = SceneObject.FindFirst<FloatTextCache>()!;
        for (var i = -2; i <= 2; i++)
        {
            floats.ShowText(
                new FloatShowParam { ShowText = "12.480B", UseSign = true, SignText = "+", UsePos = true, ShowPos = new(i * 260, i * 110 - 200, 0) });
            game.Wait(0.15);
        }

        run.Save("floats");

        // A newer save that can be read again, offered back with what going back leaves behind; and where it is kept, once
        // the player stays.
        var disk = (MemorySaveFile)App.Host.Settings;
        PlayerManager.Instance.Inital();
        LocalizeManager.Instance.SetLanguage(run.Options.Language ?? ELanguage.English);
        var player = PlayerManager.Player;
        player.AddCoin(BigNum.One * 4280);
        PrefsHelper.SetData(NewerSaveQuestion.KeyStart, new NewerSaveQuestion.OlderCopyStart
        {
            At = "2026-12-30T00:40:00.0000000Z",
            Levels = player.Stores.TempleInfo.Level + player.Stores.GetTotalStoreLevel() - 3,
        });
        disk.Newer = new NewerCopy("/home/mei/.local/share/Qorvia", "Settings.kept-1.json", new DateTime(2026, 12, 30, 1, 12, 0, DateTimeKind.Utc));
        game.Wait(1);
        run.Save("newer-save");
        game.Back();
        game.Wait(1);
        run.Save("newer-save-kept");
        game.Back();
        game.Wait(1);

        // The notice that the game goes on from an older copy, which a failed save then takes the place of.
        disk.OlderCopy = new DateTime(2026, 12, 29, 20, 4, 0, DateTimeKind.Utc);
        game.Wait(1);
        run.Save("older-copy-notice");
        disk.OlderCopy = null;
        game.Wait(1);

        // Last, because its answers quit the game. Trying again asks anew, with the reason of the new refusal.
        foreach (var (name, failure) in new[] { ("-folder", SaveFailure.CannotWrite), ("-error", SaveFailure.Other), ("-held", SaveFailure.NewerCopyUnread), ("", SaveFailure.DiskFull) })
        {
            disk.Refusal = failure;
            PrefsHelper.SaveNow();
            game.Wait(1);
            run.Save("save-notice" + name);
        }

        GameHelper.QuitAfterSaving();
        game.Wait(1);
        run.Save("not-saved");
        foreach (var (name, failure) in new[] { ("not-saved-folder", SaveFailure.CannotWrite), ("not-saved-error", SaveFailure.Other), ("not-saved-held", SaveFailure.NewerCopyUnread) })
        {
            disk.Refusal = failure;
            game.Back();
            game.Wait(1);
            run.Save(name);
        }

        void Shoot(string name, Action show)
        {
            show();
            game.Wait(1);
            run.Save(name);
            game.Back();
            game.Wait(1);
        }
    }

    private static void BuildScene() => RootCanvas.Build(Scenery("Street"), FloatTexts());
}
