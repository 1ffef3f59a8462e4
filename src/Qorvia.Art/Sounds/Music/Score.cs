namespace Qorvia.Art;

/// <summary>A looping piece, written section by section: every part added plays from the start of the current section.</summary>
/// <param name="keynote">The pitch of step 1.</param>
internal sealed class Score(int keynote, int beatsPerBar, double beatsPerMinute)
{
    private const float Peak = 0.4f;
    private const float Echo = 0.2f;

    /// <summary>The four strings that the accompaniment plucks over each bass step, lowest first.</summary>
    private static readonly Dictionary<char, string[]> Chords = new()
    {
        ['1'] = ["1,,", "5,,", "3,", "5,"],
        ['2'] = ["2,,", "6,,", "2,", "6,"],
        ['3'] = ["3,,", "1,", "5,", "1"],
        ['5'] = ["5,,", "2,", "5,", "6,"],
        ['6'] = ["6,,", "3,", "6,", "1"],
    };

    private readonly Track _track = new();
    private readonly Dictionary<(string Instrument, int Pitch, double Beats), float[]> _waves = [];
    private readonly Random _touch = new(keynote);
    private int _sectionBeat;
    private int _endBeat;

    /// <summary>Starts a section with its accompaniment.</summary>
    /// <param name="chords">The bass step of each bar.</param>
    /// <param name="figure">Which of the chord's strings (0 to 3, or a dot for none) is plucked on each half beat.</param>
    public Score Section(string chords, string figure)
    {
        _sectionBeat = _endBeat;
        _endBeat += chords.Length * beatsPerBar;
        foreach (var (bar, beat, sign) in Strokes(figure))
        {
            var interval = Notation.Interval(Chords[chords[bar]][sign - '0']);
            Play(beat, Struck(Instruments.Pluck, keynote + interval), sign == '0' ? 0.5f : 0.34f, -0.35f);
        }

        return this;
    }

    public Score Flute(string tune, float gain = 0.5f)
    {
        foreach (var note in Notation.Read(tune, beatsPerBar))
        {
            var pitch = keynote + note.Interval;
            var wave = Cached((nameof(Flute), pitch, note.Beats), () => Instruments.Flute(pitch, Seconds(note.Beats)));
            Play(note.Beat, wave, gain, 0.2f);
        }

        return this;
    }

    public Score Zither(string tune, float gain = 0.75f) => Strike(Instruments.Pluck, tune, gain, 0.15f);

    public Score Gong(string tune) => Strike(Instruments.Gong, tune, 0.3f, 0);

    /// <summary>Repeats a figure on the wood blocks in every bar: h (high), l (low) or a dot for each half beat.</summary>
    public Score Blocks(string figure)
    {
        foreach (var (_, beat, sign) in Strokes(figure))
        {
            Play(beat, Struck(Instruments.WoodBlock, keynote + Notation.Interval(sign == 'h' ? "1'" : "5")), 0.17f, 0.55f);
        }

        return this;
    }

    public float[] Render() => _track.MixLoop(Seconds(_endBeat), Peak, Echo);

    private Score Strike(Func<int, float[]> instrument, string tune, float gain, float pan)
    {
        foreach (var note in Notation.Read(tune, beatsPerBar))
        {
            Play(note.Beat, Struck(instrument, keynote + note.Interval), gain, pan);
        }

        return this;
    }

    private IEnumerable<(int Bar, double Beat, char Sign)> Strokes(string figure) =>
        from bar in Enumerable.Range(0, (_endBeat - _sectionBeat) / beatsPerBar)
        from step in Enumerable.Range(0, figure.Length)
        where figure[step] != '.'
        select (bar, bar * beatsPerBar + step / 2.0, figure[step]);

    /// <summary>Plays a note as a person would: a few milliseconds late, and lighter off the beat.</summary>
    private void Play(double beat, float[] wave, float gain, float pan)
    {
        var stress = (beat % 1 == 0 ? 1 : 0.86f) * (0.9f + 0.1f * _touch.NextSingle());
        _track.Add(Seconds(_sectionBeat + beat) + 0.012 * _touch.NextDouble(), wave, gain * stress, pan);
    }

    private float[] Struck(Func<int, float[]> instrument, int pitch) =>
        Cached((instrument.Method.Name, pitch, 0), () => instrument(pitch));

    private float[] Cached((string, int, double) key, Func<float[]> make) =>
        _waves.TryGetValue(key, out var wave) ? wave : _waves[key] = make();

    private double Seconds(double beats) => beats * 60 / beatsPerMinute;
}
