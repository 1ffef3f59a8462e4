namespace Qorvia;

/// <summary>Replaces or erases the save and starts the game again, and asks before quitting.</summary>
public static class GameHelper
{
    private const string FirstScene = "LogoScene";

    /// <summary>The question shown while a quit waits for a save, so that a second request does not stack another.</summary>
    private static DialogBox? _unsavedQuestion;

    static GameHelper() => App.OnShutdown(() => _unsavedQuestion = null);

    /// <summary>Makes the given player the save and restarts. False, and nothing changes, when it is no player.</summary>
    /// <param name="inPlayer">A cloud copy or a save slot.</param>
    /// <param name="inKeepAuth">Keeps the sign-in, the language and the options of this device.</param>
    public static bool ResetGame(Player? inPlayer, bool inKeepAuth)
    {
        if (inPlayer is not { IsGenuine: true })
        {
            return false;
        }

        Restart(() =>
        {
            if (inKeepAuth)
            {
                SaveDeviceSettings();
            }

            // The copy's times are saved as they stand, in its offset, and moved into the device's as the game loads them.
            if (DateTimeHelper.TryGetOffset(inPlayer.ClockOffset, out var offset))
            {
                DateTimeHelper.ReadIn(offset);
            }

            inPlayer.SaveLocal();
        });
        return true;
    }

    /// <summary>Erases every setting and all progress, and restarts as on a new device.</summary>
    public static void EraseGame()
    {
        Log.Info("[Game] The player erased all progress");
        Restart(() => PrefsHelper.IntervalSave(true));
    }

    public static void QuitGame()
    {
        var question = new DialogMessage
        {
            Title = LocalizeManager.Localize("Dialog_Title_Question"),
            Message = LocalizeManager.Localize("Dialog_Label_QuitGame"),
        };

        // The empty answer is what gives the dialog its cancel button.
        DialogBox.Show(EDialogType.Message, question, QuitAfterSaving, () => { });
    }

    /// <summary>
    /// Saves and quits. When the disk refuses, the game goes on and asks whether to try again or to quit without saving;
    /// only a choice of the player's lets the progress since the last save go.
    /// </summary>
    public static void QuitAfterSaving()
    {
        if (PrefsHelper.SaveNow())
        {
            App.Quit();
            return;
        }

        if (_unsavedQuestion.OrNull() is { Owner.IsActiveInHierarchy: true, IsClosing: false })
        {
            return;
        }

        SaveFailureTexts.EnsureLoaded();
        var question = new DialogMessage
        {
            Title = LocalizeManager.Localize("Dialog_Title_NotSaved"),
            Message = LocalizeManager.Localize(SaveFailureTexts.QuestionKey(Settings.Failure)),
            OkKey = "Label_TryAgain",
            CancelKey = "Label_QuitUnsaved",
            IsBackOk = true,
        };
        _unsavedQuestion = DialogBox.Show(EDialogType.Message, question, TryAgain, App.QuitWithoutSaving);

        // Without an interface to ask in, the quit goes ahead as it always has: the host reports that it could not save.
        if (_unsavedQuestion is null)
        {
            App.Quit();
        }
    }

    // The question that asked is closing, and another may take its place.
    private static void TryAgain()
    {
        _unsavedQuestion = null;
        QuitAfterSaving();
    }

    /// <summary>The disk keeps the old save until the one flush with which the writing of the new one ends.</summary>
    private static void Restart(Action inWriteSave)
    {
        SkillManager.Instance.StopSkills();
        ProduceManager.Instance.StartAutoCoin = false;

        PrefsHelper.IsReadOnly = false;
        PrefsHelper.NextSaveTime = double.PositiveInfinity;
        Settings.Clear();
        inWriteSave();

        // The old player lives on until the logo scene has destroyed the services.
        PrefsHelper.IsReadOnly = true;
        FrameworkManager.Instance.DestroyFramework<TutorialManager>();
        Scenes.Load(FirstScene);
    }

    private static void SaveDeviceSettings()
    {
        FirebaseManager.Instance.LocalAuth.Save();
        LocalizeManager.Instance.SaveSetting();
        PlayerManager.OptionData.SelectedLanguage = (int)LocalizeManager.Instance.CurrentLanguage;
        OptionData.Save(PlayerManager.OptionData);
    }
}
