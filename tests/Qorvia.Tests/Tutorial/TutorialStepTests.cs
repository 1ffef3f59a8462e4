/*
 * Runs the tutorial engine on rows that each test writes itself, in place of the game's own table.
 * Start empties the table, numbers the new rows and starts the Opening tutorial. The tests then
 * feed in taps, game events or time and read the saved progress, the coins, the invitations or the
 * panel on top.
 */
namespace Qorvia.Tests;

/// <summary>The engine and the overlay, on the home screen, with rows written for each case.</summary>
public sealed class TutorialStepTests : IDisposable
{
    private const ETutorialFlag Flag = ETutorialFlag.Opening;

    private readonly GameDriver _game = GameDriver.InTown();

    private static TutorialManager Tutorial => TutorialManager.Instance;

    private static bool IsFinished => Tutorial.IsTutorialFinished(Flag);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(4, 1)]
    [InlineData(5, 0)]
    public void ATutorialThatRunsOutOfRowsIsSavedAsFinished(int giftId, int gifts)
    {
        // The first two rows get Ids 1 and 2, so 3 is missing. With the gift at 4 that one gap is
        // bridged; with the gift at 5 two Ids are missing and the tutorial ends before it.
        Start(new() { Event = (ETutorialEvent)99 }, new(), new() { Id = giftId, Event = ETutorialEvent.InviteResident, IntParam = 102 });
        _game.Step(10);
        Assert.Equal(TutorialManager.TutorialFinishedId, PrefsHelper.GetInt("TutorialId_Opening"));

        // Runs the same rows a second time: the gift must still have been given just once.
        Tutorial.ResetAllTutorialId();
        Tutorial.StartTutorial(Flag);
        _game.Step(10);
        Assert.Equal(gifts, PlayerManager.Player.Residents.GetInfo(102)!.InviteCount);
    }

    [Theory]
    [InlineData(ETutorialEvent.Button, "", 0)]
    [InlineData(ETutorialEvent.Button, "Coins", 0)]
    [InlineData(ETutorialEvent.Button, "Nowhere", 10)]
    [InlineData(ETutorialEvent.GridButtonChild, "Skill", 10)]
    [InlineData(ETutorialEvent.GridButtonChild, "Skill:ButtonUseSkill", 0)]
    [InlineData(ETutorialEvent.WaitGameEvent, "", 0)]
    [InlineData(ETutorialEvent.Talk, "", 0)]
    public void AStepThatCannotBeDoneGivesWay(ETutorialEvent kind, string target, double seconds)
    {
        var start = Time.Game;
        Start(new TutorialTableData { Event = kind, TargetName = target, ByPassButtonDisable = true });
        _game.Until(() => IsFinished);
        // An empty name gives way at once, while a name that is not on the screen is looked for
        // during ten seconds of game time. The half second leaves room for the frames in between.
        Assert.InRange(Time.Game - start, seconds, seconds + 0.5);
        Assert.IsType<MainMenuPanelV2>(CanvasControl.Instance.TopPanel);
    }

    [Fact]
    public void OnlyTheCopiedButtonTakesATapAndItActsOnce()
    {
        var source = SceneObject.Find("ButtonOption")!;
        var clicks = 0;
        source.Get<Button>()!.Clicked.Add(() => clicks++);
        Start(new TutorialTableData { Event = ETutorialEvent.Button, TargetName = source.Name, HideSourceButton = true, AutoHide = true });
        _game.Until("ButtonOption_CLONE");
        // Neither a tap beside the copy nor the back key may get through: the source stays hidden
        // and unclicked, and the overlay stays on top.
        _game.Tap(Screen.Size / 2);
        _game.Back();
        Assert.Equal((false, 0), (source.IsActiveSelf, clicks));
        Assert.IsType<TutorialPanel>(CanvasControl.Instance.TopPanel);

        _game.Click("ButtonOption_CLONE");
        // Pressing the copy shows the source again and clicks it exactly once.
        Assert.Equal((true, 1), (source.IsActiveSelf, clicks));
        Assert.IsType<OptionPanel>(CanvasControl.Instance.TopPanel);
    }

    [Fact]
    public void AnAwaitedEventCompletesItsStepAfterTheWaitingTime()
    {
        Start(new TutorialTableData { Event = ETutorialEvent.WaitGameEvent, GameEvent = "Bell", WaitSec = 2, SaveProgress = 1 });
        _game.Wait(5);
        FrameworkManager.Instance.SendMessage("Bell");
        // The repeated bell must not complete the step early. The two seconds count from the bell,
        // not from the start of the step, which is already five seconds old.
        FrameworkManager.Instance.SendMessage("Bell");
        _game.Wait(1.9);
        Assert.Equal(0, Tutorial.GetProgress(Flag));
        // Brings the time since the bell to 2.2 seconds, just past WaitSec.
        _game.Wait(0.3);
        Assert.True(IsFinished);
    }

    [Theory]
    [InlineData(ETutorialEvent.Wait)]
    [InlineData(ETutorialEvent.WaitGameEvent)]
    public void NothingGoesOnAfterASkip(ETutorialEvent kind)
    {
        Start(new() { Event = kind, GameEvent = "Bell", WaitSec = 1, SaveProgress = 1 }, new() { Event = ETutorialEvent.Message });
        CanvasControl.Instance.FindPanel<TutorialPanel>()!.DoSkipTutorial();
        FrameworkManager.Instance.SendMessage("Bell");
        // Longer than WaitSec, so a timer or listener that outlived the skip would have saved
        // progress 1 by now.
        _game.Wait(3);
        Assert.Equal(0, Tutorial.GetProgress(Flag));
        Assert.False(_game.IsVisible(nameof(TutorialPanel)));
    }

    [Fact]
    public void CountedTapsEarnCoinsAndOutlastTheRun()
    {
        var step = new TutorialTableData { Event = ETutorialEvent.TapProgress, IntParam = 10, BoardMessageKey = "Msg_Board_Tutorial_Tap" };
        Start(step);
        for (var tap = 0; tap < 3; tap++)
        {
            _game.Tap(Screen.Size / 2);
        }

        // Keeps the game's own tutorials from running after the restart; Start switches the bypass
        // off again.
        PlayerManager.Player.TutorialProgresses.AllTutorialByPass = true;
        _game.Restart();
        _game.Enter();
        Start(step);
        _game.Step(2);
        // The count goes on from the three taps made before the restart instead of beginning at
        // zero.
        Assert.Contains("Tap the town: 3/10", _game.Texts());
        Assert.Equal(new BigNum("3"), PlayerManager.Player.Coin);
    }

    [Theory]
    [InlineData(20, 0)]
    [InlineData(21, 1)]
    public void TheGuardianMovesInAfterThreeWeeksOfRewards(int days, int invited)
    {
        PlayerManager.Player.DailyRewards.Days = days;
        TutorialHelper.ChekcTutorial();
        // The second call checks that the guardian is not invited twice; 21 days are enough, 20
        // are not.
        TutorialHelper.ChekcTutorial();
        Assert.Equal(invited, PlayerManager.Player.Residents.GetInfo(TutorialHelper.LoyaltyResidentId)!.InviteCount);
    }

    private static void Start(params TutorialTableData[] steps)
    {
        var rows = GameDataManager.Instance.GetTableData<TutorialTableData>(EGameDatas.Tutorial).Datas;
        // This is the list the game itself reads, so the real rows have to go before the new ones
        // come in.
        rows.Clear();
        foreach (var step in steps)
        {
            // Added before it is numbered, so Count already includes the row and the Ids begin at
            // 1. A row that brings its own Id keeps it, which is how a test makes gaps.
            rows.Add(step);
            (step.Flag, step.Id) = (Flag, step.Id == 0 ? rows.Count : step.Id);
        }

        Tutorial.AllTutorialByPass = false;
        Tutorial.StartTutorial(Flag);
    }
}
