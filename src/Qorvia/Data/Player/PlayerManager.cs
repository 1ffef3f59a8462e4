namespace Qorvia;

/// <summary>Holds the player and the options, and flushes the save when the app is paused or quits.</summary>
public class PlayerManager : Framework
{
    private Player _player = new();
    private OptionData _optionData = new();

    private static readonly StoredStamp PaidUpTo = new(ProduceManager.KeyPaidUpTo);

    public static PlayerManager Instance => FrameworkManager.GetFramework<PlayerManager>();

    public static Player Player
    {
        get => Instance._player;
        set => Instance._player = value;
    }

    public static OptionData OptionData => Instance._optionData;

    /// <summary>The app is paused or has lost the focus.</summary>
    public bool IsPaused { get; private set; }

    public bool IsInitialized { get; private set; }

    /// <summary>Loads the player and applies the options, once.</summary>
    public void Inital()
    {
        if (IsInitialized)
        {
            return;
        }

        // The save's times are read in the offset they were written in, and then moved into the device's: at once, as this
        // may come before the first frame of the service.
        DateTimeHelper.TimesMoved += OnTimesMoved;
        PrefsHelper.LoadClockOffset();
        LoadPlayerData();
        PrefsHelper.LoadClockSeen();
        _optionData = OptionData.Load();
        AudioManager.Instance.SetAudioMuted(!_optionData.SoundEffect);
        AudioManager.Instance.SetMusicMuted(!_optionData.SoundMusic);
        LocalizeManager.Instance.SetLanguage((ELanguage)_optionData.Language);
        IsInitialized = true;
    }

    public void LoadPlayerData() => _player.LoadLocal();

    public int GetTotalStoreLevel() => _player.Stores.GetTotalStoreLevel();

    protected override void OnPause(bool inPaused)
    {
        Log.Info($"OnApplication Pause :{inPaused}");
        IsPaused = inPaused;
        if (inPaused)
        {
            PrefsHelper.IntervalSave(true);
        }
    }

    protected override void OnFocus(bool inFocused)
    {
        Log.Info($"OnApplication Focus :{inFocused}");
        IsPaused = !inFocused;
    }

    protected override void OnQuit()
    {
        Log.Info("OnApplication Quit");
        PrefsHelper.IntervalSave(true);
    }

    // A replaced save is kept from the player it replaced for as long as that player lives.
    protected override void OnDestroy()
    {
        PrefsHelper.IsReadOnly = false;
        DateTimeHelper.TimesMoved -= OnTimesMoved;
    }

    /// <summary>
    /// What is left of a buff, a skill or a cool-down stays what it was, rather than growing by the hour the clock lost; and
    /// across a change of the zone's offset, so does the time since the player was last paid for.
    /// </summary>
    private void OnTimesMoved(TimeMove inMove)
    {
        Log.Info(inMove.Stamps == TimeSpan.Zero ? $"The clock was set back by {-inMove.EndTimes}" : $"The zone's offset changed by {inMove.Stamps}");
        EndTimes.Move([.. _player.Buffs.All, .. _player.Skills.EndTimes, _player.AdInfo, _player.Data, PaidUpTo], inMove);
    }
}
