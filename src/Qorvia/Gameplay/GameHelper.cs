namespace Qorvia;

/// <summary>Replaces or erases the save and starts the game again, and asks before quitting.</summary>
public static class GameHelper
{
    private const string FirstScene = "LogoScene";

    /// <summary>The question shown while a quit waits for a save, so that a second request does not stack another.</summary>
    private static DialogBox? _unsavedQuestion;

    // Why the question says that the save failed, so that it can be told again when the reason changes.
    private static SaveFailure _askedFor;

    static GameHelper() => App.OnShutdown(() => (_unsavedQuestion, _askedFor) = (null, SaveFailure.None));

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

        if (OpenUnsavedQuestion is not null)
        {
            return;
        }

        Log.Info("[Game] The game could not be saved, so the player is asked how to quit");
        SaveFailureTexts.EnsureLoaded();
        _askedFor = Settings.Failure;
        _unsavedQuestion = DialogBox.Show(EDialogType.Message, UnsavedQuestion(_askedFor), TryAgain, App.QuitWithoutSaving);

        // Without an interface to ask in, the quit goes ahead as it always has: the host reports that it could not save.
        if (_unsavedQuestion is null)
        {
            App.Quit();
        }
    }

    /// <summary>
    /// For every frame: the question at a quit keeps telling the truth. Once a save has succeeded meanwhile (the retry that
    /// runs on its own, say), it is taken down and the quit that waited for that save goes ahead; when the save fails for
    /// another reason, the question says that one.
    /// </summary>
    public static void ReviewUnsavedQuestion()
    {
        if (OpenUnsavedQuestion is not { } question || App.IsQuitRequested)
        {
            return;
        }

        var failure = Settings.Failure;
        if (failure == SaveFailure.None)
        {
            Log.Info("[Game] The game was saved while the player was asked how to quit, so it quits.");
            question.Withdraw();
            _unsavedQuestion = null;
            QuitAfterSaving();
        }
        else if (failure != _askedFor)
        {
            _askedFor = failure;
            question.Restate(UnsavedQuestion(failure));
        }
    }

    /// <summary>Whether a quit waits for the player to say how, since the game could not be saved.</summary>
    public static bool IsAskingToQuit => OpenUnsavedQuestion is not null;

    /// <summary>
    /// Goes back to the newer save that the store offers, and on from it as a start would. False, and the game goes on as
    /// it was, when the disk refused.
    /// </summary>
    public static bool GoBackToNewerSave(out SaveFailure outFailure)
    {
        outFailure = Settings.GoBackToNewerCopy();
        if (outFailure != SaveFailure.None)
        {
            return false;
        }

        Log.Info("[Game] The player went back to the newer save");

        // The store holds the newer save now: nothing of the game that is ending may write into it.
        PrefsHelper.IsReadOnly = true;
        SkillManager.Instance.StopSkills();
        ProduceManager.Instance.StartAutoCoin = false;
        PrefsHelper.NextSaveTime = double.PositiveInfinity;
        FrameworkManager.Instance.DestroyFramework<TutorialManager>();
        Scenes.Load(FirstScene);
        return true;
    }

    private static DialogBox? OpenUnsavedQuestion =>
        _unsavedQuestion.OrNull() is { Owner.IsActiveInHierarchy: true, IsClosing: false } question ? question : null;

    private static DialogMessage UnsavedQuestion(SaveFailure inFailure) => new()
    {
        Title = LocalizeManager.Localize("Dialog_Title_NotSaved"),
        Message = LocalizeManager.Localize(SaveFailureTexts.QuestionKey(inFailure)),
        OkKey = "Label_TryAgain",
        CancelKey = "Label_QuitUnsaved",
        IsBackOk = true,
    };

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
