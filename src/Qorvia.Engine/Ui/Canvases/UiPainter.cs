/*
 * Turns geometry into UiVertex quads in UiDrawList, which UiScene clears and then has filled back
 * to front, so the order of calls decides what covers what. Renderers write into the shared Quads
 * buffer, which is copied over quad by quad. Graphics are culled, placed on the screen by a matrix
 * and handed to the geometry overload, which batches their quads by texture.
 */
namespace Qorvia.Engine;

/// <summary>Puts the quads of graphics, particles and sprites into the draw list.</summary>
internal static class UiPainter
{
    private const float Faintest = 1 / 255f;

    /// <summary>How far, in canvas units, a shadow or an outline may reach beyond a rectangle.</summary>
    private const float Overhang = 48;

    private static readonly WorldQuadList Quads = new();

    public static void Draw(QuadRenderer renderer, in UiScene.Context context)
    {
        if (context.Alpha < Faintest || context.Clip.IsEmpty)
        {
            return;
        }

        Quads.BeginOnScreen();
        renderer.AddQuads(Quads);
        for (var quad = 0; quad < Quads.Count; quad++)
        {
            var vertices = UiDrawList.AddQuads(1, Quads.TextureOf(quad), renderer.Material, context.Clip);
            for (var corner = 0; corner < vertices.Length; corner++)
            {
                var (position, uv, color) = Quads.Vertices[(quad * vertices.Length) + corner];
                // Only alpha is scaled, and the cast cuts off the fraction: 255 at a context alpha
                // of 0.5 gives 127.
                vertices[corner] = new UiVertex(position.XY(), uv, color with { A = (byte)(color.A * context.Alpha) });
            }
        }
    }

    public static void Draw(in ShownGraphic shown)
    {
        var (graphic, context) = shown;
        var color = graphic.Color.WithAlpha(graphic.Color.a * context.Alpha);
        if (color.a < Faintest || context.Clip.IsEmpty)
        {
            return;
        }

        var (rect, flat) = (graphic.RectTransform.Rect, graphic.RectTransform.Flat);
        // Culling tests a rectangle grown by 48 on each side, 196 by 116 for a graphic of 100 by
        // 20, so a shadow still shows when its graphic lies just outside the clip.
        var reach = Rect.FromCorners(rect.Min - new Vector2(Overhang), rect.Max + new Vector2(Overhang));
        if (!RectTransform.BoundsOf(reach, flat).Overlaps(context.Clip))
        {
            return;
        }

        // The factors apply from left to right: geometry shrinks to canvas units, moves to the
        // rectangle's minimum corner, then goes to the screen. At density 2, x = 10 becomes 5
        // before the shift.
        var toScreen = Matrix3x2.CreateScale(1 / context.Density) * Matrix3x2.CreateTranslation(rect.Min) * flat;
        if (IsPlainShift(toScreen))
        {
            toScreen = Matrix3x2.CreateTranslation(Vector2.Round(toScreen.Translation));
        }

        Draw(graphic.GeometryFor(rect.Size, context.Density), toScreen, color, graphic.Material, context.Clip);
    }

    public static void Draw(UiGeometry geometry, in Matrix3x2 toScreen, Color color, Material? material, Rect clip)
    {
        Color32 common = color;
        var quads = geometry.Quads;
        while (!quads.IsEmpty)
        {
            // Only neighbours are merged, which keeps the drawing order: textures A, A, B, A make
            // three runs.
            var run = 1;
            while (run < quads.Length && quads[run].Texture == quads[0].Texture)
            {
                run++;
            }

            if (quads[0].Texture.IsWithheld)
            {
                quads = quads[run..];
                continue;
            }

            var vertices = UiDrawList.AddQuads(run, quads[0].Texture, material, clip);
            foreach (ref readonly var quad in quads[..run])
            {
                // A quad's own colour replaces the common one but still fades with it: alphas of
                // 0.5 and 0.5 give 0.25.
                var tint = quad.Color is { } own ? (Color32)own.WithAlpha(own.a * color.a) : common;
                vertices[0] = new UiVertex(Vector2.Transform(quad.A.Position, toScreen), quad.A.Uv, tint);
                vertices[1] = new UiVertex(Vector2.Transform(quad.B.Position, toScreen), quad.B.Uv, tint);
                vertices[2] = new UiVertex(Vector2.Transform(quad.C.Position, toScreen), quad.C.Uv, tint);
                vertices[3] = new UiVertex(Vector2.Transform(quad.D.Position, toScreen), quad.D.Uv, tint);
                vertices = vertices[4..];
            }

            quads = quads[run..];
        }
    }

    /// <summary>Whether texels can be laid exactly on pixels.</summary>
    private static bool IsPlainShift(in Matrix3x2 matrix) =>
        MathF.Abs(matrix.M11 - 1) + MathF.Abs(matrix.M22 - 1) + MathF.Abs(matrix.M12) + MathF.Abs(matrix.M21) < 0.0001f;
}
