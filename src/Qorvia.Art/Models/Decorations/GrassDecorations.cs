/*
 * Makes the planted beds along the avenue, each from a ground colour and a planting method.
 * Planting builds the street model, which fills the beds from TownPlan and mirrors them, and a
 * second model showing one sample bed on a tilted block of earth. Both go through the same local
 * Draw, which lays the kerb and soil before calling the planting method. Those methods mostly hand
 * a small drawing action to Bed.Scatter, which picks the spots and moves the origin to soil level.
 */
using static Qorvia.Art.Palette;
using static Qorvia.Art.TownPlan;

namespace Qorvia.Art;

/// <summary>What grows in the beds beside the avenue.</summary>
public static class GrassDecorations
{
    public static readonly Decoration[] All =
    [
        Planting("GreenLawn", Leaves.Mix(Lime, 0.3f), GreenLawn),
        Planting("Wildflowers", Leaves, Wildflowers),
        Planting("RockGarden", Paper.Mix(Stone, 0.2f), RockGarden),
        Planting("SilverGrass", Lime.Mix(Straw, 0.6f), SilverGrass),
    ];

    private const float Soil = 0.2f, Inner = AvenueHalfWidth + 0.2f, Kerb = 0.22f;

    private static Decoration Planting(string name, Paint ground, Action<ModelBuilder, Bed> plant)
    {
        void Draw(ModelBuilder m, Bed bed)
        {
            m.Loft(PaleStone, bed.Outline(0, 0), bed.Outline(0, Soil - 0.05f));
            // The kerb's top slopes from 0.15 at the outer edge up to the soil level of 0.2 at the
            // inner one, where the ground face takes over on the same outline.
            m.Band(Paper.Mix(Stone, 0.3f), bed.Outline(0, Soil - 0.05f), bed.Outline(Kerb, Soil));
            m.Face(ground, bed.Outline(Kerb, Soil));
            plant(m, bed);
        }

        var street = new Model(m =>
        {
            m.Lamplight = point => Lamplight(point) * 0.7f;
            m.Mirror(() => Array.ForEach(Beds, bed => Draw(m, new Bed(bed.From, bed.To))));
        });
        return new Decoration(name, street, new Model(m =>
        {
            var bed = new Bed(-10, -5);
            using var tilt = m.At(0, 2, 0, pitch: 14);
            // The sample bed runs from z -10 to -5, so moving it by 7.5 brings its middle to zero.
            // This shift is nested inside the tilt, which makes the block tip about its centre
            // rather than about a distant point.
            using var centred = m.At(-7.1f, 0, 7.5f);
            m.Loft(Earth, bed.Outline(0, -0.6f), bed.Outline(0, 0));
            Draw(m, bed);
        }));
    }

    private static void GreenLawn(ModelBuilder m, Bed bed)
    {
        bed.Scatter(m, 0.09f, () => m.Blob(Leaves.Mix(DarkLeaves, m.Roll(0, 0.4f)), 0, 0.25f, 0, m.Roll(0.4f, 0.6f), sides: 5));
        bed.Scatter(m, 0.55f, () => Tuft(m, Lime, 0.4f));
        bed.Scatter(m, 0.35f, () => m.Blossom(Paper, 0, 0.08f, 0));
    }

    private static void Wildflowers(ModelBuilder m, Bed bed) => bed.Scatter(m, 0.42f, () =>
    {
        // The colour is picked once for the clump, outside the ring, so its four blossoms match.
        var petals = m.Pick(Gold, Pink, Paper, Pink.Mix(Red, 0.45f), Gold, Purple.Mix(Paper, 0.3f));
        using var wind = m.Swaying(0.4f);
        m.Cone(DarkLeaves.Mix(Leaves, 0.4f), 0, 0, 0, 0.55f, 0.4f, sides: 5);
        m.Ring(4, 0.34f, _ => m.Blossom(petals, m.Roll(-0.2f, 0.2f), m.Roll(0.3f, 0.55f), 0, 0.29f));
    });

    private static void RockGarden(ModelBuilder m, Bed bed)
    {
        // Raked rings step inwards until the inset reaches half the bed's width at its To end. A
        // width of 3 gives a limit of 1.5 and rings at 0.5, 0.95 and 1.4. The extra 0.015 of
        // height keeps them from lying in the same plane as the ground.
        for (float inset = 0.5f; inset < (BedLine(bed.To) - Inner) / 2; inset += 0.45f)
            m.Band(Stone.Mix(Paper, 0.3f), bed.Outline(inset, Soil + 0.015f), bed.Outline(inset + 0.14f, Soil + 0.015f));
        bed.Scatter(m, 0.11f, () =>
        {
            m.Blob(Leaves.Mix(DarkLeaves, 0.4f), 0, 0, 0, 0.85f, 0.2f);
            m.Blob(Stone.Mix(Slate, 0.45f).Mottled(), 0, 0.3f, 0, m.Roll(0.45f, 0.65f), m.Roll(0.8f, 1.4f), 5);
            m.Blob(Stone.Mottled(), 0.45f, 0.1f, 0.2f, 0.3f, sides: 5);
        });
    }

    private static void SilverGrass(ModelBuilder m, Bed bed) => bed.Scatter(m, 0.28f, () =>
    {
        // Tuft ends its own sway before it returns, so the plumes below move by 0.5 alone and not
        // by both amounts.
        Tuft(m, Lime.Mix(Bronze, 0.4f), 0.9f);
        using var wind = m.Swaying(0.5f);
        m.Ring(4, 0.05f, _ =>
        {
            using var lean = m.At(0, 0, 0, pitch: m.Roll(8, 26), scale: m.Roll(0.85f, 1.2f));
            m.Sheet(Straw, new(-0.04f, 0, 0), new(0.04f, 0, 0), new(0, 1, 0));
            m.Lathe(Paper, 0, 0.7f, 0, 3, 0, 0, 0.17f, 0.3f, 0, 0.85f);
        });
    });

    private static void Tuft(ModelBuilder m, Paint paint, float height)
    {
        using var wind = m.Swaying(0.6f);
        m.Ring(3, 0, _ => m.Sheet(paint, new(-height / 5, 0, 0), new(height / 5, 0, 0), new(0, height, height / 2)));
    }

    /// <summary>A bed on the right side of the street.</summary>
    private readonly record struct Bed(float From, float To)
    {
        /// <summary>
        /// Corners come in the same order for any inset and height, so two outlines can be joined
        /// corner to corner as kerb or wall. The outer edge is sampled from BedLine at the two
        /// inset ends and runs straight between them.
        /// </summary>
        public Vector3[] Outline(float inset, float y) =>
        [
            new(Inner + inset, y, To - inset), new(BedLine(To - inset) - inset, y, To - inset),
            new(BedLine(From + inset) - inset, y, From + inset), new(Inner + inset, y, From + inset),
        ];

        public void Scatter(ModelBuilder m, float perSquareMetre, Action draw)
        {
            const float margin = 0.6f, goldenStep = 0.618f;
            // Uses the width at the bed's middle as its average and rounds up, so 20 square metres
            // at 0.09 give 1.8 and hence 2 plants.
            int count = (int)MathF.Ceiling(perSquareMetre * (To - From) * (BedLine((From + To) / 2) - Inner));
            float across = m.Roll(0, 1);
            for (int i = 0; i < count; i++)
            {
                // Each plant gets its own slice of the length and lands in the middle 80 percent
                // of it, which avoids both bunching and an even grid. The bed must be longer and
                // wider than 1.2 for the margins to leave room.
                float z = float.Lerp(From + margin, To - margin, (i + m.Roll(0.1f, 0.9f)) / count);
                // Stepping by the golden ratio spreads neighbours across the width: from 0.5 it
                // goes to 0.118, then 0.736.
                across = (across + goldenStep) % 1;
                using var _ = m.At(float.Lerp(Inner + margin, BedLine(z) - margin, across), Soil, z, m.Roll(0, 360));
                draw();
            }
        }
    }
}
