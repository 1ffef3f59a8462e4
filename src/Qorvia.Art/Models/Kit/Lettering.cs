/*
 * Draws sign characters as flat strokes from a small table of digit strings. Character looks up a
 * glyph, splits it at the spaces into strokes, and turns each pair of neighbouring points into one
 * quad. Signboard calls it for each character of its text, so a sign can use only characters that
 * have an entry here.
 */
namespace Qorvia.Art;

/// <summary>The few characters that the town's signs are written with, drawn as straight brush strokes.</summary>
public static class Lettering
{
    /// <summary>
    /// Digits run from 0 to 8, so a glyph spans eight units and 4 is its middle.
    /// </summary>
    private const float Grid = 8;
    private const float StrokeWidth = 0.85f;

    /// <summary>Each word is one stroke: pairs of digits, counted right and down on the grid.</summary>
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['吉'] = "0181 4043 1373 1575781815",
        ['平'] = "1070 4048 0585 2233 6253",
        ['安'] = "4041 02018182 0484 422578 645618",
        ['宮'] = "4041 02018182 2363642423 1676781816",
        ['福'] = "1011 023205 1428 2435 4080 5272735352 4585884845 6568",
        ['春'] = "1171 2262 0383 403305 5385 2565682825 2767",
        ['香'] = "6021 0282 4144 4205 4285 2565682825 2767",
        ['茶'] = "0181 2022 6062 054285 2666 4548 3718 5778",
        ['面'] = "0080 4032 1272781812 3238 5258 3454 3656",
        ['冰'] = "0112 0715 505848 234427 8264 5487",
        ['米'] = "0484 4048 1132 7152 4408 4488",
        ['灯'] = "202508 2538 0204 4233 4181 717858",
        ['草'] = "0181 3032 5052 1373761613 1474 0787 4648",
        ['布'] = "0282 403206 2724747767 5358",
        ['土'] = "1373 4048 0888",
        ['木'] = "0282 4048 4207 4287",
        ['泉'] = "4031 2161632321 4448 153508 7556 4588",
        ['金'] = "034083 2363 1575 4348 2637 6657 0888",
        ['山'] = "4048 03088883",
        ['月'] = "082520707858 2373 2575",
        ['大'] = "0383 404408 4488",
        ['中'] = "4048 1272751512",
        ['天'] = "1171 0484 414408 4488",
        ['店'] = "4041 1181 111508 5255 5383 3575783835",
        ['坊'] = "0333 1117 0736 6062 4282 525538 54848868",
        ['行'] = "3002 3306 2428 5181 4484 747858",
        ['戏'] = "023217 0437 4382 505588 8447 7081",
        ['台'] = "401373 6184 1575781815",
        ['水'] = "404838 033307 8254 4387",
    };

    /// <summary>One character facing +z, placed by its centre.</summary>
    public static void Character(this ModelBuilder m, Paint ink, float x, float y, float z, float size, char character)
    {
        using var _ = m.At(x, y, z, scale: size / Grid);
        // A character without an entry throws KeyNotFoundException.
        foreach (string stroke in Strokes[character].Split(' '))
        {
            // Seen from the front, x runs to the left.
            Vector3 Point(int at) => new(Grid / 2 - (stroke[at] - '0'), Grid / 2 - (stroke[at + 1] - '0'), 0);
            // Each step of two digits joins a point to the one before, so a stroke of n points
            // gives n - 1 quads.
            for (int i = 2; i < stroke.Length; i += 2)
            {
                // Half a stroke width along the segment, used to lengthen both ends so that
                // corners close. "0181" runs from x = 4 to -4 at y = 3 and is drawn from 4.425 to
                // -4.425. Neighbouring points must differ, as a zero length can't be normalized.
                var along = Vector3.Normalize(Point(i) - Point(i - 2)) * StrokeWidth / 2;
                var across = new Vector3(-along.Y, along.X, 0);
                Vector3 from = Point(i - 2) - along, to = Point(i) + along;
                m.Face(ink, from - across, to - across, to + across, from + across);
            }
        }
    }
}
