/*
 * Checks how sounds and music start, overlap, fade and fall silent through AudioManager and the
 * components that use it. The constructor registers small prefabs under the paths that the game
 * loads, and each test plays them, steps time and looks at Audible. What counts is which sources
 * can be heard, so a muted source may still be playing.
 */
namespace Qorvia.Tests;

public class AudioTests : EngineTest
{
    private const float Authored = 0.8f;

    public AudioTests()
    {
        foreach (var path in new[] { "AudioPrefabs/Click02", "MusicPrefabs/Day", "MusicPrefabs/Night" })
        {
            // One second of silence, long enough to outlast a few steps and short enough to end
            // within Step(25).
            var clip = new AudioClip(Path.GetFileName(path), 1, () => new float[AudioClip.SampleRate]);
            Catalog.Add(path, () => new SceneObject(clip.Name).Add(new AudioSource { Clip = clip, Volume = Authored }));
        }
    }

    private static AudioManager Audio => AudioManager.Instance;

    private static List<AudioSource> Audible =>
        SceneObject.FindAll<AudioSource>().FindAll(source => source is { IsPlaying: true, Mute: false });

    [Fact]
    public void SteadyClicksAreThinnedOutAndTheirObjectsReused()
    {
        for (var i = 0; i < 7; i++)
        {
            UIAudioHelper.Play(eAudioType.ButtonOk);
            Step();
        }

        var sounded = Audible;
        // Seven clicks on successive steps leave three sources, all still playing since none has
        // reached its end.
        Assert.Equal(3, sounded.Count);

        Step(25);
        UIAudioHelper.Play((eAudioType)99, inPitch: 2);
        // The earlier clicks have ended, so the new sound takes over the first one's object, and
        // its pitch must replace the old one.
        Assert.Same(sounded[0], Assert.Single(Audible));
        Assert.Equal(2, sounded[0].Pitch);
    }

    [Fact]
    public void MutedSoundsMakeNothingAndLeaveNoTrace()
    {
        Audio.SetAudioMuted(true);
        Audio.PlayPool("Click02");
        Audio.Play("Click02");
        // Inactive objects are searched too, since a pooled source that was made and put away
        // would otherwise go unnoticed.
        Assert.Empty(SceneObject.FindAll<AudioSource>(includeInactive: true));

        Audio.SetAudioMuted(false);
        Audio.PlayPool("Click02");
        Assert.Single(Audible);
    }

    [Fact]
    public void MusicThatIsReplacedWhileItFadesInOnlyGetsQuieter()
    {
        Audio.PlayMusic("Day");
        Step(10);
        var day = Assert.Single(Audible);
        Audio.PlayMusic("Night", inDefault: true);
        // The loop ends when the old music is destroyed. Had its fade-in gone on, the volume would
        // rise above the step before and fail the range.
        for (var before = day.Volume; day.IsAlive(); before = day.Volume)
        {
            Step();
            Assert.InRange(day.Volume, 0, before);
        }

        // Asking again for the music that is already playing must neither add a second source nor
        // disturb its volume.
        Audio.PlayMusic("Night", inDefault: true);
        Assert.Equal(("Night", Authored), (Assert.Single(Audible).Name, Audible[0].Volume));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PlacedPlayersSoundAtEachActivationAndFollowTheMute(bool pooled)
    {
        var bell = new SceneObject("Bell");
        bell.Add(new PlayAudioObject { IsPoolObject = pooled, AudioName = "Click02" });
        var player = bell.Add(new AudioPlayer { SourcePrefab = Resources.Load<AudioSource>("MusicPrefabs/Day") });
        // Whatever adding the players started has to end first, so that the sounds below come from
        // the new activation.
        Step(25);
        Assert.Empty(Audible);

        bell.SetActive(false);
        bell.SetActive(true);
        Assert.Equal(["Click02", "Day"], Audible.Select(source => source.Name).Order());
        // Only the AudioPlayer keeps its source under the bell; the click sounds from an object
        // elsewhere.
        Assert.Same(player.SourceInstance, Assert.Single(bell.GetAllInChildren<AudioSource>()));

        Audio.SetAudioMuted(true);
        Step();
        // The mute reaches the player's source, while a click that has already begun plays to its
        // end.
        Assert.Equal("Click02", Assert.Single(Audible).Name);
    }

    [Fact]
    public void ResumingDoesNotUndoTheMute()
    {
        Audio.PlayMusic("Day");
        Audio.SetMusicMuted(true);
        Audio.MusicPause();
        Audio.MusicResume();
        Assert.Empty(Audible);

        Audio.SetMusicMuted(false);
        // Unmuting brings the music back at once, which shows that it did resume, only unheard.
        Assert.Single(Audible);
    }
}
