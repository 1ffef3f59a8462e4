/*
 * Draws the larger buildings that can stand on the harbour corner. All hands each drawing method
 * straight to a Decoration, with no wrapper to place or light it, so a method works around its own
 * origin and sets Lamplight itself where it wants a glow, as all but the warehouse do. Inside a
 * method, nested At and Swaying scopes decide which parts turn or move together, so the place
 * where a scope closes matters as much as the drawing calls.
 */
using static Qorvia.Art.Palette;

namespace Qorvia.Art;

/// <summary>The extra building on the harbour corner.</summary>
public static class LandmarkDecorations
{
    public static readonly Decoration[] All =
    [
        new("OldWarehouse", OldWarehouse),
        new("Lighthouse", Lighthouse),
        new("Pagoda", Pagoda),
        new("DumplingStall", DumplingStall),
        new("MoonPavilion", MoonPavilion),
    ];

    private static void OldWarehouse(ModelBuilder m)
    {
        m.Walls(Brick, 0, 0, -0.5f, 5.6f, 3.9f, 6);
        m.Box(Stone, 0, 0, -0.5f, 5.75f, 0.7f, 6.15f);
        // Only the roof is turned; the scope closes before the door and sign, which must keep
        // facing +z.
        using (m.At(0, 3.8f, -0.5f, yaw: 90))
            m.GableRoof(Slate, Brick, PaleStone, 0, 0, 0, 6.6f, 6.6f, 2.1f, 0.2f);
        m.Door(Jade.Shade(0.85f), 0, 0, 2.56f, 2.2f, 2.6f);
        m.MoonWindow(PaleStone, 0, 4.4f, 2.52f, 0.42f);
        m.Signboard(DarkWood, Straw, 0, 2.85f, 2.5f, 1.7f, 0.75f, "水米");
        m.Mirror(() =>
        {
            m.Box(Brick.Shade(1.12f), 2.65f, 0, 2.4f, 0.55f, 3.8f, 0.5f);
            // Moves to the side wall's face, half of the 5.6 width, and turns towards it, so the
            // windows can be placed at z 0 along the wall.
            using var side = m.At(2.8f, 0, -0.5f, yaw: 90);
            m.Row(2, 2.6f, _ => m.Window(PaleStone, 0, 1.7f, 0, shutters: Jade));
        });
        m.Barrel(2, 0, 3.3f, 1);
        m.Barrel(2.9f, 0, 3.1f, 0.9f);
        m.Crate(-2.2f, 0, 3.3f, 1, 10);
        m.Crate(-2.15f, 1, 3.25f, 0.7f, -15);
        m.Lantern(Pane, 1.7f, 3.1f, 2.85f);
    }

    private static void Lighthouse(ModelBuilder m)
    {
        const int bands = 5;
        const float band = 1.7f, gallery = 0.6f + bands * band;
        // Light grows with height. The argument is negative below about 2.73, is 0.7 at the
        // gallery floor of 9.1 and would reach 1 at 11.83, so the foot of the tower gains least.
        m.Lamplight = point => 0.38f * MathX.SmoothStep(point.Y / gallery - 0.3f);
        m.Lathe(Stone.Mottled(), 0, 0, 0, 10, 2.9f, 0, 2.8f, 0.45f, 2.5f, 0.6f);
        for (int i = 0; i < bands; i++)
        {
            // Every band narrows by 0.17 and the next starts at that narrower radius, so the wall
            // is unbroken. After five bands the radius is 1.2, which is also where the gallery's
            // profile starts.
            float radius = 2.05f - 0.17f * i;
            m.Cone(i % 2 == 0 ? Paper : Red, 0, 0.6f + i * band, 0, radius, band, radius - 0.17f, 10);
            if (i % 2 == 1)
                m.Window(Paper, 0, 1 + i * band, radius - 0.15f, 0.4f, 0.7f);
        }

        m.Door(Blue, 0, 0.6f, 1.9f, 0.85f, 1.6f);
        m.Lathe(Iron, 0, gallery - 0.4f, 0, 10, 1.2f, 0, 1.9f, 0.4f, 1.9f, 0.58f);
        m.Ring(10, 1.75f, _ => m.Cylinder(Paper, 0, gallery, 0, 0.05f, 0.9f, 3));
        m.Torus(Paper, 0, gallery + 0.9f, 0, 1.8f, 0.06f);
        m.Cylinder(Gold.Mix(Paper, 0.4f).Lit(), 0, gallery, 0, 0.95f, 1.8f);
        m.Ring(4, 0.92f, _ => m.Box(Iron, 0, gallery, 0, 0.1f, 1.8f, 0.1f));
        m.Lathe(Red, 0, gallery + 1.8f, 0, 10, 1.35f, 0, 1, 0.55f, 0.15f, 1.05f);
        m.Ball(Gold, 0, gallery + 3, 0, 0.24f, 6);
        m.Ring(3, 2.9f, _ => m.Blob(DarkStone, 1.4f, 0.2f, -0.4f, 0.6f, sides: 5));
    }

    private static void Pagoda(ModelBuilder m)
    {
        const float storey = 2;
        m.Lamplight = _ => 0.18f;
        m.Slab(Stone, 0, 0, 0, 5.8f, 0.55f, 5.8f, 0.12f);
        m.Steps(PaleStone, 0, 0, 2.9f, 1.8f, 0.5f, 2);
        for (int tier = 0; tier < 5; tier++)
        {
            // The half width shrinks by 0.225 per storey, from 1.85 to 0.95, and the eaves keep
            // reaching 0.95 beyond the wall.
            float width = 3.7f - tier * 0.45f, reach = width / 2 + 0.95f;
            using var _ = m.At(0, 0.55f + tier * storey, 0);
            m.Box(Plaster, 0, 0, 0, width, storey, width);
            // One side is drawn facing +z and repeated by quarter turns. The single pillar at the
            // corner thus yields all four, and each roof side brings one corner rib and bell.
            m.Ring(4, 0, _ =>
            {
                m.Panel(Red, 0, 0, width / 2 + 0.02f, 1.1f, 1.3f);
                m.Panel(Pane, 0, 0, width / 2 + 0.04f, 0.7f, 1.15f);
                m.Cylinder(Red, width / 2, 0, width / 2, 0.17f, storey, 4);
                // The roof's upper edge lies 0.25 inside this wall, while the next storey's wall
                // steps in by only 0.225, so the edge is hidden inside that storey.
                Vector3 top = new(width / 2 - 0.25f, storey + 0.15f, width / 2 - 0.25f), tip = new(reach, storey - 0.25f, reach);
                // Runs from corner to corner as u goes from -1 to 1. The fourth power keeps the
                // middle nearly flat at 1.35 and lifts the ends to 1.75, exactly the height of
                // tip, so the eaves meet the ribs.
                Vector3 Eave(float u) => new(u * reach, storey - 0.65f + 0.4f * u * u * u * u, reach);
                for (int i = 0; i < 7; i++)
                {
                    float left = i / 3.5f - 1, right = (i + 1) / 3.5f - 1;
                    m.Sheet(Jade.Shade(i % 2 == 0 ? 1 : 0.88f), Eave(left), Eave(right), top with { X = right * top.X },
                        top with { X = left * top.X });
                }

                m.Tube(Gold, 0.1f, 0.06f, 3, top, tip, tip + new Vector3(0.2f, 0.35f, 0.2f));
                using var hook = m.At(tip);
                using var wind = m.Swaying(0.9f);
                m.Cone(Gold.Lit(), 0, -0.55f, 0, 0.17f, 0.5f, sides: 4);
            });
        }

        // Stands at 10.55, the top of the fifth storey. The 5 repeats the loop's limit above, so
        // both must change together.
        m.Lathe(Gold, 0, 0.55f + 5 * storey, 0, 6, 1.15f, 0, 0.3f, 0.6f, 0.5f, 0.9f, 0.15f, 1.2f, 0.35f, 1.5f, 0, 2.5f);
    }

    private static void DumplingStall(ModelBuilder m)
    {
        var bamboo = Lime.Mix(Straw, 0.45f);
        m.Lamplight = _ => 0.25f;
        m.Slab(PaleWood, 0, 0, 0, 6, 0.15f, 4.6f);
        m.Ring(2, 1.6f, _ => m.Mirror(() => m.Cylinder(bamboo, 2.4f, 0, 0, 0.13f, 3.2f, 5)));
        m.Row(13, 0.36f, _ => m.Cylinder(bamboo.Shade(m.Roll(0.85f, 1.05f)), 0, 0.1f, 1.5f, 0.2f, 0.95f, 4));
        m.Slab(Wood, 0, 1.05f, 1.3f, 5, 0.14f, 1.1f);
        m.Box(bamboo.Shade(0.8f), 0, 0, -1.6f, 4.8f, 3.1f, 0.1f);
        m.HipRoof(Straw, bamboo, 0, 3.1f, 0, 6, 4.2f, 1.1f, 2.4f, 1, 0.15f);
        m.Row(6, 0.8f, i =>
        {
            using var hook = m.At(0, 3, 1.95f);
            using var wind = m.Swaying(0.5f);
            m.Rod(Paper, Vector3.Zero, new(0, -0.6f, 0), 0.025f, 3);
            // Alternate parcels hang 0.2 lower. Their tops are at -0.33 and -0.53, both above the
            // cord's end at -0.6, so no cord stops short. The weight of 0 or 1 picks one of the
            // two greens outright.
            m.Cone(DarkLeaves.Mix(Leaves, i % 2), 0, -0.85f - 0.2f * (i % 2), 0, 0.36f, 0.52f, sides: 3);
        });
        m.Row(2, 2.6f, _ => m.Lathe(PaleWood.Mottled(), 0, 1.19f, 1.3f, 8, 0.45f, 0, 0.45f, 0.5f, 0, 0.7f));
        m.Smoke(1.3f, 1.9f, 1.5f);
        m.Mirror(() => m.Lantern(LanternRed, 2.85f, 3.1f, 2, 0.32f));

        using var roof = m.At(0, 4.1f, 0);
        m.Lathe(Leaves.Mottled(), 0, 0, 0, 3, 1.6f, 0, 1.85f, 0.3f, 0.2f, 2.6f);
        m.Torus(Red, 0, 1.15f, 0, 1.25f, 0.13f, 3);
        // Lays the face on the front flat of the three-sided body. At height 0.72 the corner
        // radius is about 1.55 and the flat lies at half that, 0.77, so 0.79 is just in front; the
        // pitch follows the flat's slope of nearly 20 degrees.
        using var face = m.At(0, 0.72f, 0.79f, pitch: -19);
        m.Decal(DeepRed, 0.01f, -0.2f, -0.08f, 0.2f, -0.08f, 0.1f, -0.28f, -0.1f, -0.28f);
        m.Mirror(() =>
        {
            m.Disc(Ink, 0.42f, 0.08f, 0.01f, 0.12f, 7);
            m.Disc(Pink, 0.78f, -0.14f, 0.01f, 0.15f, 7);
        });
    }

    private static void MoonPavilion(ModelBuilder m)
    {
        const float radius = 1.55f, centre = 1.85f;
        m.Lamplight = _ => 0.3f;
        m.Lathe(PaleStone, 0, 0, 0, 12, 3.8f, 0, 3.8f, 0.2f, 3.6f, 0.3f);
        // Traces the right half of the round opening from its top at 3.4, through x 1.55 at mid
        // height, down to 0.3, the floor's level. The four corners added below close this into
        // half a wall, and the mirror supplies the rest.
        float[] arc = [.. ModelBuilder.Trace(8, t =>
            new(radius * float.SinPi(t), centre + radius * float.CosPi(t), 0)).SelectMany(p => new[] { p.X, p.Y })];
        m.Mirror(() =>
        {
            m.Extrude(Paper, 1, 0.5f, [.. arc, 0, 0, 3.1f, 0, 3.1f, 3.9f, 0, 3.9f]);
            m.Lantern(Gold, 2.45f, 3.7f, 1.55f, 0.32f);
            m.PottedPlant(Indigo, 2.3f, 0.3f, 2, 1.2f, Gold);
        });
        // The stretch is the inner scope, so it acts along the ring's own axis, which the pitch
        // then turns to face z. The frame gets three times as deep without its circle changing,
        // and so stands out on both sides of the wall.
        using (m.At(0, centre, 1, pitch: 90))
        using (m.Stretched(1, 3, 1))
            m.Torus(Indigo, 0, 0, 0, radius, 0.16f, 16);
        m.GableRoof(Indigo.Mix(Slate, 0.4f), Paper, Gold, 0, 3.85f, 1, 6.7f, 1.6f, 0.55f);
        m.Bench(Red, 0, 0.3f, -1, 2);
        m.Ball(Paint.Hex(0xFFEFA8).Lit().Mottled(0.03f), 0, 6.4f, 0.6f, 1.8f, 14);
        m.Row(3, 1.1f, i => m.Blob(Paper.Lit(0.5f), 0, i == 1 ? 4.95f : 4.8f, 1.3f, i == 1 ? 0.9f : 0.7f, 0.55f));
    }
}
