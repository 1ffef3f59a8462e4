/*
 * Sends clicks, fingers and keys so close together that one arrives while the effect of another is
 * still under way. Events are queued by hand where they have to share a frame or keep an exact
 * order, and the game then runs on until the windows have settled. The result is mostly read as
 * the list of open panels, which shows who received each input.
 */
namespace Qorvia.Tests;

/// <summary>Things that happen at the same moment, or in the middle of one another.</summary>
public sealed class CrossingInputTests : WindowTest
{
    [Fact]
    public void AWindowThatComesUpWhileTheTimeStandsStillCanBeAnswered()
    {
        Press("ButtonOption", "ButtonSignIn");
        Assert.Equal(0, Time.Scale);

        // An absence longer than the offline limit brings up the coin window over the sign-in
        // sheet, while the time scale is still 0.
        Game.Away(ProduceManager.OfflineSecs + 60);
        Press("OfflineCoinPanel/ButtonGet", "SignInSheet/ButtonDecline");

        Assert.Equal([typeof(MainMenuPanelV2), typeof(OptionPanel)], OpenPanels());
    }

    [Fact]
    public void TheSecondFingerOfAFrameMeetsTheWindowThatTheFirstOpened()
    {
        Press("ButtonMenu");
        // Both places are read beforehand, since the window that the first finger opens changes
        // what lies under the second.
        Vector2[] places = [.. new[] { "ButtonOption", "ButtonMenuOff" }.Select(name => UiProbe.Match(name)[0].WorldRect.Center)];

        foreach (var kind in new[] { InputEventKind.FingerDown, InputEventKind.FingerUp })
        {
            // Queued without running a frame, so that it is handled together with the second
            // finger's event sent next: both go down, then both come up.
            Input.Queue(new InputEvent(kind, places[0], FingerId: 0));
            Game.Send(new InputEvent(kind, places[1], FingerId: 1));
        }

        Game.Wait(1);
        // The second finger was on the button that closes the main game panel; that panel is still
        // open, so the finger did not reach it.
        Assert.Equal([typeof(MainGamePanelV2), typeof(OptionPanel)], OpenPanels());
    }

    [Fact]
    public void ABurstOfClicksOnAButtonThatOpensAWindowPressesItOnceAndTheWindowTakesTheRest()
    {
        Press("ButtonMenu");
        var button = UiProbe.Match("ButtonOption")[0];
        var presses = 0;
        // Counts beside the game's own handlers, since the list of panels alone could not tell one
        // press from five.
        button.Owner.Get<Button>()!.Clicked.Add(() => presses++);

        Game.Burst(button.WorldRect.Center, 5);
        Game.Wait(1);

        Assert.Equal(1, presses);
        Assert.Equal([typeof(MainGamePanelV2), typeof(OptionPanel)], OpenPanels());
    }

    [Fact]
    public void TheBackKeyPassesAClosingTitleBy()
    {
        Game.Restart();
        Game.Until("LoginPanel/ButtonStart");

        Game.Click("LoginPanel/ButtonStart");
        // No frame is waited for after the click, so the key meets the title while it is closing;
        // it must not bring up the question about quitting.
        Back();

        Assert.Equal([typeof(MainMenuPanelV2)], OpenPanels());
    }

    [Fact]
    public void AClickAndThenTheBackKeyBetweenTwoFramesAreTakenInThatOrder()
    {
        // The menu button opens the main game panel, and the back key closes it rather than asking to quit.
        ClickThenBack(UiProbe.Match("ButtonMenu")[0].WorldRect.Center);
        Assert.Equal([typeof(MainMenuPanelV2)], OpenPanels());

        // A tap on the town earns its coins before the back key asks to quit, whose question would cover the town.
        var before = Coins;
        ClickThenBack(new Vector2(640, 400));
        AssertGained(Value(ProduceManager.Instance.CoinTap), before);
        Assert.Equal([typeof(MainMenuPanelV2), typeof(DialogBox)], OpenPanels());
    }

    private static IEnumerable<Type> OpenPanels() => WayOut.OpenPanels.Select(panel => panel.GetType());

    /// <summary>
    /// The four events are queued before a frame runs, so nothing but their order in the queue
    /// separates the click from the key.
    /// </summary>
    private void ClickThenBack(Vector2 place)
    {
        Input.Queue(new InputEvent(InputEventKind.FingerDown, place));
        Input.Queue(new InputEvent(InputEventKind.FingerUp, place));
        Input.Queue(new InputEvent(InputEventKind.KeyDown, Key: Key.Escape));
        Input.Queue(new InputEvent(InputEventKind.KeyUp, Key: Key.Escape));
        Game.Wait(1);
    }
}
