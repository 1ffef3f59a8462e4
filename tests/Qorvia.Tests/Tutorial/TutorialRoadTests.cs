/*
 * Lets a Newcomer play the tutorial under varied conditions: at a slow pace, in odd window sizes,
 * with mishaps, skips, offline time and unusual saves. PlayUntil carries the player to a chosen
 * point, where the test interferes and then lets the player go on. Moment names the point reached
 * and Suffer causes the mishap there. Runs through the whole tutorial and skipped ones end in
 * AssertEndedWell, which checks the town, restarts the game and checks again what was saved.
 */
namespace Qorvia.Tests;

/// <summary>The real tutorial, played from the language choice by somebody who only does what the screen asks for.</summary>
public sealed class TutorialRoadTests : IDisposable
{
    private readonly GameDriver _game = new();

    /// <summary>
    /// What can befall the player at a step; Suffer holds the action for each value. It is public
    /// because a public theory takes it as a parameter.
    /// </summary>
    public enum Mishap
    {
        Quit,
        Crash,
        CrashAfterFlush,
        Escape,
        Wander,
    }

    private static Player Player => PlayerManager.Player;

    /// <summary>
    /// Must end at exactly 1: 0 means that the resident never came, 2 that a repeated step invited
    /// it again.
    /// </summary>
    private static int FirstResidents => Player.Residents.GetInfo(TutorialHelper.FirstResidentId)!.InviteCount;

    private static BaseUiPanel? Top => CanvasControl.Instance.TopPanel;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ALeisurelyNewcomerIsThroughWithinSixMinutes()
    {
        _game.Until(nameof(LanguagePanel));
        var player = new Newcomer(_game) { SecondsBetweenTaps = 1 / 1.5 };
        player.PlayUntil(() => Newcomer.HasFinished());

        // Real seconds, with a tap every two thirds of a second. The lower bound catches a run
        // that skipped over most of the tutorial.
        Assert.InRange(Time.Real, 60, 6 * 60);
        AssertEndedWell(player);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void TheRoadIsTheSameInANarrowAndAWideWindow(int width, int height)
    {
        _game.Resize(width, height);
        var player = new Newcomer(_game);
        player.PlayUntil(() => Newcomer.HasFinished());

        AssertEndedWell(player);
    }

    [Theory]
    [InlineData(Mishap.Quit)]
    [InlineData(Mishap.Crash)]
    [InlineData(Mishap.CrashAfterFlush)]
    [InlineData(Mishap.Escape)]
    [InlineData(Mishap.Wander)]
    public void ItEndsWellWhateverHappensAtEveryStep(Mishap mishap)
    {
        var player = new Newcomer(_game);
        // Remembers where a mishap has already struck. Without it a restart that leads back to the
        // same step would be struck again and the loop might not end.
        var met = new HashSet<(ETutorialFlag, int, bool)>();
        while (!Newcomer.HasFinished())
        {
            player.PlayUntil(() => Newcomer.HasFinished() || (Moment() is { } moment && !met.Contains(moment)));
            // PlayUntil also stops when all is finished, so the moment is read again and may be
            // null.
            if (Moment() is { } now && met.Add(now))
            {
                Suffer(mishap);
            }
        }

        // Adds up the steps of the tutorials from 1 to Resident. A step can give two moments, one
        // going on and one not, so the number met may exceed this sum.
        var steps = Enumerable.Range(1, (int)ETutorialFlag.Resident)
            .Sum(flag => GameDataManager.Instance.GetTutorialCount((ETutorialFlag)flag));
        Assert.True(met.Count >= steps, $"Only {met.Count} moments of {steps} steps were met.");
        AssertEndedWell(player);
    }

    [Theory]
    [InlineData(ETutorialFlag.Opening, ETutorialEvent.TapProgress)]
    [InlineData(ETutorialFlag.Temple, ETutorialEvent.Button)]
    [InlineData(ETutorialFlag.Store, ETutorialEvent.Wait)]
    [InlineData(ETutorialFlag.Resident, ETutorialEvent.UI)]
    public void SkippingEndsEverythingAndStillBringsTheFirstResident(ETutorialFlag flag, ETutorialEvent kind)
    {
        var player = new Newcomer(_game);
        player.PlayUntil(() => Newcomer.Step is { } step && (step.Flag, step.Event) == (flag, kind));
        _game.Click("ButtonSkip");
        _game.Until("DialogBox/ButtonCancel");
        // Answers the question with the back key, which must count as a refusal: the skip button
        // returns and nothing is finished.
        _game.Back();
        _game.Until("ButtonSkip");
        Assert.False(Newcomer.HasFinished());

        _game.Click("ButtonSkip");
        _game.Until("DialogBox/ButtonOk");
        _game.Click("DialogBox/ButtonOk");
        _game.Wait(2);
        // No step asks for the menu after a skip, so the test opens it itself when the home screen
        // is on top.
        if (Top is MainMenuPanelV2)
        {
            _game.Click("ButtonMenu");
        }

        // Skipping need not unlock the store, but the first resident has to be there all the same.
        AssertEndedWell(player, hasStore: false);
    }

    [Fact]
    public void TheFirstSkillIsShownOnce()
    {
        _game.Until("LanguagePanel/ButtonClose");
        _game.Click("LanguagePanel/ButtonClose");
        _game.Enter(TownProgress.BeforeFirstSkill);
        foreach (var button in (string[])["ButtonMenu", "ButtonTempleLevelUpX1"])
        {
            _game.Until(button);
            _game.Click(button);
        }

        var player = new Newcomer(_game);
        player.PlayUntil(() => Newcomer.Step is { Flag: ETutorialFlag.Skill1 });
        // Breaks off in the middle of the skill tutorial, which has to come back after the restart
        // and still reach its end.
        _game.Restart();
        _game.Enter().Click("ButtonMenu");
        player.PlayUntil(() => Newcomer.HasFinished(ETutorialFlag.Skill1));
        Assert.True(Player.Skills.Infos[0].IsEffect);

        _game.Restart();
        _game.Enter();
        // Read right after entering and without playing, so the finished state can come only from
        // the save.
        Assert.True(Newcomer.HasFinished(ETutorialFlag.Skill1));
        Assert.Empty(_game.Errors);
    }

    // The tutorial's copy of the menu button sits above the home screen, so it can be pressed while that still slides in.
    [Fact]
    public void AMenuPressedWhileTheHomeScreenStillOpensLeavesTheTownToBeTapped()
    {
        var player = new Newcomer(_game);
        player.PlayUntil(() => Newcomer.Step is { Event: ETutorialEvent.TempleLevel });
        _game.Restart();
        _game.Until("ButtonStart");
        _game.Click("ButtonStart");
        var home = CanvasControl.Instance.GetPanel<MainMenuPanelV2>(inDefaultShow: false)!;
        _game.Until(() => home.Owner.IsActiveSelf, 5, "the home screen");
        // Calls the handler directly as soon as the screen is active, while it is still sliding
        // in.
        home.OnButtonMenuClicked();

        var coins = Player.Coin;
        // Coins that rise during this step prove that the town takes taps again and is not blocked
        // by a half-open screen.
        player.PlayUntil(() => Player.Coin > coins && Newcomer.Step is { Event: ETutorialEvent.TempleLevel });
        Assert.IsType<MainGamePanelV2>(Top);
    }

    [Fact]
    public void AnOfflineOfferInTheMiddleOfAStepIsAnsweredFirst()
    {
        _game.Until("LanguagePanel/ButtonClose");
        _game.Click("LanguagePanel/ButtonClose");
        _game.Enter(TownProgress.BeforeFirstSkill).Click("ButtonMenu");
        _game.Until("ButtonTempleLevelUpX1");
        _game.Click("ButtonTempleLevelUpX1");
        var player = new Newcomer(_game);
        player.PlayUntil(() => WayOut.TopPanel is TutorialPanel { FingerPointer.IsActiveSelf: true });

        // One minute more than OfflineSecs, so that an offer is due while the hand is still
        // showing.
        _game.Away(ProduceManager.OfflineSecs + 60);

        Assert.IsType<OfflineCoinPanel>(WayOut.TopPanel);
        player.PlayUntil(() => Newcomer.HasFinished(ETutorialFlag.Skill1));
        // The offer is back at zero, so the player has answered it on the way to finishing the
        // step.
        Assert.Equal(BigNum.Zero, ProduceManager.Instance.OfflineOffer);
    }

    [Fact]
    public void ASaveWithAGapInItsTutorialsPlaysThemOneAtATime()
    {
        _game.Until("LanguagePanel/ButtonClose");
        _game.Click("LanguagePanel/ButtonClose");
        _game.Enter(player =>
        {
            TownProgress.BeforeFirstSkill(player);
            // Puts two tutorials back to the beginning in an advanced save, so that both are
            // waiting at once.
            player.TutorialProgresses.SetProgress(ETutorialFlag.Temple, 0);
            player.TutorialProgresses.SetProgress(ETutorialFlag.Resident, 0);
        });

        new Newcomer(_game).PlayUntil(() => Newcomer.HasFinished(ETutorialFlag.Temple) || Newcomer.HasFinished());

        // The second must not have advanced while the first was being played.
        Assert.Equal(0, Player.TutorialProgresses.GetProgress(ETutorialFlag.Resident));
        new Newcomer(_game).PlayUntil(() => Newcomer.HasFinished());
    }

    /// <summary>The step that the running tutorial has reached, and whether that step is still going on.</summary>
    private static (ETutorialFlag, int, bool)? Moment() =>
        Newcomer.Running is { } state ? (state.Flag, state.Id, state.Processor is null) : null;

    private void Suffer(Mishap mishap)
    {
        switch (mishap)
        {
            case Mishap.Quit:
                _game.Restart(secondsLater: 3600);
                break;
            case Mishap.Crash:
                _game.Crash();
                break;
            case Mishap.CrashAfterFlush:
                // Flushing first puts the settings in storage as they are in mid-step, so the next
                // run has to cope with exactly that state.
                Settings.Flush();
                _game.Crash();
                break;
            // On the home screen the guard fails and no other case matches, so nothing happens
            // there, though the moment still counts as met.
            case Mishap.Escape when Top is not MainMenuPanelV2:
                _game.Back();
                break;
            case Mishap.Wander:
                Wander();
                break;
        }
    }

    // Spends the coins, looks at every tab, and leaves a window open while the stores go on earning.
    private void Wander()
    {
        string[] controls =
            ["ButtonTempleLevelUpX1", "TempleElement_2", "TabStore", "ButtonStoreLevelUpX1", "StoreElement_1", "TabResident"];
        // Where is evaluated lazily, so CanClick is asked just before each control's turn and a
        // tab opened by one click can make the next control clickable.
        foreach (var control in controls.Where(_game.CanClick))
        {
            _game.Click(control);
            _game.Wait(1.5);
        }

        // Both steps wait for something that coins can bring about. Adding 200 behind the open
        // window lets the step advance there, and the window must still stay on top.
        if (Newcomer.Step is { Event: ETutorialEvent.Coin or ETutorialEvent.TempleLevel } && _game.CanClick("ButtonOption"))
        {
            _game.Click("ButtonOption");
            Player.AddCoin(new BigNum("200"));
            _game.Wait(2);
            Assert.IsType<OptionPanel>(Top);
            _game.Back();
        }
    }

    private void AssertEndedWell(Newcomer player, bool hasStore = true)
    {
        _game.Wait(1);
        player.PlayUntil(() => Top is MainGamePanelV2 && _game.CanClick("ButtonMenuOff"));
        _game.Wait(2);
        Assert.IsType<MainGamePanelV2>(Top);
        Assert.All(["TabStore", "TabResident", "TabShop", "TabDecoration"], tab => Assert.True(_game.CanClick(tab), tab));
        // A notice without an end belongs to a step that waits, so none may be left once the
        // tutorial is over.
        Assert.DoesNotContain(SceneObject.FindAll<MessageBoardElementUI>(), notice => notice.Data!.Infinite);
        // Reads as "if a store is expected, it is unlocked"; with hasStore false the check passes
        // without looking.
        Assert.True(!hasStore || Player.Stores.Infos[0].Unlocked);
        Assert.Equal(1, FirstResidents);

        // From here on the same town is judged from its save: no hint at the menu, and still one
        // invitation.
        _game.Restart();
        _game.Enter();
        player.PlayUntil(() => Top is MainMenuPanelV2);
        Assert.False(_game.IsVisible("MenuHint"));
        _game.Click("ButtonMenu");
        _game.Wait(2);
        Assert.IsType<MainGamePanelV2>(Top);
        Assert.Equal(1, FirstResidents);
        Assert.Empty(_game.Errors);
        Assert.DoesNotContain(_game.Warnings, warning => warning.Contains("not found"));
    }
}
