namespace Qorvia.Art;

/// <summary>The raw stuff of the instruments: mono buffers, and the rings and hisses that are added into them.</summary>
internal static class Wave
{
    public const int Rate = AudioClip.SampleRate;

    private const double Inaudible = 1e-4;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static float[] Silence(double seconds) => new float[Frames(seconds)];

    /// <summary>The frequency of a pitch counted in semitones, with 69 for the A at 440 Hz.</summary>
    public static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);

    /// <summary>Adds a sine that falls to about a third in every <paramref name="decay"/> seconds.</summary>
    public static float[] Ring(this float[] wave, double hertz, double level, double decay)
    {
        var step = Math.Tau * hertz / Rate;
        var loss = Math.Exp(-1 / (decay * Rate));
        var feedback = 2 * loss * Math.Cos(step);
        var length = Math.Min(wave.Length, Frames(decay * Math.Log(level / Inaudible)));
        double previous = 0, current = level * Math.Sin(step);
        for (var i = 1; i < length; i++)
        {
            wave[i] += (float)current;
            (previous, current) = (current, feedback * current - loss * loss * previous);
        }

        return wave;
    }

    /// <summary>Adds a dying burst of noise around a frequency.</summary>
    public static float[] Hiss(this float[] wave, double hertz, double level, double decay)
    {
        var noise = new BandNoise(hertz);
        var loss = Math.Exp(-1 / (decay * Rate));
        for (var i = 0; i < wave.Length && level > Inaudible; i++, level *= loss)
        {
            wave[i] += (float)(noise.Next() * level);
        }

        return wave;
    }

    /// <summary>Eases both ends to silence, so that neither clicks.</summary>
    public static float[] Faded(this float[] wave, double attack, double release)
    {
        var rise = Math.Min(wave.Length, Frames(attack));
        for (var i = 0; i < rise; i++)
        {
            wave[i] *= Ease((float)i / rise);
        }

        var fall = Math.Min(wave.Length, Frames(release));
        for (var i = 0; i < fall; i++)
        {
            wave[^(i + 1)] *= Ease((float)i / fall);
        }

        return wave;
    }

    /// <summary>Adds a scaled source onto the start of a target that is at least as long.</summary>
    public static void Add(ReadOnlySpan<float> source, float gain, Span<float> target)
    {
        var i = 0;
        for (; i <= source.Length - Vector<float>.Count; i += Vector<float>.Count)
        {
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);
        }

        for (; i < source.Length; i++)
        {
            target[i] += source[i] * gain;
        }
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
