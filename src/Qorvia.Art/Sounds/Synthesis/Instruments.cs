namespace Qorvia.Art;

/// <summary>The town's band. Each call makes one mono note; pitches are in semitones, 60 being middle C.</summary>
internal static class Instruments
{
    private const double HighestPartial = 7000;

    /// <summary>A zither string. Higher partials die sooner, and a stiff string stretches them a little sharp.</summary>
    public static float[] Pluck(int pitch)
    {
        const int Partials = 14;
        const double PluckPoint = 0.17;
        var hertz = Wave.Hertz(pitch);
        var decay = 0.75 * Math.Pow(220 / hertz, 0.4);
        var wave = Wave.Silence(decay * 4.5);
        for (var n = 1; n <= Partials && n * hertz < HighestPartial; n++)
        {
            var level = 0.8 * Math.Abs(Math.Sin(Math.PI * n * PluckPoint)) / Math.Pow(n, 1.5);
            wave.Ring(hertz * n * (1 + 0.00008 * n * n), level, decay / (0.65 + 0.35 * n));
        }

        return wave.Ring(hertz * 1.002, 0.08, decay * 1.2).Hiss(2200, 0.12, 0.006).Faded(0.002, decay * 1.5);
    }

    /// <summary>A bamboo flute: it slides up into the note on a puff of breath, and a long note swells into vibrato.</summary>
    public static float[] Flute(int pitch, double seconds)
    {
        const double Overlap = 0.07;
        var hertz = Wave.Hertz(pitch);
        var wave = Wave.Silence(seconds + Overlap);
        var breath = new BandNoise(hertz * 2.5);
        double phase = 0, onset = 1, onsetLoss = Math.Exp(-1 / (0.04 * Wave.Rate));
        for (var i = 0; i < wave.Length; i++, onset *= onsetLoss)
        {
            var time = (double)i / Wave.Rate;
            var vibrato = Math.Clamp((time - 0.25) * 1.6, 0, 1) * Math.Sin(Math.Tau * 5.1 * time);
            phase += Math.Tau * hertz * (1 + 0.006 * vibrato - 0.025 * onset) / Wave.Rate;
            var (sine, cosine) = Math.SinCos(phase);
            var tone = sine * (1 + 0.44 * cosine + 0.11 * (3 - 4 * sine * sine));
            var along = (double)i / wave.Length;
            var swell = 0.8 + along * (0.9 - 1.1 * along) + 0.07 * vibrato;
            wave[i] = (float)(0.4 * swell * (tone + breath.Next() * (0.13 + 0.6 * onset)));
        }

        return wave.Faded(0.05, Overlap + seconds * 0.18);
    }

    public static float[] WoodBlock(int pitch)
    {
        var hertz = Wave.Hertz(pitch);
        return Wave.Silence(0.18).Ring(hertz, 0.8, 0.026).Ring(hertz * 1.58, 0.2, 0.012).Ring(hertz * 2.71, 0.16, 0.007)
            .Hiss(1800, 0.25, 0.003).Faded(0.0008, 0.04);
    }

    /// <summary>A small knobbed gong, whose close pairs of partials beat slowly.</summary>
    public static float[] Gong(int pitch)
    {
        var hertz = Wave.Hertz(pitch);
        return Wave.Silence(3.6).Ring(hertz, 0.45, 1.1).Ring(hertz + 1.7, 0.16, 1.2).Ring(hertz * 2.01, 0.24, 0.8)
            .Ring(hertz * 2.98, 0.14, 0.55).Ring(hertz * 3.02, 0.07, 0.6).Ring(hertz * 4.23, 0.08, 0.3)
            .Ring(hertz * 5.61, 0.05, 0.2).Ring(hertz * 7.4, 0.03, 0.12).Hiss(500, 0.3, 0.02).Faded(0.006, 1.4);
    }

    /// <summary>A little bell; with a short decay, a coin.</summary>
    public static float[] Bell(int pitch, double decay = 0.3)
    {
        var hertz = Wave.Hertz(pitch);
        return Wave.Silence(decay * 5).Ring(hertz, 0.6, decay).Ring(hertz * 2, 0.1, decay * 0.5)
            .Ring(hertz * 2.76, 0.12, decay * 0.3).Ring(hertz * 5.4, 0.03, decay * 0.1).Faded(0.001, decay * 2);
    }

    public static float[] Drum(int pitch)
    {
        var hertz = Wave.Hertz(pitch);
        return Wave.Silence(0.5).Ring(hertz, 0.7, 0.1).Ring(hertz * 1.59, 0.35, 0.06).Ring(hertz * 2.3, 0.25, 0.035)
            .Hiss(700, 0.7, 0.015).Faded(0.001, 0.15);
    }

    public static float[] Cymbal() =>
        Wave.Silence(0.5).Hiss(4800, 0.5, 0.09).Ring(2310, 0.08, 0.12).Ring(3470, 0.06, 0.1).Faded(0.002, 0.2);

    /// <summary>A buzzing voice, for horns, engines and cats. Pitch and formant follow curves over 0 to 1.</summary>
    public static float[] Reed(double seconds, Func<double, double> pitch, Func<double, double> formant)
    {
        const int Partials = 8;
        var wave = Wave.Silence(seconds);
        var phase = 0.0;
        for (var i = 0; i < wave.Length; i++)
        {
            var along = (double)i / wave.Length;
            var hertz = Wave.Hertz(pitch(along));
            var centre = formant(along);
            phase += Math.Tau * hertz / Wave.Rate;
            for (var n = 1; n <= Partials; n++)
            {
                var distance = (n * hertz - centre) / (centre * 0.45);
                wave[i] += (float)(0.5 * Math.Sin(n * phase) / n / (1 + distance * distance));
            }
        }

        return wave.Faded(seconds * 0.15, seconds * 0.35);
    }
}
