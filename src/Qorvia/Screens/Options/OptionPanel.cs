/*
 * Shows the game's settings and applies each change at once. Refresh copies the stored state into
 * the toggles, and RefreshToggles then derives the icons and labels from them. A toggle's handler
 * changes the running game, stores the choice and ends in Acknowledge, which plays a sound and
 * redraws the labels. The main screen's clicks are switched off from before the panel opens until
 * after it has closed.
 */
namespace Qorvia;

/// <summary>Sound, power saving, language, the account, the save slots and the reset of the whole game.</summary>
public class OptionPanel : BaseUiPanel
{
    private const int SavingFrameRateLevel = 0;
    private const int UsualFrameRateLevel = 1;

    public Toggle? ToggleSoundEffect, ToggleSoundMusic, TogglePowerSaving;
    public EnumIcon? SoundEffectIcon, SoundMusicIcon, PowerSavingIcon;
    public Text? LabelSoundEffect, LabelSoundMusic, LabelPowerSaving;
    public SaveLoadUI? SaveLoadUi;
    public LanguageUI? LanguageRoot;
    public DataBindUI? DataBindUi;

    private static OptionData Options => PlayerManager.OptionData;

    /// <summary>
    /// AfterClose has to undo this, or the main screen would go on ignoring clicks.
    /// </summary>
    public override void BeforeOpen() => MainClickPanel.Instance?.AllowClick = false;

    public override void AfterOpen() => AnalyticsHelper.LogOpenUI(EPlayerScreen.Option);

    public override void AfterClose()
    {
        MainClickPanel.Instance?.AllowClick = true;
        AnalyticsHelper.TrackScreenClose();
    }

    public override void OnLanguageChanged() => RefreshToggles();

    public override void OnBackButtonClicked() => OnButtonCloseClicked();

    public void Refresh()
    {
        LanguageRoot?.Refresh();
        // The toggles are set without notice, since their handlers would otherwise save the
        // options and play a sound just for opening the panel.
        ToggleSoundEffect?.SetWithoutNotify(Options.SoundEffect);
        ToggleSoundMusic?.SetWithoutNotify(Options.SoundMusic);
        // Power saving is read from the frame rate level and not from the options. Level 0 shows
        // as on, any other level as off.
        TogglePowerSaving?.SetWithoutNotify(EffectSetting.FrameRateLevel == SavingFrameRateLevel);
        DataBindUi?.Refresh();
        UIHelper.SetActive(SaveLoadUi, false);
        // This comes after the toggles are set, because the labels are taken from their state.
        RefreshToggles();
    }

    public void RefreshToggles()
    {
        Show(ToggleSoundEffect, SoundEffectIcon, LabelSoundEffect, "Label_SoundEffects");
        Show(ToggleSoundMusic, SoundMusicIcon, LabelSoundMusic, "Label_SoundMusic");
        Show(TogglePowerSaving, PowerSavingIcon, LabelPowerSaving, "Label_PowerSaving");
    }

    public void OnToggleSoundEffect(bool inIsOn)
    {
        // The audio manager is told what to mute, the options what to play, hence the opposite
        // values.
        AudioManager.Instance.SetAudioMuted(!inIsOn);
        Options.SoundEffect = inIsOn;
        OptionData.Save(Options);
        Acknowledge();
    }

    public void OnToggleSoundMusic(bool inIsOn)
    {
        AudioManager.Instance.SetMusicMuted(!inIsOn);
        Options.SoundMusic = inIsOn;
        OptionData.Save(Options);
        Acknowledge();
    }

    public void OnTogglePowerSaving(bool inIsOn)
    {
        EffectSetting.FrameRateLevel = inIsOn ? SavingFrameRateLevel : UsualFrameRateLevel;
        Acknowledge();
    }

    public void OnButtonCloseClicked()
    {
        UIAudioHelper.Play(eAudioType.ButtonCancel);
        ClosePanel();
    }

    public void OnButtonSaveLoad()
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        UIHelper.SetActive(SaveLoadUi, true);
        SaveLoadUi?.Refresh();
    }

    public void AskReset()
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        // OnButtonReset is handed over as the answer's action, so nothing is erased by this press
        // itself.
        MessageDialog.Ask(EDialogTitle.Dialog_Title_Warning, OnButtonReset, "Msg_Reset_Question");
    }

    /// <summary>Erases everything at once. A button asks first, through <see cref="AskReset"/>.</summary>
    public void OnButtonReset()
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        GameHelper.EraseGame();
    }

    private static void Show(Toggle? inToggle, EnumIcon? inIcon, Text? inLabel, string inTitleKey)
    {
        // A missing toggle counts as off.
        var isOn = inToggle is { IsOn: true };
        UIHelper.SetEnum(inIcon, isOn ? 1 : 0);
        // The label has two lines, the localized title above the localized state, so a change of
        // language needs RefreshToggles.
        UIHelper.SetText(inLabel, LocalizeManager.Localize(inTitleKey) + "\n" + LocalizeManager.Localize(isOn ? "Label_On" : "Label_Off"));
    }

    private void Acknowledge()
    {
        UIAudioHelper.Play(eAudioType.ButtonOk);
        RefreshToggles();
    }
}
