/*
 * Plays short clips and compares the interleaved stereo output with fixed numbers. Clip builds the
 * sound, a Voice plays it, and Mix draws the next frames, so successive calls hear one continuous
 * stream.
 */
namespace Qorvia.Tests;

public sealed class MixerTests
{
    private readonly Mixer _mixer = new();

    /// <summary>
    /// At pitch 0.5 each output frame moves half a clip frame: .1 .2, then the halfway .2 .3, then
    /// .3 .4, then .2 .3 again, halfway back to the loop's start.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, new[] { .1f, .1f, .2f, .2f, .3f, .3f, .4f, .4f, 0, 0 })]
    [InlineData(2, 1, false, new[] { .1f, .2f, .3f, .4f, 0, 0 })]
    [InlineData(2, 1, true, new[] { .1f, .2f, .3f, .4f, .1f, .2f })]
    [InlineData(2, 0.5f, true, new[] { .1f, .2f, .2f, .3f, .3f, .4f, .2f, .3f, .1f, .2f })]
    [InlineData(1, 2, false, new[] { .1f, .1f, .3f, .3f, 0, 0 })]
    public void AVoiceFollowsItsChannelsPitchAndLoop(int channels, float pitch, bool loops, float[] expected)
    {
        var voice = new Voice(Clip(channels, .1f, .2f, .3f, .4f)) { Pitch = pitch, Loop = loops };
        _mixer.Play(voice);

        Assert.Equal(expected, Mix(expected.Length / 2).Select(sample => MathF.Round(sample, 4)));
        Assert.Equal(!loops, voice.IsFinished);
    }

    [Fact]
    public void ManyLoudVoicesNeitherClipNorClickWhenTheyStop()
    {
        // Three voices at 0.4 add up to 1.2, so a result below 1 shows that the mixer holds the
        // sum down.
        var voices = Enumerable.Range(0, 3).Select(_ => new Voice(Clip(1, 0.4f)) { Loop = true }).ToList();
        voices.ForEach(_mixer.Play);
        var loud = Mix(10);
        (voices[0].IsFinished, voices[1].IsPaused, voices[2].Volume) = (true, true, 0);
        float[] heard = [.. loud, .. Mix(1000)];

        Assert.InRange(loud[0], 0.9f, 0.9999f);
        Assert.Equal(0, heard[^1]);
        // The output may only fall, by at most 0.01 between samples, also across the seam where
        // the voices stop.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));

        voices[1].IsPaused = false;
        Assert.Equal(0.4f, Mix(1000)[^1], 0.001f);
    }

    private static AudioClip Clip(int channels, params float[] samples)
    {
        var clip = new AudioClip("Test", channels, () => samples);
        _ = clip.Samples;
        return clip;
    }

    private float[] Mix(int frames)
    {
        var output = new float[frames * Mixer.Channels];
        _mixer.Mix(output);
        return output;
    }
}
