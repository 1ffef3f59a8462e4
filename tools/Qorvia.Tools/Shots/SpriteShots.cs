/*
 * Lays the sprites of each listed atlas out in grids and saves each grid as a picture. Take starts
 * the game without a scene, cuts an atlas into pages of at most columns × MostRows names, fits the
 * screen to the page and builds a canvas for it. AddCell divides one cell between a sprite's two
 * pictures and its name, and Place puts each graphic on the sheet. The canvas is destroyed after
 * saving, so that pages do not pile up on each other.
 */
namespace Qorvia.Tools;

/// <summary>Sheets of every sprite in the atlases, each large on paper and small on red.</summary>
internal sealed class SpriteShots : IShotSet
{
    private const int SheetWidth = 1800;
    private const int MostRows = 6;
    private const int Margin = 8;
    private const int Small = 48;
    private const int LabelHeight = 22;

    private static readonly Color Paper = Color.Hex(0xFFF6E3);
    private static readonly Color Red = Color.Hex(0xC8402F);
    private static readonly Color Ink = Color.Hex(0x3B2A24);

    private static readonly (string Atlas, string Name, int Columns, int PictureHeight)[] Sheets =
    [
        ("IconAtlas", "icons", 12, 128),
        ("RolePictureAtlas", "roles", 10, 210),
        ("StorePictureAtlas", "stores", 6, 280),
        ("BackgroundAtlas", "backgrounds", 2, 408),
    ];

    public string Name => "sprites";

    public void Take(ShotRun run)
    {
        var game = run.Start(run.Options with { Scene = null });
        foreach (var (atlasName, name, columns, pictureHeight) in Sheets.Where(sheet => run.Wants(sheet.Name)))
        {
            var atlas = Resources.Load<SpriteAtlas>("SpriteAtlas/" + atlasName)!;
            // For icons, 1800 / 12 gives a width of 150, and 128 + 22 + 48 + 16 a height of 214.
            // The division is between integers, so a column count that does not divide SheetWidth
            // would leave a strip at the right.
            var cell = new Vector2(SheetWidth / columns, pictureHeight + LabelHeight + Small + 2 * Margin);
            foreach (var (page, names) in atlas.SpriteNames.Chunk(columns * MostRows).Index())
            {
                // Rounds up, so that a last row that is only partly filled still gets its height:
                // 13 icons give (13 + 11) / 12 = 2 rows.
                var rows = (names.Length + columns - 1) / columns;
                // Comes before the canvas, whose scaler and paper take their size from Screen.
                game.Resize(SheetWidth, rows * (int)cell.Y);
                var sheet = RectTransform.Create("Sheet");
                sheet.Owner.Add<Canvas>();
                sheet.Owner.Add(new CanvasScaler { ReferenceResolution = new Vector2(Screen.Width, Screen.Height) });
                Place(sheet, Vector2.Zero, new Vector2(Screen.Width, Screen.Height), new Image { Color = Paper });
                foreach (var (index, spriteName) in names.Index())
                {
                    AddCell(sheet, cell * new Vector2(index % columns, index / columns), cell, spriteName, atlas.GetSprite(spriteName));
                }

                game.Step();
                run.Save($"{name}-{page + 1}");
                sheet.Owner.DestroyNow();
            }
        }
    }

    private static void AddCell(RectTransform sheet, Vector2 corner, Vector2 cell, string name, Sprite? sprite)
    {
        // Both heights count down from the cell's top. In an icon cell of 214 the strip starts at
        // 158 and the label at 136, which leaves the large picture 136 - 8 = 128, the height given
        // in Sheets.
        var strip = cell.Y - Small - Margin;
        var label = strip - LabelHeight;
        Place(sheet, corner + new Vector2(Margin), new Vector2(cell.X - 2 * Margin, label - Margin), Picture());
        Place(sheet, corner + new Vector2(0, label), new Vector2(cell.X, LabelHeight), Label());
        Place(sheet, corner + new Vector2(0, strip), new Vector2(cell.X, Small + Margin), new Image { Color = Red });
        Place(sheet, corner + new Vector2(0, strip + Margin / 2), new Vector2(cell.X, Small), Picture());

        Image Picture() => new() { Sprite = sprite, Fit = ImageFit.Contain };
        Text Label() => new() { Value = name, FontSize = 14, MinFontSize = 10, Wrap = false, Color = Ink };
    }

    /// <param name="corner">The graphic's top left, measured from the sheet's.</param>
    private static void Place(RectTransform sheet, Vector2 corner, Vector2 size, Graphic graphic)
    {
        var rect = RectTransform.Create(graphic.GetType().Name, sheet);
        // With anchors and pivot all at the top left, the position is that of the graphic's own
        // corner. Y grows upwards here but downwards in the corner, hence the change of sign.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Vector2.UnitY;
        rect.AnchoredPosition = corner with { Y = -corner.Y };
        rect.SizeDelta = size;
        rect.Owner.Add(graphic);
    }
}
