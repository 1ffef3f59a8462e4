/*
 * Checks the samples of the generated sounds and music for level, silence and a smooth loop, and
 * the audio table against the catalog. Levels scales the samples so that full scale is 1, and the
 * limits in the tests are in that unit.
 */
using Qorvia.Art;

namespace Qorvia.Tests;

public sealed class SoundTests
{
    [Fact]
    public void EveryClipIsAudibleAndLeavesRoomToBeMixed()
    {
        // Two clips that peak at 0.5 together still reach no more than 1.
        Assert.All(SoundLibrary.Sounds.Concat(SoundLibrary.Music), clip => Assert.InRange(Levels(clip).Max(Math.Abs), 0.1f, 0.5f));
    }

    [Fact]
    public void SoundsStartAndEndInSilence() =>
        Assert.All(SoundLibrary.Sounds, clip => Assert.InRange(Math.Abs(Levels(clip)[0]) + Math.Abs(Levels(clip)[^1]), 0, 0.001f));

    [Fact]
    public void MusicLoopsWithoutAClickOrAGap()
    {
        const int Moment = 2000;
        Assert.All(SoundLibrary.Music, clip =>
        {
            // Channels alternate in the samples, so neighbours are compared within the first
            // channel only.
            var left = Levels(clip).Where((_, i) => i % clip.Channels == 0).ToArray();
            float[] joined = [.. left[^Moment..], .. left[..Moment]];
            // How far a sample lies off the line through its neighbours: 0.1, 0.2, 0.3 gives 0,
            // while 0.1, 0.2, 0.9 gives 0.6, which is heard as a click.
            float Bend(int i) => Math.Abs(joined[i - 1] - 2 * joined[i] + joined[i + 1]);

            // Ends at index Moment - 2, whose right neighbour is the clip's last sample, so the
            // seam is not part of its own yardstick.
            var sharpestBefore = Enumerable.Range(1, Moment - 2).Max(Bend);
            Assert.InRange(Math.Max(Bend(Moment - 1), Bend(Moment)), 0, 2 * sharpestBefore);
            Assert.True(left[^Moment..].Max() > 0.002f, $"{clip.Name} falls silent before it starts again.");
        });
    }

    [Fact]
    public void TheTownsMusicRunsAMinuteAndAHalfAndTheOtherPieceIsShorter()
    {
        var town = SoundLibrary.Music.Single(clip => clip.Name == SoundNames.TownMusic);
        var title = SoundLibrary.Music.Single(clip => clip.Name == SoundNames.TitleMusic);

        Assert.InRange(town.Length, 90, 300);
        Assert.InRange(title.Length, 20, town.Length - 20);
    }

    [Fact]
    public void TheAudioListNamesExactlyTheAudioResources()
    {
        string[] folders = ["AudioPrefabs/", "MusicPrefabs/"];
        // The second cell is an index into folders: a line "Door;0" would name
        // "AudioPrefabs/Door".
        var listed = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "content", "Tables", "AudioListTableData.txt"))
            .Skip(1)
            .Select(line => line.Split(';'))
            .Select(cells => folders[int.Parse(cells[1])] + cells[0]);

        Assert.Equal(GameArt.CreateCatalog().Paths.Where(path => folders.Any(path.StartsWith)).Order(), listed.Order());
    }

    private static float[] Levels(AudioClip clip) => Array.ConvertAll(clip.Samples, sample => sample / AudioClip.FullScale);
}
