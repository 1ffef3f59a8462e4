namespace Qorvia;

/// <summary>Plays any of the listed sounds and pieces of music.</summary>
public class DebugAudioPanel : BaseDebugUiPanel
{
    public new const string Name = Folder + nameof(DebugAudioPanel);
    public const string AssetPath = "Assets/GameSound/Resources/";

    public DebugAudioControl AudioControl = null!;
    public DebugAudioControl MusicControl = null!;
    public bool IsInitialed;

    public DebugAudioInfo? AudioSelected { get; set; }

    public DebugAudioInfo? MusicSelected { get; set; }

    /// <summary>The lists are filled once, and so keep their choices.</summary>
    public override void Refresh(DebugUiData inData, object[] inObjects)
    {
        base.Refresh(inData, inObjects);
        if (!IsInitialed)
        {
            AudioControl.Refresh();
            MusicControl.Refresh();
            IsInitialed = true;
        }
    }

    public void OnAudioAssetSelected(DebugAudioInfo inInfo)
    {
    }

    public void OnMusicAssetSelected(DebugAudioInfo inInfo)
    {
    }
}
