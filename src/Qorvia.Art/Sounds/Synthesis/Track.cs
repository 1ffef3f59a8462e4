namespace Qorvia.Art;

/// <summary>A stereo recording that notes are laid onto, in any order.</summary>
internal sealed class Track
{
    public const int Channels = 2;

    private readonly List<(int Start, float[] Wave, float Gain, float Pan)> _notes = [];

    /// <summary>Lays a note down at a time in seconds; <paramref name="pan"/> runs from -1 (left) to 1.</summary>
    public Track Add(double time, float[] wave, float gain = 1, float pan = 0)
    {
        _notes.Add((Wave.Frames(time), wave, gain, pan));
        return this;
    }

    /// <summary>Lays down one note for each pitch, evenly spaced.</summary>
    public Track Run(double time, double gap, Func<int, float[]> instrument, int[] pitches, float gain = 1)
    {
        for (var i = 0; i < pitches.Length; i++)
        {
            Add(time + i * gap, instrument(pitches[i]), gain, i % 2 == 0 ? -0.15f : 0.15f);
        }

        return this;
    }

    /// <summary>Mixes a sound that plays once and ends in silence, scaled to a peak.</summary>
    public float[] MixOnce(float peak, float echo = 0)
    {
        const double Release = 0.02;
        var (left, right) = Mix(0, echo);
        return Interleave(left.Faded(0, Release), right.Faded(0, Release), left.Length, peak);
    }

    /// <summary>Mixes a loop. What still rings at its end is laid over its start, so there is no seam.</summary>
    public float[] MixLoop(double seconds, float peak, float echo)
    {
        var frames = Wave.Frames(seconds);
        var (left, right) = Mix(frames, echo);
        Wave.Add(left.AsSpan(frames), 1, left);
        Wave.Add(right.AsSpan(frames), 1, right);
        return Interleave(left, right, frames, peak);
    }

    private (float[] Left, float[] Right) Mix(int leastFrames, float echo)
    {
        var frames = Math.Max(leastFrames, _notes.Max(note => note.Start + note.Wave.Length)) + (echo > 0 ? Wave.Frames(Room.Tail) : 0);
        float[] left = new float[frames], right = new float[frames];
        foreach (var (start, wave, gain, pan) in _notes)
        {
            var (toRight, toLeft) = MathF.SinCos((pan + 1) * MathF.PI / 4);
            Wave.Add(wave, gain * toLeft, left.AsSpan(start));
            Wave.Add(wave, gain * toRight, right.AsSpan(start));
        }

        if (echo > 0)
        {
            Room.AddEcho(left, right, echo);
        }

        return (left, right);
    }

    private static float[] Interleave(float[] left, float[] right, int frames, float peak)
    {
        var loudest = 0f;
        for (var i = 0; i < frames; i++)
        {
            loudest = Math.Max(loudest, Math.Max(Math.Abs(left[i]), Math.Abs(right[i])));
        }

        var gain = peak / loudest;
        var samples = new float[frames * Channels];
        for (var i = 0; i < frames; i++)
        {
            samples[i * Channels] = left[i] * gain;
            samples[i * Channels + 1] = right[i] * gain;
        }

        return samples;
    }
}
