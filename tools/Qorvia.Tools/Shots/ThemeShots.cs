namespace Qorvia.Tools;

/// <summary>Sheets of the theme: its pieces in each state, a window, a main panel, and every widget in the eight languages.</summary>
internal sealed class ThemeShots : IShotSet
{
    public string Name => "theme";

    public void Take(ShotRun run)
    {
        var game = run.Start(run.Options with { Scene = null });
        (string Name, Func<Node> Build)[] sheets =
        [
            ("pieces", ThemeSheets.Pieces), ("window", ThemeSheets.SampleWindow), ("town", ThemeSheets.OverTheTown),
            ("languages", ThemeSheets.Languages), ("widgets", ThemeSheets.Widgets),
        ];
        foreach (var (name, build) in sheets.Where(sheet => run.Wants(sheet.Name)))
        {
            var canvas = ThemeSheets.Show(build);
            game.Step();
            ThemeSheets.HoldStates(canvas);
            game.Step(2);
            run.Save(name);
            canvas.DestroyNow();
        }
    }
}
