/*
 * Plays a cloned source each time the component is enabled, reusing the clone while it exists, and
 * keeps that clone's mute in step with the stored effect mute from waking until destruction.
 */
namespace Qorvia;

/// <summary>Plays a source of its own whenever it becomes active, and follows the effect mute.</summary>
public class AudioPlayer : Component
{
    public AudioSource? SourcePrefab;
    public float DelaySec;
    public AudioSource? SourceInstance;

    /// <summary>
    /// Without a framework the source counts as muted, and the audio service is not asked for.
    /// </summary>
    public bool IsMuted => !FrameworkManager.IsAvailable || AudioManager.Instance.IsAudioMuted;

    public void OnMutedCahanged(string inEvent, object? inObject) => SourceInstance.OrNull()?.Mute = IsMuted;

    protected override void OnWake() => this.Listen(AudioManager.KeyAudioMuted, OnMutedCahanged);

    protected override void OnEnable()
    {
        SourceInstance = SourceInstance.OrNull() ?? SourcePrefab.OrNull()?.Clone(Transform);
        if (SourceInstance is not null)
        {
            SourceInstance.PlaysWhenEnabled = false;
            SourceInstance.Mute = IsMuted;
            SourceInstance.Play(DelaySec);
        }
    }

    protected override void OnDestroy() => this.StopListening(AudioManager.KeyAudioMuted);
}
