namespace Qorvia.Engine;

/// <summary>Plays a clip. It keeps time on a machine without sound as well, so that the game behaves the same there.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;
    private bool _isSounding;
    private float _delayLeft;
    private float _played;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>True from the call of <see cref="Play"/>, through its delay, until it is paused or stopped or the clip ends.</summary>
    public bool IsPlaying => _voice is { IsFinished: false, IsPaused: false };

    /// <summary>Plays the clip from its start.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is not null && Enabled && Owner.IsActiveInHierarchy)
        {
            (_voice, _isSounding, _delayLeft, _played) = (new Voice(Clip), false, delay, 0);
        }
    }

    public void Pause() => _voice?.IsPaused = true;

    public void Resume() => _voice?.IsPaused = false;

    public void Stop()
    {
        _voice?.IsFinished = true;
        _voice = null;
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    // The mixer hears of a voice only here, once the frame's changes of volume and mute are all in.
    protected override void OnLateUpdate()
    {
        if (_voice is not { IsFinished: false, IsPaused: false } voice)
        {
            return;
        }

        (voice.Volume, voice.Pitch, voice.Loop) = (Mute ? 0 : Volume, Pitch, Loop);
        if (_delayLeft > 0)
        {
            _delayLeft -= Time.UnscaledDelta;
        }
        else if (App.Host.Audio is not { } output)
        {
            _played += Time.UnscaledDelta * Pitch;
            voice.IsFinished = !Loop && _played >= voice.Clip.Length;
        }
        else if (!_isSounding)
        {
            _isSounding = true;
            output.Play(voice);
        }
    }
}
