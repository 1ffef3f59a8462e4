namespace Qorvia;

/// <summary>An entry of a list of sounds or of music.</summary>
public class DebugAudioInfo : Component
{
    /// <summary>The sound's name.</summary>
    public new string Name = "";

    public string Prefab = "";
    public Button ButtonInfo = null!;
    public Text TextInfo = null!;

    public void Refresh(string inName, string inAssetPath)
    {
        (Name, Prefab) = (inName, inAssetPath + inName);
        TextInfo.Value = inName;
    }
}
