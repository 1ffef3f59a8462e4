/*
 * Plays the tutorial by polling the screen in turns. PlayUntil checks its condition and its two
 * limits, then lets Play take one turn: Act picks at most one tap or click for the top panel, and
 * frames run until the pause between taps is over or the condition holds. Time is read from the
 * game's clock. Turns without an action add up in _secondsLost, which outlives a single PlayUntil
 * call.
 */
namespace Qorvia.Tools;

/// <summary>A first-time player with a mouse, who does what the screen asks for and nothing else.</summary>
public sealed class Newcomer(GameDriver game)
{
    private const string LevelUp = "ButtonTempleLevelUpX1";

    /// <summary>The longest that the screen may go without asking for anything: a street show is the longest wait.</summary>
    private const double PatienceSeconds = 9;
    private const double LongestRoadSeconds = 15 * 60;

    private static readonly string[] Prompts =
    [
        "LanguagePanel/ButtonClose", "LoginPanel/ButtonStart", "DialogBox/ButtonConfirm", "DialogBox/ButtonOk",
        "DailyRewardPanel/ButtonReward", "OfflineCoinPanel/ButtonGet",
    ];

    private double _secondsLost;

    public double SecondsBetweenTaps { get; init; } = 0.1;

    /// <summary>
    /// Null until the manager is initialised, and when no flag's state has started. If several
    /// have, the one with the lowest flag value counts.
    /// </summary>
    public static TutorialState? Running => FrameworkManager.IsExist<TutorialManager>() && TutorialManager.Instance.IsInitialized
        ? Enum.GetValues<ETutorialFlag>().Select(TutorialManager.Instance.GetState).FirstOrDefault(state => state.Start)
        : null;

    /// <summary>The row that the tutorial is at, unless it is between two steps.</summary>
    public static TutorialTableData? Step => Running is { Processor: not null } state ? state.Data : null;

    private static Vector2 Town => Screen.Size * new Vector2(0.6f, 0.7f);

    public static bool HasFinished(ETutorialFlag flag = ETutorialFlag.Resident) =>
        FrameworkManager.IsExist<TutorialManager>() && TutorialManager.Instance.IsTutorialFinished(flag);

    /// <summary>Plays until the condition holds. Fails when the screen leaves the player without a lead.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        for (var start = game.Clock.GetUtcNow(); !condition(); Play(condition))
        {
            // The first limit catches a screen that offers nothing. The second, 900 seconds of
            // game time, catches taps that go on without reaching the condition, since each of
            // them clears _secondsLost.
            if (_secondsLost > PatienceSeconds || (game.Clock.GetUtcNow() - start).TotalSeconds > LongestRoadSeconds)
            {
                throw new DriverException($"Lost at {Step?.GetName() ?? "no step"}.\n{string.Join('\n', game.Errors)}\n{game.Tree()}");
            }
        }
    }

    private static bool HasNotice(ETutorialEvent goal) => SceneObject.FindAll<MessageBoardElementUI>()
        .Exists(notice => notice.Name.Contains($"{goal}Tutorail", StringComparison.Ordinal));

    private void Play(Func<bool> isDone)
    {
        var began = game.Clock.GetUtcNow();
        var hasActed = Act();
        // At least one frame runs, even with no pause between taps, so the game can respond before
        // the condition is tested again.
        do
        {
            game.Step();
        }
        while (!isDone() && Spent() < SecondsBetweenTaps);

        _secondsLost = hasActed ? 0 : _secondsLost + Spent();

        double Spent() => (game.Clock.GetUtcNow() - began).TotalSeconds;
    }

    /// <summary>
    /// False means that nothing was tapped, which Play counts as lost time. Cases are tried from
    /// the top, so a pointing finger wins over the same panel's button.
    /// </summary>
    private bool Act()
    {
        switch (CanvasControl.Instance.OrNull()?.TopPanel)
        {
            case TutorialPanel { FingerPointer.IsActiveSelf: true } overlay:
                return Tap(overlay.FingerPointer.Transform.Position.XY());
            case TutorialPanel { PanelButton.IsUsable: true } or TalkPanel:
                return Tap(Town);
            case MainMenuPanelV2 when SceneObject.Find("MenuHint") is { } finger:
                return Tap(finger.Transform.Position.XY());
            case MainGamePanelV2 when HasNotice(ETutorialEvent.TempleLevel):
                // With the button in sight but not clickable, a tap on the town fills the turn.
                // Otherwise the temple's card is scrolled into view, and the tab is clicked only
                // if that card cannot be.
                return game.IsVisible(LevelUp) ? Click(LevelUp) || Tap(Town) : ScrollAndClick("TempleElement_0") || Click("TabTemple");
            case MainGamePanelV2 when HasNotice(ETutorialEvent.Coin):
                return Tap(Town);
            default:
                // Stops at the first prompt that can be clicked, so the array's order is the
                // priority and a turn closes one prompt.
                return Prompts.Any(Click);
        }
    }

    private bool Tap(Vector2 point)
    {
        game.Tap(point);
        return true;
    }

    private bool ScrollAndClick(string name)
    {
        UiProbe.Match(name).ForEach(card => card.Parent?.GetInParent<ScrollRect>()?.Reveal(card));
        return Click(name);
    }

    private bool Click(string name)
    {
        var canClick = game.CanClick(name);
        if (canClick)
        {
            game.Click(name);
        }

        return canClick;
    }
}
