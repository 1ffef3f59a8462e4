/*
 * Pictures the store designs in rows and one store's growth in the town. Take makes three passes
 * through SaveSheets, which differ in turn and light; each starts a game without a scene, sets up
 * its own lighting and camera, and pages through the designs. SaveGrowth enters the growing town
 * instead, levels a store up and follows the change as it plays. Both ask whether their pictures
 * are wanted before they start a game.
 */
using Qorvia.Art;

namespace Qorvia.Tools;

/// <summary>Sheets of every store at every size, from the front, from behind and at night, and the phases of a store's growth.</summary>
internal sealed class StoreShots : IShotSet
{
    private const int Columns = 6, StoresOnSheet = 4, PixelsPerMetre = 38;
    private const float CellWidth = 8.6f, CellHeight = 13.5f, Elevation = 22;

    /// <summary>Room at either end of a row, where the eaves of a grand store turned to the side reach beyond its cell.</summary>
    private const float Margin = 0.6f;

    public string Name => "stores";

    public void Take(ShotRun run)
    {
        SaveSheets(run, "front", turn: 28, isNight: false);
        SaveSheets(run, "back", turn: 215, isNight: false);
        SaveSheets(run, "night", turn: 28, isNight: true);
        SaveGrowth(run);
    }

    private static void SaveSheets(ShotRun run, string name, float turn, bool isNight)
    {
        if (!run.Wants(name))
        {
            return;
        }

        // Two rows and six columns at 38 pixels a metre come to 2006 by 1026. The height must
        // match the camera's OrthographicSize, which is half the visible height, or the columns no
        // longer fit the width.
        var size = new PixelSize((int)(((Columns * CellWidth) + (2 * Margin)) * PixelsPerMetre), (int)(2 * CellHeight * PixelsPerMetre));
        var game = run.Start(run.Options with { Scene = null, Size = size });
        var lighting = TownLighting.Build();
        if (isNight)
        {
            lighting.LoadNight();
        }

        var camera = new SceneObject("Camera").Add(new Camera
        {
            IsMain = true,
            OrthographicSize = CellHeight,
            Backdrop = Backdrop.Color,
            BackdropColor = isNight ? Palette.Night.Color : Color.Hex(0xCFE4EE),
        }).Transform;
        camera.Euler = new Vector3(Elevation, 0, 0);
        // The offset lies along the camera's own axes: 21.5 across is the middle of six columns,
        // and 11.5 up leaves the front row's ground 2 metres above the lower edge.
        camera.Position = camera.Rotation.Rotate(new Vector3((Columns - 1) * CellWidth / 2, CellHeight - 2, -60));

        foreach (var (page, stores) in StoreDesign.All.Chunk(StoresOnSheet).Index())
        {
            var sheet = new SceneObject("Sheet");
            // The sizes of a page's stores run on in one count. Two rows hold twelve houses, so
            // four stores fit with three sizes each; a thirteenth house would stand in a row below
            // the picture.
            foreach (var (index, (store, model)) in stores.SelectMany(store => store.Sizes, (store, model) => (store, model)).Index())
            {
                var house = model.Create("Store", sheet.Transform).Transform;
                // Seen at 22 degrees, depth on the ground shrinks by the sine of the angle. Moving
                // a row back 13.5 / 0.375, about 36 metres, therefore raises it by just one
                // CellHeight in the picture.
                var rowDepth = CellHeight / MathF.Sin(Elevation * MathX.DegToRad);
                house.Position = new Vector3(index % Columns * CellWidth, 0, (1 - (index / Columns)) * rowDepth);
                house.Euler = new Vector3(0, 180 + (TownPlan.Side(store.Id) * turn), 0);
            }

            game.Step(2);
            run.Save($"{name}-{page + 1}");
            sheet.DestroyNow();
        }
    }

    private static void SaveGrowth(ShotRun run)
    {
        if (!run.Wants("growth"))
        {
            return;
        }

        var game = run.Start().Enter(TownProgress.Growing);
        var store = PlayerManager.Player.Stores.Infos[1];
        store.DoLevelUp(TownProgress.GrandLevel - store.Level, true);
        game.Wait(1);
        foreach (var (index, phase) in new[] { "scaffold", "dust", "hidden", "burst", "confetti", "grown" }.Index())
        {
            // Counting the waits alone, the pictures fall 1.32, 1.64, 1.96, 2.28, 2.78 and 3.28
            // seconds after the level-up. Each phase name holds only as long as the growth keeps
            // to these times.
            game.Wait(index < 4 ? 0.32 : 0.5);
            run.Save($"growth-{index + 1}-{phase}");
        }
    }
}
