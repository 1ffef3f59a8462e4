/*
 * Registers the demo scene before the game opens it, then pictures it before and after its switch
 * and drop-down field have been clicked.
 */
namespace Qorvia.Tools;

/// <summary>The demo scene by day and by night.</summary>
internal sealed class DemoShots : IShotSet
{
    public string Name => "demo";

    public void Take(ShotRun run)
    {
        var game = run.Start(run.Options with { Scene = DemoScene.Name, Prepare = host => DemoScene.Register(host.Catalog) });
        game.Wait(2);
        run.Save("day");
        game.Click("Switch");
        game.Click("DropdownField");
        game.Wait(1);
        run.Save("night");
    }
}
