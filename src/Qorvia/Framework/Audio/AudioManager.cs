namespace Vorthal;

/// <summary>Plays sounds, and one piece of music at a time, from templates that carry an audio source.</summary>
public partial class AudioManager : Framework
{
    public const string DefaultAudioAssetPath = "AudioPrefabs/";

    /// <summary>The key of the stored mute, and the name of the event that announces it.</summary>
    public const string KeyAudioMuted = "AudioMuted";

    /// <summary>The shortest gap, in seconds of real time, between two pooled plays of one sound.</summary>
    public const float CreateLimitTime = 0.1f;

    private readonly Dictionary<string, double> _audioCreateMap = [];
    private bool _isAudioMuted;
    private bool _isInitState;

    public static AudioManager Instance => FrameworkManager.GetFramework<AudioManager>();

    public string AudioAssetPath { get; set; } = DefaultAudioAssetPath;

    /// <summary>The stored mirror of the mute; <see cref="SetAudioMuted"/> is what silences the sounds.</summary>
    public bool IsAudioMuted
    {
        get => PrefsHelper.GetInt(KeyAudioMuted) > 0;
        set => StoreMute(KeyAudioMuted, value);
    }

    public void SetAudioMuted(bool inMuted) => IsAudioMuted = _isAudioMuted = inMuted;

    /// <summary>While this is set, pooled sounds start muted.</summary>
    public void SetInitState(bool bInit) => _isInitState = bInit;

    public void ClearAudioMap() => _audioCreateMap.Clear();

    /// <summary>A sound on an object of its own, however often it is asked for.</summary>
    public void Play(string inPath, float inDelay = 0, float inPitch = 1) =>
        Play(LoadSound(inPath, "AudioManager Play()"), inDelay, inPitch);

    public void Play(SceneObject? inObj, float inDelay = 0, float inPitch = 1)
    {
        if (!_isAudioMuted && inObj.IsAlive())
        {
            inObj.Clone(Transform).GetOrAdd<AudioScript>().InitClip(inDelay, inPitch: inPitch);
        }
    }

    /// <summary>A pooled sound, dropped when the same one has just been played.</summary>
    public void PlayPool(string inPath, float inDelay = 0, float inPitch = 1) =>
        PlayPool(LoadSound(inPath, "AudioSingleton PlayPool()"), inDelay, inPitch);

    public void PlayPool(SceneObject? inObj, float inDelay = 0, float inPitch = 1)
    {
        if (!_isAudioMuted && inObj.IsAlive() && CheckCreateTime(inObj.Name))
        {
            var sound = ObjectPoolManager.CreatePooled(inObj, Vector3.Zero, Quaternion.Identity).GetOrAdd<AudioScript>();
            sound.InitClip(inDelay, inPoolObj: true, inMute: _isInitState, inPitch: inPitch);
        }
    }

    private static SceneObject? Load(string inFolder, string inName, string inCaller)
    {
        var template = Resources.Load<SceneObject>(inFolder + inName);
        if (template is null)
        {
            Log.Warning($"{inCaller} path not found:\n{inName}");
        }

        return template;
    }

    private static void StoreMute(string inKey, bool inMuted)
    {
        PrefsHelper.SetBool(inKey, inMuted);
        if (FrameworkManager.IsAvailable)
        {
            FrameworkManager.Instance.SendMessage(inKey, inMuted);
        }
    }

    private SceneObject? LoadSound(string inName, string inCaller) => _isAudioMuted ? null : Load(AudioAssetPath, inName, inCaller);

    /// <summary>The gap counts from the last play that was accepted, so that steady tapping still sounds.</summary>
    private bool CheckCreateTime(string inName)
    {
        if (_audioCreateMap.TryGetValue(inName, out var last) && Time.Real <= last + CreateLimitTime)
        {
            return false;
        }

        _audioCreateMap[inName] = Time.Real;
        return true;
    }
}
