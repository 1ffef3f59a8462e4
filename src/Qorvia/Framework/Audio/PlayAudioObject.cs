namespace Vorthal;

/// <summary>Plays a sound, from its template or else by its name, whenever it becomes active.</summary>
public class PlayAudioObject : Component
{
    public bool IsPoolObject = true;
    public string AudioName = "";
    public SceneObject? AudioPrefab;
    public float DelayTime;

    /// <summary>Only a note on the object: the service clears every sound away.</summary>
    public bool AutoKill = true;

    protected override void OnEnable()
    {
        if (!FrameworkManager.IsAvailable)
        {
            return;
        }

        var audio = AudioManager.Instance;
        switch (IsPoolObject, AudioPrefab.IsAlive())
        {
            case (true, true): audio.PlayPool(AudioPrefab, DelayTime); break;
            case (true, false): audio.PlayPool(AudioName, DelayTime); break;
            case (false, true): audio.Play(AudioPrefab, DelayTime); break;
            case (false, false): audio.Play(AudioName, DelayTime); break;
        }
    }
}
