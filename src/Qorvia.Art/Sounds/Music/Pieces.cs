/*
 * Writes two looping pieces as chains of calls on a Score and returns their rendered samples. A
 * section comes first, because its chords fix how many bars it has, and the parts after it start
 * where it starts. Render comes last and mixes all that was added. Bar lines in the tunes are
 * checked as they are read, so a bar of the wrong length throws.
 */
namespace Qorvia.Art;

/// <summary>The game's music, in the numbered notation of <see cref="Notation"/>.</summary>
internal static class Pieces
{
    /// <summary>An afternoon on the old street: the flute's song, the zither's answer, a climb to the hills and home again.</summary>
    public static float[] Town()
    {
        // The space at the end is needed: without it, the last bar line and the first note of
        // Reply would join into "|5.", which cannot be read as a note.
        const string Call = "5. 2/ 3 5 | 6/ 1'/ 3'/ 1'/ 6 - | 6. 5/ 2/ 3/ 6 | 5 - - 0 | ";
        const string Reply = "5. 2/ 3 1' | 2'/ 3'/ 1'/ 6/ 3 - | 2/ 3/ 6/ 5/ 2. 3/ | 1 - - 0 |";
        // One bass step for each of the eight bars of Call and Reply. A step must have an entry in
        // the score's chords, so a 4 would throw.
        const string SongChords = "16251651";
        // A figure has eight signs, one for each half beat of a bar. The sections add up to 36
        // bars, or 144 beats, which last about 114 seconds.
        return new Score(keynote: 67, beatsPerBar: 4, beatsPerMinute: 76)
            .Section("15", "0.1.2.3.")
            .Gong("1,")
            .Zither("0 0 1' 5 | 6 - 0/ 2/ 3 |", 0.45f)

            .Section(SongChords, "012.3.2.")
            .Flute(Call + Reply)

            .Section(SongChords, "0.1.3.2.")
            .Zither("5. 2/ 3/ 2/ 3/ 5/ | 6/ 1'/ 3'/ 1'/ 6 3 | 6. 5/ 2/ 3/ 6/ 1'/ | 5 - 2'/ 1'/ 6 | " + Reply)
            .Flute("0 0 0 0 | 0 0 0 0 | 0 0 0 0 | 0 0 2 - | 1 - - - | 6, - 1 - | 5, - - - | 3 - - 0 |", 0.26f)
            .Blocks("..l...l.")

            .Section("63256125", "01213212")
            .Gong("6,,")
            .Flute("6 1'/ 2'/ 3' - | 3'/ 5'/ 3'/ 2'/ 3' 5 | 6. 1'/ 2' 6 | 2'/ 1'/ 6/ 1'/ 5 - | "
                + "6 1'/ 2'/ 3'. 5'/ | 3'/ 2'/ 1' 5 3 | 2. 3/ 6 1' | 2' - 5 0 |", 0.46f)
            .Blocks("..l..hl.")

            .Section(SongChords, "012.3.21")
            .Gong("1,")
            .Flute(Call + "5. 2/ 3 1' | 2'/ 3'/ 5'/ 3'/ 1' - | 2'/ 1'/ 6/ 5/ 6. 2'/ | 1' - - - |")
            .Zither("1 - - - | 3 - 0/ 1'/ 3' | 2 - - - | 0 2'/ 1'/ 6/ 5/ 2 | 1 - - - | 6 - 0/ 3/ 6 | 5 - 2 - | 3 - 5 - |", 0.36f)
            .Blocks("..l...l.")

            .Section("65", "0.1.2...")
            .Zither("3' 1' 6 3 | 2 - - - |", 0.45f)
            .Render();
    }

    /// <summary>The ferry coming in: a short waltz.</summary>
    public static float[] Harbour()
    {
        // Played first by the zither and later by the flute, so an edit changes both sections.
        const string Tune = "1 5,/ 1/ 3 | 2. 1/ 6, | 5, 6,/ 1/ 5 | 2 - - | 3 6/ 5/ 3 | 1. 2/ 6, | 5,/ 6,/ 3 2 | 1 - - |";
        const string TuneChords = "12351651";
        // Three beats to a bar make figures of six signs. The 24 bars hold 72 beats and last 45
        // seconds.
        return new Score(keynote: 72, beatsPerBar: 3, beatsPerMinute: 96)
            .Section(TuneChords, "0.2.1.")
            .Gong("1,")
            .Zither(Tune)

            .Section("63256125", "012.3.")
            .Flute("6. 5/ 6 | 1' 5 3 | 2/ 3/ 6 5/ 3/ | 5 - - | 6. 1'/ 3 | 5 3/ 2/ 1 | 6, 2 3 | 2 - 0 |")
            .Blocks("..l.l.")

            .Section(TuneChords, "0.213.")
            .Flute(Tune)
            .Zither("0 0 1' | 6 - - | 0 0 1' | 0 6/ 5/ 2 | 0 0 1' | 3 - - | 0 0 5 | 3 5 0 |", 0.36f)
            .Blocks("..l.hh")
            .Render();
    }
}
