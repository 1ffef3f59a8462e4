namespace Qorvia.Tests;

/// <summary>Things that happen at the same moment, or in the middle of one another.</summary>
public sealed class CrossingInputTests : WindowTest
{
    [Fact]
    public void AWindowThatComesUpWhileTheTimeStandsStillCanBeAnswered()
    {
        Press("ButtonOption", "ButtonSignIn");
        Assert.Equal(0, Time.Scale);

        Game.Away(ProduceManager.OfflineSecs + 60);
        Press("OfflineCoinPanel/ButtonGet", "SignInSheet/ButtonDecline");

        Assert.Equal([typeof(MainMenuPanelV2), typeof(OptionPanel)], OpenPanels());
    }

    [Fact]
    public void TheSecondFingerOfAFrameMeetsTheWindowThatTheFirstOpened()
    {
        Press("ButtonMenu");
        Vector2[] places = [.. new[] { "ButtonOption", "ButtonMenuOff" }.Select(name => UiProbe.Match(name)[0].WorldRect.Center)];

        foreach (var kind in new[] { InputEventKind.FingerDown, InputEventKind.FingerUp })
        {
            Input.Queue(new InputEvent(kind, places[0], FingerId: 0));
            Game.Send(new InputEvent(kind, places[1], FingerId: 1));
        }

        Game.Wait(1);
        Assert.Equal([typeof(MainGamePanelV2), typeof(OptionPanel)], OpenPanels());
    }

    [Fact]
    public void ABurstOfClicksOnAButtonThatOpensAWindowPressesItOnceAndTheWindowTakesTheRest()
    {
        Press("ButtonMenu");
        var button = UiProbe.Match("ButtonOption")[0];
        var presses = 0;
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
        Back();

        Assert.Equal([typeof(MainMenuPanelV2)], OpenPanels());
    }

    private static IEnumerable<Type> OpenPanels() => WayOut.OpenPanels.Select(panel => panel.GetType());
}
