/*
 * Brings the game back to its home screen by small attempts, and tells other code which panels are
 * open and what a dialog asks. Find repeats three things: IsHome asks Lack what is still wrong,
 * TryToLeave makes one move against the top panel, and the game then runs on briefly. Nothing is
 * remembered between attempts except their number, so each one judges the panels afresh.
 */
using System.Text.RegularExpressions;

namespace Qorvia.Tools;

/// <summary>Gets from any screen back to the home screen, as a player who has had enough would.</summary>
public static partial class WayOut
{
    /// <summary>
    /// Counted in tries, not measured: 401 tries of 0.3 s make 120.3 s, the first product above the
    /// limit. Time that the taps themselves take is not included.
    /// </summary>
    private const double PatienceSeconds = 120;
    private const double SecondsBetweenTries = 0.3;

    /// <summary>
    /// The order here has no effect, since the first match in the panel's own order of buttons is
    /// pressed.
    /// </summary>
    private static readonly string[] Exits =
    [
        "ButtonStart", "ButtonSkip", "ButtonClose", "ButtonCancel", "ButtonDecline", "ButtonOk", "ButtonConfirm", "ButtonReward", "ButtonGet",
    ];

    public static BaseUiPanel? TopPanel => CanvasControl.Instance.OrNull()?.TopPanel.OrNull();

    /// <summary>From the bottom to the top.</summary>
    public static List<BaseUiPanel> OpenPanels =>
    [
        .. CanvasControl.Instance.OrNull()?.Transform.Children.Where(child => child.Owner.IsActiveSelf)
            .Select(child => child.Get<BaseUiPanel>()).OfType<BaseUiPanel>() ?? [],
    ];

    /// <summary>Whether the dialog on top shows one of those texts.</summary>
    public static bool IsAsking(params string[] keys) =>
        TopPanel is DialogBox box && box.GetInChildren<DialogMessageUI>()?.TextMessage?.Value is { } shown
        && keys.Any(key => Placeholder().Split(LocalizeManager.Localize(key)).All(shown.Contains));

    /// <summary>Plays until the home screen is whole and in the player's hands, and fails when it never is.</summary>
    public static void Find(GameDriver game)
    {
        for (var tries = 0; !IsHome(game); tries++)
        {
            if (tries * SecondsBetweenTries > PatienceSeconds)
            {
                throw new DriverException($"There is no way out of {TopPanel?.Name}: {Lack(game)}.\n{game.Errors.LastOrDefault() ?? game.Tree()}");
            }

            TryToLeave(game, tries);
            game.Wait(SecondsBetweenTries);
        }
    }

    // The tutorial keeps the main panel open while it wants something bought.
    private static bool IsHome(GameDriver game) => Lack(game) is null || (TopPanel is MainGamePanelV2 && Newcomer.Step is not null);

    /// <summary>
    /// The first arm that fits gives the reason, and null means that home is whole. Having no panel
    /// at all also counts as not being home.
    /// </summary>
    private static string? Lack(GameDriver game) => TopPanel switch
    {
        not MainMenuPanelV2 => "it stays on top",
        _ when OpenPanels.Find(panel => panel != TopPanel) is { } other => $"{other.Name} stays open behind it",
        _ when Time.Scale == 0 => "time stands still",
        _ when !game.CanClick("ButtonMenu") => "the menu button cannot be pressed",
        _ when MainClickPanel.Instance is not { AllowClick: true } => "taps earn nothing",
        _ when Newcomer.HasFinished() && !game.CanClick("ButtonOption") => "the options cannot be opened",
        _ => null,
    };

    private static void TryToLeave(GameDriver game, int tries)
    {
        // The order of the cases matters, as the tutorial must be tapped before the general cases
        // see it. The parity test belongs to the second label only: a dialog gets Back on each
        // try, other panels get Back on even tries and an exit button on odd ones, and the login
        // panel only the button. Without a usable exit the try just waits.
        switch (TopPanel)
        {
            case null or MainMenuPanelV2:
                break;
            case TutorialPanel { FingerPointer.IsActiveSelf: true } overlay:
                game.Tap(overlay.FingerPointer.Transform.Position.XY());
                break;
            case TutorialPanel or TalkPanel:
                game.Tap(Screen.Size / 2);
                break;
            case DialogBox:
            case not LoginPanel when tries % 2 == 0:
                game.Back();
                break;
            case var panel when panel.GetAllInChildren<Button>().Find(IsExit) is { } exit:
                game.Click(exit);
                break;
        }
    }

    private static bool IsExit(Button button) =>
        Exits.Contains(button.Name) && button.IsUsable && UiProbe.ReachOf(button.Owner.RectTransform) is not null;

    /// <summary>
    /// Cuts a text at its numbered gaps, so that IsAsking finds it whatever was filled in: "Load
    /// {0}?" becomes "Load " and "?", and both must be in the dialog.
    /// </summary>
    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}
