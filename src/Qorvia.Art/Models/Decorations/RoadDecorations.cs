/*
 * Lays the avenue's surface in exchangeable patterns. Paving joins a laying method with a border
 * colour and makes two models: the real stretch from RoadNear to the forecourt, and a square
 * sample on a tilted block of earth. Both call the local Stretch, which runs the laying method and
 * then adds the mirrored border strips. A laying method has to fill x from -Half to Half between
 * near and far, and must stop at those ends.
 */
using static Qorvia.Art.Palette;
using static Qorvia.Art.TownPlan;

namespace Qorvia.Art;

/// <summary>The pavings of the avenue.</summary>
public static class RoadDecorations
{
    public static readonly Decoration[] All =
    [
        Paving("StoneSlabs", PaleStone, StoneSlabs),
        Paving("RedBricks", Paper, RedBricks),
        Paving("WaveMosaic", Gold, WaveMosaic),
        Paving("SnowyLane", Snow, SnowyLane),
    ];

    private const float Level = 0.028f;
    private const float Half = AvenueHalfWidth - 0.4f;

    /// <summary>
    /// Has to stay a property or a constant. Static fields are set in written order, so a field
    /// down here would still be unset when All, further up, reads it.
    /// </summary>
    private static Paint Snow => Paint.Hex(0xF4F8FF);

    private static Decoration Paving(string name, Paint border, Action<ModelBuilder, float, float> lay)
    {
        void Stretch(ModelBuilder m, float near, float far)
        {
            lay(m, near, far);
            m.Mirror(() => m.Pave(border.Mottled(0.03f), Level, Half, near, AvenueHalfWidth, far, 1, 1.9f));
        }

        return new Decoration(name, new Model(m =>
        {
            m.Lamplight = Lamplight;
            Stretch(m, RoadNear + 0.15f, ForecourtStart);
        }), new Model(m =>
        {
            const float side = 2 * AvenueHalfWidth;
            using var tilt = m.At(0, 3, 0, pitch: 28);
            m.Box(Earth, 0, -1, 0, side, 1, side);
            Stretch(m, -side / 2, side / 2);
        }));
    }

    private static void StoneSlabs(ModelBuilder m, float near, float far)
    {
        m.Pave(Paint.Hex(0xDDD0B8).Mottled(0.04f), Level, -1.1f, near, 1.1f, far, 4.4f, 1.4f);
        m.Mirror(() => m.Pave(Paint.Hex(0xC2BBAE).Mottled(0.065f), Level, 1.1f, near, Half, far, 1.5f, 0.95f));
    }

    private static void RedBricks(ModelBuilder m, float near, float far)
    {
        const int columns = 8;
        const float joint = 0.05f, column = 2 * Half / columns;
        // Rounds down to whole rows and then stretches them to fit: a length of 10 gives 16 rows
        // of 0.625. The length must be at least 0.62, or there would be no rows to divide by.
        int rows = (int)((far - near) / 0.62f);
        float row = (far - near) / rows;
        // Lies 0.012 below the bricks and shows through the 0.05 joints as mortar.
        m.Tile(Brick.Mix(Plaster, 0.55f), 0, Level - 0.012f, (near + far) / 2, 2 * Half, far - near);
        for (int i = 0; i < columns; i++)
        {
            // The lean changes sign from column to column, so the slanted ends meet at the shared
            // edge and form a zigzag.
            float left = -Half + i * column + joint / 2, right = left + column - joint, lean = (i % 2 == 0 ? 0.6f : -0.6f) * row;
            Vector3 Corner(float x, float z) => new(x, Level, Math.Clamp(z, near, far));
            // Bricks slant by 0.6 of a row at each end, so one extra row at both ends fills the
            // notches. Corner clamps z and trims whatever sticks out.
            for (float z = near - row; z < far + row; z += row)
            {
                m.Face(Brick.Mix(Terracotta, i % 2).Mottled(0.08f), Corner(left, z + row - joint - lean),
                    Corner(right, z + row - joint + lean),
                    Corner(right, z + lean), Corner(left, z - lean));
            }
        }
    }

    private static void WaveMosaic(ModelBuilder m, float near, float far)
    {
        const int columns = 18;
        ReadOnlySpan<(Paint Paint, float Width)> bands =
            [(Blue.Mix(Paper, 0.3f), 0.8f), (Water.Mix(Paper, 0.35f), 1), (Paper.Shade(0.96f), 1), (Gold, 0.16f)];
        // Wave crests rise by up to 0.95, so starting 1 earlier keeps the whole first edge before
        // near, where clamping straightens it.
        float z = near - 1;
        for (int band = 0; z < far + 1; band++)
        {
            var (paint, width) = bands[band % bands.Length];
            // Three arches span the width: columns 0, 6, 12 and 18 are low and 3, 9 and 15 are
            // crests. A band's upper edge uses the same points as the next one's lower edge, so
            // there are no gaps.
            Vector3 Point(int column, float along) => new(Half * (2f * column / columns - 1), Level,
                Math.Clamp(along + 0.95f * MathF.Abs(float.SinPi(3f * column / columns)), near, far));
            for (int i = 0; i < columns; i++)
                m.Face(paint.Mottled(0.035f), Point(i, z + width), Point(i + 1, z + width), Point(i + 1, z), Point(i, z));
            z += width;
        }
    }

    private static void SnowyLane(ModelBuilder m, float near, float far)
    {
        var print = Paint.Hex(0xA9BEDD);
        for (float z = near; z < far; z += 3)
        {
            // The last piece is cut to what remains, so a length of 8 is laid as 3, 3 and 2.
            float length = MathF.Min(3, far - z);
            m.Row(3, 2 * Half / 3, _ => m.Tile(Snow, 0, Level - 0.012f, z + length / 2, 2 * Half / 3, length));
            m.Mirror(() => m.Blob(Snow, AvenueHalfWidth - 0.1f, 0, z + length * m.Roll(0.3f, 0.7f), m.Roll(0.5f, 0.85f), 0.3f, 6));
        }

        for (int step = 0; near + 1 + step * 0.9f < far - 0.8f; step++)
        {
            // The track weaves from side to side, with left and right feet 0.35 either side of its
            // line. The heading uses the cosine because that is the slope of the sine path, so the
            // feet point roughly where the track goes.
            using var _ = m.At(2 * MathF.Sin(step * 0.3f) + (step % 2 - 0.5f) * 0.7f, Level, near + 1 + step * 0.9f,
                30 * MathF.Cos(step * 0.3f));
            m.Face(print, ModelBuilder.Circle(Vector3.Zero, 0.24f, 6));
            m.Row(3, 0.23f, toe => m.Face(print, ModelBuilder.Circle(new(0, 0, toe == 1 ? 0.42f : 0.32f), 0.11f, 5)));
        }
    }
}
