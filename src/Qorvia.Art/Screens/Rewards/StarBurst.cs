namespace Qorvia.Art;

/// <summary>Lets a button set off the stars of <see cref="Celebration.Burst"/>.</summary>
internal sealed class StarBurst : Component
{
    public const string State = "Burst";

    public void PlayAt(RectTransform source)
    {
        Transform.Position = new Vector3(source.WorldRect.Center, 0);
        Get<Animator>()?.Play(State);
        UIAudioHelper.Play(eAudioType.Level25);
    }
}
