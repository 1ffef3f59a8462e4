/*
 * Walks one running game through its panels in a fixed order and reports, for each stop, the
 * longest work of a single frame in milliseconds. The constructor hands RunFrame to the driver, so
 * that the frames of a wait are timed there. Take yields its stops one by one as Figure.Report
 * asks for them; Press and Call both end in Measure, which resets the maximum, opens the panel and
 * waits. A stop relies on the screen that the one before it left, so stops and Leave calls cannot
 * be reordered freely.
 */
using System.Diagnostics;

namespace Qorvia.Tools;

/// <summary>Opens every panel of ordinary play once, at the pace of a real window, and prints the longest frame's work for each.</summary>
internal sealed class PanelTour
{
    private const double StopSeconds = 1.2;

    private readonly GameDriver _game;
    private double _longestMs;
    /// <summary>
    /// Milliseconds spent opening a panel outside a frame. RunFrame adds them to the next frame and
    /// sets them back to zero, so that they count once.
    /// </summary>
    private double _carriedMs;

    private PanelTour(GameDriver game)
    {
        _game = game;
        game.RunFrame = RunFrame;
    }

    public static int Run(string dataFolder)
    {
        Preparations.Start();
        using var game = new GameDriver(FullestTown.OptionsFor(dataFolder) with
        {
            Draws = true,
            Prepare = host => host.PaintingPatience = DesktopGame.PaintingPatience,
        });
        var exitCode = Figure.Report(new PanelTour(game).Take());
        // Comes after the report, so that the tour has been taken in full before an error of the
        // game ends the run with an exception instead of the exit code.
        game.ThrowIfErrors();
        return exitCode;
    }

    private IEnumerable<Figure> Take()
    {
        // The frame in which the title first shows starts the whole town, and belongs to the start-up time.
        _game.Until(() => Scenes.Current == MainGameSceneEntry.SceneName);
        yield return Measure("title", () => { });
        yield return Press("home", GameDriver.StartButton);
        yield return Press("temple", "ButtonMenu");
        yield return Press("oracle", "ButtonOracle");
        yield return Press("oracle_topics", "ButtonDraw");
        Leave();
        yield return Press("skill", "TempleElement_1");
        yield return Press("stores", "TabStore");
        yield return Press("residents", "TabResident");
        yield return Press("resident_manager", "ButtonResidentManager");
        yield return Press("resident_viewer", "ResidentElementIcon_1");
        Leave(2);
        yield return Press("shop", "TabShop");
        yield return Press("shop_diamonds", "SubTabShopDiamond");
        yield return Press("shop_pack", "ShopElement_4");
        yield return Press("store_sheet", "ButtonBuy");
        Leave();
        yield return Press("decorations", "TabDecoration");
        yield return Press("missions", "ButtonMission");
        yield return Press("achievements", "TabAchievement");
        Leave();
        yield return Press("daily_reward", "ButtonDailyReward");
        Leave();
        yield return Press("home_again", "ButtonMenuOff");
        yield return Press("options", "ButtonOption");
        yield return Press("sign_in", "ButtonSignIn");
        Leave();
        yield return Press("slots", "ButtonSaveLoad");
        Leave();
        yield return Press("photo", "ButtonPhoto");
        Leave();
        yield return Measure("question", _game.Back);
        Leave();
        // The hour passes on the game's clock while the app is paused, so that the timed call is
        // the resumption alone.
        App.SetPaused(true);
        _game.Clock.Advance(TimeSpan.FromHours(1));
        yield return Call("offline", () => App.SetPaused(false));
        Leave();
        yield return Call("invitation", () => DialogBox.Show(
            EDialogType.ResidentInvite, new DialogResidentInviteParam { Info = PlayerManager.Player.Residents.Infos[1] }));
        Leave();
        yield return Call("language", () => CanvasControl.Instance.ShowPanel<LanguagePanel>()!.Refresh(null));
    }

    private Figure Press(string name, string button)
    {
        _game.Until(button);
        return Measure(name, () => _game.Click(button));
    }

    /// <summary>For a panel that no button of this town opens: the call counts as work of the frame that follows.</summary>
    private Figure Call(string name, Action open) => Measure(name, () =>
    {
        var start = Stopwatch.GetTimestamp();
        open();
        _carriedMs = FrameMeter.MillisecondsSince(start);
    });

    private Figure Measure(string name, Action open)
    {
        // Drops what earlier frames reached, such as those run by Until and Leave between two
        // stops.
        _longestMs = 0;
        open();
        _game.Wait(StopSeconds);
        return new Figure($"first_open_{name}_ms", _longestMs);
    }

    private void RunFrame()
    {
        var workMs = _carriedMs + FrameMeter.Work(_game.Renderer!);
        (_longestMs, _carriedMs) = (Math.Max(_longestMs, workMs), 0);
        // Sleeps for the rest of the frame: if a frame lasts 20 ms, work of 15 ms leaves 5. Work
        // of 25 ms would give -5, which Thread.Sleep rejects, hence the floor of zero.
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(_game.Options.FrameSeconds - (workMs / 1000), 0)));
    }

    private void Leave(int levels = 1)
    {
        for (var i = 0; i < levels; i++)
        {
            _game.Back();
            _game.Wait(StopSeconds / 2);
        }
    }
}
