namespace Vorthal;

// The music: a new piece fades in while the old one fades out.
public partial class AudioManager
{
    public const string DefaultMusicAssetPath = "MusicPrefabs/";

    /// <summary>The key of the stored mute, and the name of the event that announces it.</summary>
    public const string KeyMusicMuted = "MusicMuted";

    private bool _isMusicMuted;

    public AudioScript? MusicScript { get; private set; }

    public string? DefaultMusic { get; private set; }

    public string MusicAssetPath { get; set; } = DefaultMusicAssetPath;

    /// <summary>The stored mirror of the mute; <see cref="SetMusicMuted"/> is what silences the music.</summary>
    public bool IsMusicMuted
    {
        get => PrefsHelper.GetInt(KeyMusicMuted) > 0;
        set => StoreMute(KeyMusicMuted, value);
    }

    private AudioSource? MusicSource => MusicScript.OrNull()?.Source;

    /// <summary>Muting pauses the music; unmuting plays it from its start.</summary>
    public void SetMusicMuted(bool inMuted)
    {
        IsMusicMuted = _isMusicMuted = inMuted;
        if (inMuted)
        {
            MusicPause();
        }
        else
        {
            MusicPlay();
        }
    }

    /// <summary>A default piece that is playing already plays on.</summary>
    public void PlayMusic(string inPath, bool inDefault = false, bool inLoop = true, float inBendlingTime = AudioScript.FadeSeconds)
    {
        if (Load(MusicAssetPath, inPath, "AudioSingleton PlayMusic()") is not { } template
            || (inDefault && MusicSource?.Clip?.Name == inPath))
        {
            return;
        }

        DefaultMusic = inDefault ? inPath : DefaultMusic;
        PlayMusic(template, inDefault, inLoop, inBendlingTime);
    }

    public void PlayMusic(SceneObject? inObj, bool inDefault = false, bool inLoop = true, float inBlendingTime = AudioScript.FadeSeconds)
    {
        if (inObj.IsMissing())
        {
            return;
        }

        MusicKill(inBlendingTime);
        if (inObj.Get<AudioSource>()?.Clone(Transform) is { } source)
        {
            source.Loop = inLoop;
            MusicScript = source.Owner.GetOrAdd<AudioScript>();
            MusicScript.UpdateMeSmoothly(inBlendingTime);
            MusicScript.InitClip(0, inAutoKill: false, inMute: _isMusicMuted);
        }
    }

    public void MusicKill(float inTime = AudioScript.FadeSeconds)
    {
        MusicScript.OrNull()?.DestroyMeSmoothly(inTime);
        MusicScript = null;
    }

    public void MusicPause() => MusicSource?.Pause();

    public void MusicResume()
    {
        MusicSource?.Mute = _isMusicMuted;
        MusicSource?.Resume();
    }

    public void MusicPlay()
    {
        MusicSource?.Mute = _isMusicMuted;
        MusicSource?.Play();
    }

    public bool IsSameMusic(string inMusic) => MusicScript.OrNull()?.Name == inMusic;
}
