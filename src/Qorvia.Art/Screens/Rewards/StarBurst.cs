namespace Qorvia.Art;

/// <summary>Lets a button set off the stars of <see cref="Celebration.Burst"/>.</summary>
internal sealed class StarBurst : Component
{
    public const string State = "Burst";

    public void Play()
    {
        Get<Animator>()?.Play(State);
        UIAudioHelper.Play(eAudioType.Level25);
    }
}
