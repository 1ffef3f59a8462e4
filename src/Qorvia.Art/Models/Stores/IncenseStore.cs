/*
 * Draws the incense store at three sizes, plus its emblem, as overrides of StoreDesign. The
 * recurring pieces are spirals and stick bundles: Coil computes the points of a spiral, which
 * Emblem uses large and HangingCoil small, while Bundles sets out a row of Bundle on the ground.
 * Shop and Grand also mark a side wall through GableMedallion, which has to be given the storey
 * that the roof was built on.
 */
using static Qorvia.Art.Palette;
using static Qorvia.Art.Stalls;

namespace Qorvia.Art;

/// <summary>The incense store: plum tiles, hanging coils, and bundles of sticks fanned out to dry.</summary>
internal sealed class IncenseStore() : StoreDesign(1, Colours)
{
    private static readonly Paint Sandalwood = Paint.Hex(0xFFC252), Magenta = Paint.Hex(0xE0457B);

    /// <summary>
    /// Needs Magenta already set, so it stays below that field.
    /// </summary>
    private static readonly Livery Colours = new(Paper, Red, Paint.Hex(0xAE5684), Paint.Hex(0xE2604A), "香坊", Glazing.Shuttered)
    {
        Wares = [Magenta, Red, Wood],
    };

    protected override void Stall(ModelBuilder m)
    {
        m.Pitch(PaleWood);
        m.BoothFrame(Livery, DeepRed);
        m.Counter(Livery);
        // ClothCanopy draws the canopy and returns a height; taking off 0.1 sinks the emblem's
        // foot a little into the cloth.
        RaiseEmblem(m, m.ClothCanopy(Livery.Tiles, Paper) - 0.1f, Booth.Middle, StallEmblem);
        m.Mirror(() =>
        {
            m.Rod(DeepRed, new(1.6f, 2.3f, 0.5f), new(2.2f, 2.5f, 1), 0.05f);
            HangingCoil(m, 2.15f, 2.45f, 0.95f);
        });
        m.Row(3, 0.9f, i => Bundle(m, i, 0, CounterTop, CounterZ + 0.2f, 0.55f));
        Bundles(m, 1.65f, 2.2f, 2);
        PlantFlag(m);
    }

    protected override void Shop(ModelBuilder m)
    {
        var ground = new Storey(0, 3.1f);
        m.Forecourt(PaleStone);
        m.Rooms(Livery, ground);
        m.ShopFront(Livery, ground);
        m.EavesRoof(Livery, ground);
        m.NameBoard(Livery, 2.85f, 2.3f);
        m.Posts(DeepRed, ground, 2.25f, 2);
        m.Box(DeepRed, 0, 2.8f, 2.25f, 5.5f, 0.2f, 0.16f);
        m.Mirror(() =>
        {
            m.Box(DeepRed, 2.5f, 2.65f, 1.9f, 0.16f, 0.16f, 1.4f);
            HangingCoil(m, 1.7f, 2.8f, 2.25f);
            Bundles(m, 1.65f, 2.6f, 2);
        });
        GableMedallion(m, ground);
        RaiseEmblem(m, 4.3f, ground.Middle, ShopEmblem);
    }

    protected override void Grand(ModelBuilder m)
    {
        m.Forecourt(PaleStone);
        // ArcadedHouse draws the house and returns its upper storey, from which the roof, parapet,
        // window boxes and signs take their positions.
        var upper = m.ArcadedHouse(Livery, Plaster, Red);
        m.EavesRoof(Livery, upper with { Front = 1.3f }, 1.4f);
        m.Parapet(Paper, Red, 0, upper.Top, 1.7f, 5.1f);
        m.Character(Gold.Lit(0.7f), 0, upper.Top + 0.68f, 1.86f, 0.4f, '香');
        m.NameBoard(Livery, 2.75f, 1.95f);
        m.Mirror(() =>
        {
            m.Rod(DeepRed, new(1.9f, 3.2f, 1.8f), new(1.9f, 3.3f, 2.6f), 0.06f);
            HangingCoil(m, 1.9f, 3.3f, 2.5f);
            Bundles(m, 1.75f, 2.5f, 2);
        });
        m.WindowBoxes(upper, 1, 2, Magenta);
        m.BladeSign(Livery, 2.45f, 4, upper.Front);
        // The same altered Front as in the EavesRoof call, so that the medallion is centred under
        // that gable; window boxes and blade sign use the storey unaltered.
        GableMedallion(m, upper with { Front = 1.3f });
        RaiseEmblem(m, 6.8f, -0.65f);
    }

    protected override void Emblem(ModelBuilder m)
    {
        m.Lathe(Bronze, 0, -0.2f, 0, 8, 0.6f, 0, 0.4f, 0.3f, 1.2f, 0.55f);
        m.Cylinder(Red, 0, 0, 0, 0.1f, 2.6f, 5);
        m.Ball(Red, 0, 2.65f, 0, 0.22f, 6);
        // The spiral starts small at height 2.45, just under the top of the 2.6 stick, and widens
        // as it falls by 1.85 to 0.6. Its last point is therefore the low outer end, where the
        // ember and smoke go.
        var coil = Coil(turns: 4, stepsInTurn: 10, radius: 1.35f, top: 2.45f, drop: 1.85f);
        m.Tube(Sandalwood, 0.15f, 0.19f, 4, coil);
        m.Ball(LanternRed, coil[^1].X, coil[^1].Y, coil[^1].Z, 0.24f, 6);
        m.Smoke(coil[^1].X, coil[^1].Y, coil[^1].Z, 0.9f);
    }

    /// <summary>This store's gable is the first thing seen from the coast road.</summary>
    private static void GableMedallion(ModelBuilder m, Storey storey)
    {
        using var _ = m.OnWall(storey, 1);
        m.Disc(Red, 0, storey.Height + 0.3f, 0.03f, 0.62f, 12);
        m.Character(Gold.Lit(0.7f), 0, storey.Height + 0.3f, 0.05f, 0.7f, '香');
    }

    private static Vector3[] Coil(int turns, int stepsInTurn, float radius, float top, float drop) =>
        ModelBuilder.Trace(turns * stepsInTurn, t =>
        {
            // SinCosPi counts in half turns, so 2 * turns * t makes the given number of full turns
            // as t goes from 0 to 1.
            var (sin, cos) = float.SinCosPi(2 * turns * t);
            // Starts at a tenth of the radius instead of zero, so the inner end is a small loop
            // and not a point on the axis.
            float reach = radius * (0.1f + 0.9f * t);
            return new Vector3(sin * reach, top - drop * t, cos * reach);
        });

    private static void HangingCoil(ModelBuilder m, float x, float y, float z)
    {
        using var _ = m.At(x, y, z);
        using var wind = m.Swaying(0.4f);
        // The string is 0.9 long, and the coil below drops from -0.15 by 0.75 to that same -0.9,
        // so both end level.
        m.Rod(Red, Vector3.Zero, new(0, -0.9f, 0), 0.025f, 3);
        m.Panel(Red, 0, -1.2f, 0, 0.18f, 0.34f);
        m.Tube(Sandalwood, 0.06f, 0.07f, 3, Coil(turns: 3, stepsInTurn: 7, radius: 0.46f, top: -0.15f, drop: 0.75f));
    }

    private static void Bundles(ModelBuilder m, float x, float z, int count)
    {
        using var _ = m.At(x, 0, z);
        m.Row(count, 0.85f, i => Bundle(m, i, 0, 0, 0, 1));
    }

    private static void Bundle(ModelBuilder m, int kind, float x, float y, float z, float height)
    {
        // The bundle is modelled about 1 unit tall (0.33 plus 0.68), which is why a height can
        // serve as the scale: 0.55 on the counter, 1 on the ground.
        using var _ = m.At(x, y, z, scale: height);
        m.Cone(Straw, 0, 0, 0, 0.22f, 0.35f, 0.1f, 5);
        // Even kinds are Magenta and odd ones Red, so any non-negative index from a row works.
        m.Lathe((kind % 2 == 0 ? Magenta : Red).Mottled(0.12f), 0, 0.33f, 0, 8, 0.1f, 0, 0.42f, 0.5f, 0, 0.68f);
    }
}
