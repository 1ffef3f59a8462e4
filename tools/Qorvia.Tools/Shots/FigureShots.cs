/*
 * Pictures figures in two ways, each in a game of its own without a scene. TakeSheets stands
 * residents and keepers in a grid of 6 by 2 before one camera, and saves a picture for each page
 * in each pose. TakeViewer shows one resident at a time in the residents' own viewer, and copies
 * the captures into a single texture. Only the viewer part asks Wants first, since it waits for
 * each resident before there is anything to save.
 */
namespace Qorvia.Tools;

/// <summary>
/// Sheets of the residents and the store keepers: idle, in mid-stride and from behind; and the residents in their viewer.
/// </summary>
internal sealed class FigureShots : IShotSet
{
    private const int Columns = 6;
    private const int PerSheet = 12;
    private const float CellWidth = 1.75f, CellHeight = 2.5f;
    private const int PixelsPerMetre = 180;

    private static readonly Color Ground = Palette.Stone.Color;

    private static readonly (string Name, string State, float Yaw)[] Poses =
        [("idle", "idle", 14), ("walk", "walk", 52), ("back", "walk", 205)];

    public string Name => "figures";

    public void Take(ShotRun run)
    {
        TakeSheets(run);
        if (run.Wants("viewer"))
        {
            TakeViewer(run);
        }
    }

    /// <summary>Every resident as the viewer frames it, on its blob shadow.</summary>
    private static void TakeViewer(ShotRun run)
    {
        // The window is exactly one cell large, which the copying below relies on: it reads rows
        // of cell pixels from each capture.
        const int cell = 380;
        var game = run.Start(run.Options with { Scene = null, Size = new PixelSize(cell, cell) });
        GameDataManager.Instance.Initial();
        TownLighting.Build();
        var viewer = ResidentStage.BuildViewer();
        (viewer.Camera.Target, viewer.Camera.BackdropColor) = (null, Ground);
        game.Step();
        viewer.Enable = true;

        var rows = GameContent.Rows(EGameDatas.Resident).Cast<ResidentTableData>().ToList();
        // The number of rows is rounded up: 13 residents give (13 + 5) / 6 = 3 rows, so 1140
        // pixels of height.
        var sheet = new Texture(Columns * cell, (rows.Count + Columns - 1) / Columns * cell);
        foreach (var (index, row) in rows.Index())
        {
            viewer.SetModel(ModelSlot.RolePath + row.Model, row.DemoCameraOffset);
            viewer.ModelRoot.Place("Prefabs/Shadow")!.Layer = TownLayers.ModelViewer;
            game.Wait(0.3);
            var picture = game.Capture();
            // The first row of cells goes into the last pixel rows of the sheet. With 3 rows,
            // resident 7 starts at pixel row 1140 - 2 * 380 = 380 and column 380.
            var corner = ((sheet.Height - ((index / Columns + 1) * cell)) * sheet.Width) + (index % Columns * cell);
            for (var y = 0; y < cell; y++)
            {
                Array.Copy(picture.Pixels, y * cell, sheet.Pixels, corner + (y * sheet.Width), cell);
            }
        }

        run.Save("viewer", sheet);
    }

    private static void TakeSheets(ShotRun run)
    {
        var game = run.Start(run.Options with { Scene = null });
        // This gives 1890 by 900 pixels for 6 by 2 cells.
        game.Resize((int)(Columns * CellWidth * PixelsPerMetre), (int)(PerSheet / Columns * CellHeight * PixelsPerMetre));
        new SceneObject("Sun") { Transform = { LocalEuler = new Vector3(35, 150, 0) } }
            .Add(new Light { Color = Color.Hex(0xFFEFD2), CastsShadows = false });
        // The camera stands at z 20 and looks back along z, which mirrors x. That is why the first
        // column below gets the largest x, 2.5 * 1.75 = 4.375.
        new SceneObject("Camera") { Transform = { LocalPosition = new Vector3(0, 0, 20), LocalEuler = new Vector3(0, 180, 0) } }
            .Add(new Camera
            {
                OrthographicSize = PerSheet / Columns * CellHeight / 2,
                Backdrop = Backdrop.Color,
                BackdropColor = Ground
            });
        foreach (var (name, state, yaw) in Poses)
        {
            // Page numbers begin at 1 again for each pose, as in idle-1 and walk-1.
            foreach (var (page, puppets) in ResidentModels.All.Values.Concat(KeeperModels.All.Values).Chunk(PerSheet).Index())
            {
                var sheet = new SceneObject("Sheet");
                foreach (var (index, puppet) in puppets.Index())
                {
                    var figure = puppet.Create("Figure", sheet);
                    var size = puppet.Mesh.Bounds.Size;
                    figure.Transform.LocalPosition =
                        new Vector3(((Columns - 1) / 2f - index % Columns) * CellWidth, 0.2f - index / Columns * CellHeight, 0);
                    figure.Transform.LocalRotation = MathX.Euler(12, 0, 0) * MathX.Euler(0, yaw, 0);
                    // How wide the footprint looks, so turned, decides whether a vehicle fits its cell.
                    var (sin, cos) = MathF.SinCos(yaw * MathX.DegToRad);
                    var across = MathF.Abs(size.X * cos) + MathF.Abs(size.Z * sin);
                    // Figures are only ever shrunk, by the tightest of the three limits: one 4.2
                    // high and slim enough gets 0.5, and one that fits keeps 1.
                    figure.Transform.LocalScale = new Vector3(MathF.Min(1, MathF.Min(2.1f / size.Y, MathF.Min(1.9f / size.Z, 1.7f / across))));
                    figure.Get<Animator>()!.Play(state, state == "walk" ? 0.25f : 0);
                    figure.Get<Animator>()!.BlendTime = 0;
                }

                game.Step();
                run.Save($"{name}-{page + 1}");
                // Clears the grid at once, as the next page stands in the same places.
                sheet.DestroyNow();
            }
        }
    }
}
