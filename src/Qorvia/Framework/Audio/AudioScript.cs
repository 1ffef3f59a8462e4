namespace Vorthal;

/// <summary>Plays, fades and clears away one sound or music object.</summary>
public class AudioScript : Component
{
    public const float FadeSeconds = 2;

    private Routine? _play;
    private Routine? _fade;

    public AudioSource? Source => field ??= Get<AudioSource>();

    public AudioClip? Clip => Source?.Clip;

    public float Delay { get; private set; }

    /// <summary>Whether the object goes once its clip has played.</summary>
    public bool IsAutoKill { get; private set; } = true;

    public bool IsPoolObj { get; private set; }

    /// <summary>Starts the play. An object with nothing to play is removed.</summary>
    public void InitClip(float inDelay, bool inAutoKill = true, bool inPoolObj = false, bool inMute = false, float inPitch = 1)
    {
        (Delay, IsAutoKill, IsPoolObj) = (inDelay, inAutoKill, inPoolObj);
        if (Source is not { Clip: not null } source)
        {
            if (Source is not null)
            {
                Log.Warning($"Missing audio clip: {Name}");
            }

            DestroyMe();
            return;
        }

        (source.Mute, source.Pitch) = (inMute, inPitch);
        _play?.Stop();
        _play = StartRoutine(Play(source));
    }

    public void DestroyMe()
    {
        if (IsPoolObj)
        {
            ObjectPoolManager.DestroyPooled(Owner);
        }
        else
        {
            Owner.Destroy();
        }
    }

    /// <summary>Fades out from the present volume, and then removes the object.</summary>
    public void DestroyMeSmoothly(float inDeadSec = FadeSeconds) => StartFade(Source?.Volume ?? 0, 0, inDeadSec, DestroyMe);

    /// <summary>Fades in to the present volume.</summary>
    public void UpdateMeSmoothly(float inSec = FadeSeconds) => StartFade(0, Source?.Volume ?? 0, inSec, inFinish: null);

    private IEnumerator<Wait> Play(AudioSource inSource)
    {
        if (Delay > 0)
        {
            yield return Wait.Seconds(Delay);
        }

        inSource.Play();
        if (IsAutoKill)
        {
            // Asking for the clip's length would hold up the frame until its samples have been made.
            inSource.Loop = false;
            while (inSource.IsPlaying)
            {
                yield return Wait.Frame;
            }

            DestroyMe();
        }
    }

    private void StartFade(float inFrom, float inTo, float inSeconds, Action? inFinish)
    {
        _fade?.Stop();
        _fade = StartRoutine(Fade(inFrom, inTo, inSeconds, inFinish));
    }

    private IEnumerator<Wait> Fade(float inFrom, float inTo, float inSeconds, Action? inFinish)
    {
        for (var elapsed = 0f; elapsed < inSeconds;)
        {
            elapsed += Time.FixedDelta;
            Source?.Volume = MathX.Lerp(inFrom, inTo, elapsed / inSeconds);
            yield return Wait.FixedStep;
        }

        inFinish?.Invoke();
    }
}
