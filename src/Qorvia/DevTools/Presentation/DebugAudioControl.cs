/*
 * Serves as a list of sounds or of music, as Type decides. Refresh reads the matching rows of the
 * audio table, draws a line for each and selects the first; a click on a line moves the selection.
 * The play button sends the selected name to AudioManager, with the settings read from the
 * controls at that moment. Stop, pause and resume go through MusicPlayer, whose null for sounds
 * turns them into no-ops.
 */
namespace Qorvia;

/// <summary>A list of sounds or of music, with the controls that play the chosen entry.</summary>
public class DebugAudioControl : Component
{
    private const float StopSeconds = 2;

    public EControlType Type;
    public DebugAudioInfo ElementSource = null!;
    public SceneObject Container = null!;
    public Text TextSelected = null!;
    public SceneObject AudioControlRoot = null!;
    public SceneObject MusicControlRoot = null!;
    public Text TextDelay = null!;
    public Text TextPitch = null!;
    public Toggle ToggleLoop = null!;
    public Text TextBlendingTime = null!;

    public enum EControlType
    {
        Audio,
        Music,
    }

    /// <summary>
    /// Put in front of each sound's name to form DebugAudioInfo.Prefab. Playing uses the bare name,
    /// so this has no effect on it.
    /// </summary>
    public string RelativePath { get; set; } = "";

    public DebugAudioInfo? SelectedInfo { get; private set; }

    public List<DebugAudioInfo> Infos { get; private set; } = [];

    public List<AudioListTableData> Datas { get; private set; } = [];

    private bool IsMusic => Type == EControlType.Music;

    /// <summary>None for the list of sounds, which cannot be stopped or paused.</summary>
    private AudioManager? MusicPlayer => IsMusic ? AudioManager.Instance : null;

    public void Refresh()
    {
        Datas = AudioListTableData.GetDatas(IsMusic ? EAudioResourceType.Music : EAudioResourceType.Audio);
        Infos = Container.ShowLines(ElementSource, Datas, (info, row) => info.Refresh(row.Name, RelativePath));
        // An empty list has nothing to select: SelectedInfo stays as it was and the control panel
        // is not redrawn.
        if (Infos is [var first, ..])
        {
            OnButtonAudioClicked(first);
        }
    }

    public void OnButtonAudioClicked(DebugAudioInfo inButton)
    {
        SelectedInfo = inButton;
        RefreshControlPanel();
    }

    public void RefreshControlPanel()
    {
        TextSelected.Value = SelectedInfo?.Name ?? "";
        // Exactly one of the two sets of controls is active, since both follow from the same test.
        AudioControlRoot.SetActive(!IsMusic);
        MusicControlRoot.SetActive(IsMusic);
    }

    public void OnButtonPlayClicked()
    {
        if (IsMusic)
        {
            OnPlayMusic();
        }
        else
        {
            OnPlayAudio();
        }
    }

    public void OnPlayAudio()
    {
        // Nothing is selected until Refresh has found at least one row, and until then play does
        // nothing.
        if (SelectedInfo is { } info)
        {
            AudioManager.Instance.Play(info.Name, TextDelay.ReadFloat(), TextPitch.ReadFloat());
        }
    }

    public void OnPlayMusic()
    {
        if (SelectedInfo is { } info)
        {
            AudioManager.Instance.PlayMusic(info.Name, inDefault: false, ToggleLoop.IsOn, TextBlendingTime.ReadFloat());
        }
    }

    /// <summary>
    /// MusicPlayer gives null for a list of sounds, so this and the two methods below then do
    /// nothing.
    /// </summary>
    public void OnButtonStopClicked() => MusicPlayer?.MusicKill(StopSeconds);

    public void OnButtonPauseClicked() => MusicPlayer?.MusicPause();

    public void OnButtonResumeClicked() => MusicPlayer?.MusicPlay();
}
