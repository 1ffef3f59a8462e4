/*
 * Pairs each sound name with the function that renders it. SoundResources walks both lists and
 * registers an audio source for each clip under the clip's name, so a new sound needs a name, a
 * render method and an entry here.
 */
namespace Qorvia.Art;

/// <summary>Every clip of the game. A clip never changes, so each is rendered at most once in a process.</summary>
public static class SoundLibrary
{
    /// <summary>
    /// Built once by the initializer; an expression body would create new clips at every read.
    /// </summary>
    public static IReadOnlyList<AudioClip> Sounds { get; } =
    [
        Clip(SoundNames.Confirm, SoundEffects.Confirm),
        Clip(SoundNames.Cancel, SoundEffects.Cancel),
        Clip(SoundNames.Tap, SoundEffects.Tap),
        Clip(SoundNames.Reward, SoundEffects.Reward),
        Clip(SoundNames.Shutter, SoundEffects.Shutter),
        Clip(SoundNames.LevelUp, SoundEffects.LevelUp),
        Clip(SoundNames.BusArrive, SoundEffects.BusArrive),
        Clip(SoundNames.BusHorn, SoundEffects.BusHorn),
        Clip(SoundNames.OracleShake, SoundEffects.OracleShake),
        Clip(SoundNames.OracleReveal, SoundEffects.OracleReveal),
        Clip(SoundNames.Gong, SoundEffects.Gong),
        Clip(SoundNames.Chime, SoundEffects.Chime),
        Clip(SoundNames.Meow, SoundEffects.Meow),
        Clip(SoundNames.Surprise, SoundEffects.Surprise),
        Clip(SoundNames.Talk, SoundEffects.Talk),
        Clip(SoundNames.Drums, SoundEffects.Drums),
        Clip(SoundNames.CoinShower, SoundEffects.CoinShower),
        Clip(SoundNames.NightFall, SoundEffects.NightFall),
    ];

    /// <summary>
    /// Kept apart from the sounds because SoundResources gives these another path and a lower
    /// volume.
    /// </summary>
    public static IReadOnlyList<AudioClip> Music { get; } =
    [
        Clip(SoundNames.TownMusic, Pieces.Town),
        Clip(SoundNames.TitleMusic, Pieces.Harbour),
    ];

    /// <summary>
    /// Passes the method on without calling it, with the channel count that Track interleaves.
    /// </summary>
    private static AudioClip Clip(string name, Func<float[]> render) => new(name, Track.Channels, render);
}
