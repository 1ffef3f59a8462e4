namespace Qorvia.Art;

/// <summary>A note of a tune: when it starts and how long it lasts in beats, and its semitones above the keynote.</summary>
internal readonly record struct Note(double Beat, double Beats, int Interval);

/// <summary>
/// Reads numbered notation. <c>1 2 3 5 6</c> are the steps of the pentatonic scale and last a beat; <c>'</c> raises one by an
/// octave, <c>,</c> lowers it, <c>/</c> halves it and <c>.</c> adds half. <c>-</c> holds the note for another beat,
/// <c>0</c> rests and <c>|</c> closes a bar.
/// </summary>
internal static class Notation
{
    private const int Octave = 12;

    public static List<Note> Read(string tune, int beatsPerBar)
    {
        List<Note> notes = [];
        var beat = 0.0;
        foreach (var sign in tune.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (sign == "|")
            {
                if (beat % beatsPerBar != 0)
                {
                    throw new FormatException(FormattableString.Invariant($"A bar ends on beat {beat} in: {tune}"));
                }

                continue;
            }

            var beats = sign.Contains('/') ? 0.5 : sign.Contains('.') ? 1.5 : 1;
            if (sign == "-")
            {
                notes[^1] = notes[^1] with { Beats = notes[^1].Beats + beats };
            }
            else if (sign[0] != '0')
            {
                notes.Add(new Note(beat, beats, Interval(sign)));
            }

            beat += beats;
        }

        return notes;
    }

    public static int Interval(string sign) => Octave * (sign.Count('\'') - sign.Count(',')) + sign[0] switch
    {
        '1' => 0,
        '2' => 2,
        '3' => 4,
        '5' => 7,
        '6' => 9,
        _ => throw new FormatException($"{sign} is not in the pentatonic scale."),
    };
}
