namespace Qorvia.Art;

/// <summary>The letters and digits of gizmo texts.</summary>
internal sealed class GizmoGlyphs : IResourceSet
{
    // In the order of the helper's characters. A word is one stroke; each pair of digits is a point on a grid of 3 by 5.
    private static readonly string[] Strokes =
    [
        "0003142320 0222", "0004142312211000 0212", "24040020", "00041423211000", "24040020 0212", "240400 0212",
        "240400202212", "0004 2024 0222", "0424 1410 0020", "2421100001", "0004 240220", "040020",
        "0004122420", "00042024", "100103142321 1021", "0004242202", "100103142321 1021 1120", "000424220220",
        "241403211000", "0424 1410", "04002024", "041024", "0400122024", "0420 0024",
        "041224 1210", "04240020", "0004242000 0123", "031410 0020", "031423010020", "042412211000",
        "040222 2420", "24040212211000", "240400202202", "042410", "0004242000 0222", "002024040222",
    ];

    private static readonly Vector2 GridMiddle = new(1, 2);

    // Leaves a margin inside the icon, which keeps neighbours apart.
    private static readonly Vector2 GridStep = new((GizmosHelper.CharTextureWidth / 2) - 2, GizmosHelper.CharTextureHeight / 4);

    public void Register(ResourceCatalog catalog)
    {
        foreach (var (character, strokes) in GizmosHelper.Characters.Zip(Strokes))
        {
            catalog.Add(GizmosHelper.IconPath(character), () => new GizmoIcon([.. strokes.Split(' ').SelectMany(LinesOf)]));
        }
    }

    private static IEnumerable<(Vector2, Vector2)> LinesOf(string stroke)
    {
        var points = stroke.Chunk(2).Select(pair => (new Vector2(pair[0] - '0', pair[1] - '0') - GridMiddle) * GridStep).ToList();
        return points.Zip(points.Skip(1));
    }
}
