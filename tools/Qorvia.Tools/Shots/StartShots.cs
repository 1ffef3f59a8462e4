namespace Qorvia.Tools;

/// <summary>The way into the game: the logo and the title.</summary>
internal sealed class StartShots : ITour
{
    public string Name => "start";

    public void Take(ShotRun run)
    {
        var game = run.Start();
        game.Until(nameof(LogoPanel));
        game.Wait(0.2);
        run.Save("logo");
        game.Until("ButtonStart");
        game.Wait(1);
        run.Save("title");
    }
}
