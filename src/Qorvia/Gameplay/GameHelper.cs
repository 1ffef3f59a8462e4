namespace Qorvia;

/// <summary>Replaces or erases the save and starts the game again, and asks before quitting.</summary>
public static class GameHelper
{
    private const string FirstScene = "LogoScene";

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
        DialogBox.Show(EDialogType.Message, question, App.Quit, () => { });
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
