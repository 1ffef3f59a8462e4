namespace Qorvia.Art;

/// <summary>The templates that the audio service plays: an audio source for every clip.</summary>
internal sealed class SoundResources : IResourceSet
{
    /// <summary>Keeps the music behind the sounds that answer the player.</summary>
    private const float MusicVolume = 0.65f;

    public void Register(ResourceCatalog catalog)
    {
        foreach (var clip in SoundLibrary.Sounds)
        {
            catalog.Add("AudioPrefabs/" + clip.Name, () => Source(clip, volume: 1));
        }

        foreach (var clip in SoundLibrary.Music)
        {
            catalog.Add("MusicPrefabs/" + clip.Name, () => Source(clip, MusicVolume));
        }
    }

    /// <summary>A piece's template, for a scene that holds its own music.</summary>
    public static AudioSource Music(string name) => Resources.Load<AudioSource>("MusicPrefabs/" + name)!;

    private static AudioSource Source(AudioClip clip, float volume) =>
        new SceneObject(clip.Name).Add(new AudioSource { Clip = clip, Volume = volume });
}
