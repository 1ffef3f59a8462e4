/*
 * Renders the game's one-shot sounds as interleaved stereo samples. Each public method lays mono
 * notes, made by Instruments or by the private helpers at the end, onto a new Track at times in
 * seconds. MixOnce then fades the end, scales the loudest sample to the given peak and returns the
 * samples. Calls share no state, and SoundLibrary hands the methods to its clips as render
 * functions.
 */
using static Qorvia.Art.Instruments;

namespace Qorvia.Art;

/// <summary>The short sounds. Those with a pitch keep to the town music's scale (G A B D E), so they never clash with it.</summary>
internal static class SoundEffects
{
    /// <summary>
    /// Pitches in semitones, so 12 is an octave: D4 is 62 and D5 is 74.
    /// </summary>
    private const int G3 = 55, D4 = 62, E4 = 64, G4 = 67, A4 = 69, B4 = 71, D5 = 74, E5 = 76;
    private const int G5 = 79, A5 = 81, B5 = 83, D6 = 86, E6 = 88, G6 = 91, A6 = 93, B6 = 95;

    /// <summary>
    /// Peaks for MixOnce, which rescales the whole mix to them, so the gains inside a clip only
    /// balance its notes against each other.
    /// </summary>
    private const float Soft = 0.22f;
    private const float Clear = 0.3f;
    private const float Loud = 0.4f;
    /// <summary>
    /// Any echo above 0 also lengthens the clip by Room.Tail, 1.2 seconds.
    /// </summary>
    private const float Echo = 0.14f;

    /// <summary>Heard thousands of times, so it is short, round and quiet: a coin landing in a wooden box.</summary>
    public static float[] Tap() => new Track().Add(0, WoodBlock(D5)).Add(0.018, Bell(D6, 0.045), 0.4f).MixOnce(Clear);

    public static float[] Confirm() => new Track().Add(0, WoodBlock(G5), 0.6f).Run(0, 0.055, Short, [D5, G5]).MixOnce(Clear);

    public static float[] Cancel() => new Track().Add(0, WoodBlock(A4), 0.7f).Run(0, 0.06, Short, [A4, E4], 0.9f).MixOnce(Clear);

    /// <summary>
    /// The last pluck starts at 0.21, so the first ding, at 0.28, keeps the 0.07 beat.
    /// </summary>
    public static float[] Reward() =>
        new Track().Run(0, 0.07, Pluck, [G4, B4, D5, G5]).Run(0.28, 0.09, Ding, [D6, G6], 0.6f).MixOnce(Loud, Echo);

    public static float[] Shutter() => new Track().Add(0, Snap(3200)).Add(0.085, Snap(2100), 0.8f).MixOnce(Loud);

    public static float[] LevelUp() => new Track()
        .Run(0, 0.11, WoodBlock, [D5, D5, G5], 0.8f)
        .Run(0.33, 0.045, Pluck, [D4, E4, G4, A4, B4, D5, E5, G5], 0.6f)
        .Add(0.72, Instruments.Gong(G3), 0.8f)
        .Run(0.72, 0.1, Ding, [G6, D6, B6], 0.4f)
        .MixOnce(Loud, Echo);

    /// <summary>An engine slowing down, then the sigh of the doors.</summary>
    public static float[] BusArrive() => new Track()
        .Add(0, Reed(1.6, t => 43 - 9 * t * t + 0.3 * Math.Sin(t * 110), t => 320 - 140 * t))
        .Add(1.35, Wave.Silence(0.6).Hiss(3400, 0.12, 0.18).Faded(0.03, 0.25))
        .MixOnce(Soft);

    /// <summary>
    /// Each blast is two reeds a major third apart; the first ends at 0.13, leaving 0.06 seconds of
    /// silence before the second.
    /// </summary>
    public static float[] BusHorn() => new Track()
        .Add(0, Horn(G4, 0.13)).Add(0, Horn(B4, 0.13))
        .Add(0.19, Horn(G4, 0.3)).Add(0.19, Horn(B4, 0.3))
        .MixOnce(Soft);

    /// <summary>Six shakes of the cup, each a handful of sticks knocking together.</summary>
    public static float[] OracleShake()
    {
        const int Shakes = 6, Sticks = 9;
        // The fixed seed repeats the same rattle at each render; changing the number of sticks
        // changes the seed too.
        var chance = new Random(Sticks);
        var track = new Track();
        for (var i = 0; i < Shakes * Sticks; i++)
        {
            // The integer division picks the shake: stick 20 gives 20 / 9 = 2, so it lands between
            // 0.5 and 0.61 seconds.
            var time = i / Sticks * 0.25 + chance.NextDouble() * 0.11;
            track.Add(time, Snap(chance.Next(1500, 3600)), 0.3f + 0.7f * chance.NextSingle(), chance.NextSingle() - 0.5f);
        }

        return track.MixOnce(Loud);
    }

    public static float[] OracleReveal() =>
        new Track().Add(0, Instruments.Gong(D4), 0.7f).Run(0.1, 0.12, Ding, [A5, D6, E6, A6], 0.45f).MixOnce(Clear, Echo);

    /// <summary>
    /// The class name is needed, because this class's own Gong hides the imported one.
    /// </summary>
    public static float[] Gong() => new Track().Add(0, Instruments.Gong(G3)).MixOnce(Clear, Echo);

    public static float[] Chime() => new Track().Run(0, 0.13, Ding, [B5, E6, D6]).MixOnce(Soft, Echo);

    /// <summary>The pitch arches while the mouth opens and closes.</summary>
    public static float[] Meow()
    {
        // The power moves the top of the arch forward, to about t = 0.31 instead of 0.5.
        static double Arch(double t) => Math.Sin(Math.PI * Math.Pow(t, 0.6));
        return new Track().Add(0, Reed(0.55, t => 73 + 6 * Arch(t) - 2 * t, t => 800 + 1500 * Arch(t))).MixOnce(Soft);
    }

    /// <summary>
    /// The pitch climbs 14 semitones from D5 (74) towards 88, which is the E6 the block then
    /// strikes.
    /// </summary>
    public static float[] Surprise() => new Track()
        .Add(0, Reed(0.16, t => D5 + 14 * t * t, _ => 900))
        .Add(0.15, WoodBlock(E6), 0.5f)
        .MixOnce(Soft);

    public static float[] Talk() => new Track().Run(0, 0.07, WoodBlock, [B4, D5]).MixOnce(Soft * 0.7f);

    /// <summary>The lion dancers' call: drum (d), rim (r), and drum with cymbals (c).</summary>
    public static float[] Drums()
    {
        const string Rhythm = "d.ddc.r.d.ddc.r.ddddc.c.c";
        const double Step = 0.105;
        // Rendered once and laid down many times, which works because mixing only reads a note's
        // wave.
        float[] drum = Drum(G3 - 8), rim = WoodBlock(G5), cymbal = Cymbal();
        var track = new Track().Add((Rhythm.Length - 1) * Step, Instruments.Gong(D4), 0.6f);
        // Rests are dropped after indexing, so they still take up their step.
        foreach (var (step, sign) in Rhythm.Index().Where(stroke => stroke.Item != '.'))
        {
            // A 'c' takes the drum here as well, and gets its cymbal on top below.
            track.Add(step * Step, sign == 'r' ? rim : drum, sign == 'r' ? 0.5f : 1);
            if (sign == 'c')
            {
                track.Add(step * Step, cymbal, 0.6f, 0.3f);
            }
        }

        return track.MixOnce(Loud, Echo);
    }

    public static float[] CoinShower()
    {
        const int Coins = 36;
        var coins = Array.ConvertAll([B5, D6, E6, G6, A6, B6], pitch => Bell(pitch, 0.07));
        var chance = new Random(Coins);
        var track = new Track();
        for (var i = 0; i < Coins; i++)
        {
            var along = (float)i / Coins;
            // The gaps widen as the shower thins out: coin 18 falls at about 0.75 seconds, coin 35
            // at about 1.92.
            var time = along * (1 + along) + chance.NextDouble() * 0.03;
            track.Add(time, coins[chance.Next(coins.Length)], 1 - 0.7f * along, chance.NextSingle() - 0.5f);
        }

        return track.MixOnce(Soft, Echo);
    }

    public static float[] NightFall() =>
        new Track().Run(0, 0.17, Ding, [E6, D6, B5, G5, E5], 0.5f).Add(0.7, Instruments.Gong(G3 - 3), 0.8f).MixOnce(Clear, Echo);

    private static float[] Short(int pitch) => Bell(pitch, 0.05);

    /// <summary>
    /// Run needs a function of the pitch alone, and Bell itself does not convert to one despite its
    /// optional decay.
    /// </summary>
    private static float[] Ding(int pitch) => Bell(pitch);

    private static float[] Horn(int pitch, double seconds) => Reed(seconds, _ => pitch, _ => 1000);

    private static float[] Snap(double hertz) =>
        Wave.Silence(0.07).Hiss(hertz, 0.8, 0.008).Ring(hertz * 0.45, 0.4, 0.009).Faded(0.0005, 0.02);
}
