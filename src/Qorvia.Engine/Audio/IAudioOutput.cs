namespace Qorvia.Engine;

/// <summary>The host's mixer.</summary>
public interface IAudioOutput
{
    /// <summary>Mixes the voice from its clip's start, once the clip is ready, until it is finished.</summary>
    void Play(Voice voice);

    /// <summary>Holds all sound while the app is paused.</summary>
    void SetPaused(bool paused);
}

/// <summary>One playing of a clip. The game writes its settings and the mixer reads them, perhaps on another thread.</summary>
public sealed class Voice(AudioClip clip)
{
    public AudioClip Clip => clip;

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>Set by the game to stop the voice, and by the mixer when the clip has run out.</summary>
    public bool IsFinished { get; set; }
}
