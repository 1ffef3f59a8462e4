/*
 * Lays models out on a grid of one-unit cells and saves a picture for each full or partly filled
 * grid. Take sets up an empty world with light and camera, gathers the models and cuts them into
 * pages, and Fit turns, scales and centres each model in its cell.
 */
using Qorvia.Art;

namespace Qorvia.Tools;

/// <summary>Sheets of the temple, the bus and every decoration that has a model, each filling its cell.</summary>
internal sealed class DecorationShots : IShotSet
{
    private const int Columns = 5, Rows = 3, CellPixels = 360;

    public string Name => "decorations";

    public void Take(ShotRun run)
    {
        var game = run.Start(run.Options with { Scene = null, Size = new PixelSize(Columns * CellPixels, Rows * CellPixels) });
        TownLighting.Build().SceneLight.Transform.Euler = new Vector3(25, 35, 0);
        // The view is 3 units high on 1080 pixels, so one unit is one cell of 360 pixels.
        var camera = new SceneObject("Camera").Add(new Camera
        {
            IsMain = true,
            OrthographicSize = Rows / 2f,
            Backdrop = Backdrop.Color,
            BackdropColor = Color.Hex(0xCFE4EE),
        });
        // Cell centres run from 0 to 4 in x and from 0 to -2 in y, so the camera looks at (2, -1).
        camera.Transform.Position = new Vector3((Columns - 1) / 2f, (1 - Rows) / 2f, -5);

        Model[] models = [TempleModel.Temple, BusModel.Bus,
            .. StreetPart.All.SelectMany(part => part.Looks).Select(look => look.Sample ?? look.Model)];
        // Models without triangles are left out, as Fit cannot measure a model without vertices:
        // Aggregate throws on an empty sequence.
        foreach (var (page, chunk) in models.Where(model => model.Mesh.TriangleCount > 0).Chunk(Columns * Rows).Index())
        {
            var sheet = new SceneObject("Sheet");
            foreach (var (index, model) in chunk.Index())
            {
                Fit(model, sheet.Transform, new Vector3(index % Columns, -(index / Columns), 0));
            }

            game.Step();
            run.Save($"sheet-{page + 1}");
            sheet.DestroyNow();
        }
    }

    private static void Fit(Model model, Transform sheet, Vector3 cell)
    {
        var rotation = MathX.Euler(-20, 0, 0) * MathX.Euler(0, 160, 0);
        var turned = model.Mesh.Vertices.Select(vertex => rotation.Rotate(vertex.Position)).ToList();
        var bounds = Bounds.FromCorners(turned.Aggregate(Vector3.Min), turned.Aggregate(Vector3.Max));
        // The longer side fills 0.92 of the cell: a turned model 4 wide and 2 high is scaled by
        // 0.23.
        var scale = 0.92f / MathF.Max(bounds.Size.X, bounds.Size.Y);
        var instance = model.Create("Model", sheet, castsShadows: false).Transform;
        instance.LocalRotation = rotation;
        instance.LocalScale = new Vector3(scale);
        instance.LocalPosition = cell - (bounds.Center * scale);
    }
}
