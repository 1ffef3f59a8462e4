/*
 * Puts the pooled dialog and the message box through clicks, typing and the back key, on the bare
 * canvas that KitTest sets up. `Ask` opens a dialog and lets a second pass, so a test acts on one
 * that has had time to appear. The answers add their names to `Calls`, whose order shows which
 * button or key was taken and that none answered twice.
 */
namespace Qorvia.Tests;

public class DialogTests : KitTest
{
    [Fact]
    public void AMessageHasOneButtonAndAQuestionTwo_WhoseLabelsAQuestionMayChangeForItselfOnly()
    {
        Ask("Hello", Note("read"));
        Assert.Equal(["Title", "Hello", "OK"], Game.Texts());
        Game.Click("OK");
        Game.Wait(1);

        var pooled = Ask("Anew?", Note("new"), Note("quit"), ("Label_NewGame", "Label_QuitGame"));
        Assert.Equal(["Title", "Anew?", "Quit", "New game"], Game.Texts());
        Game.Click("Quit");
        Game.Wait(1);

        // The closed box comes back from the pool as the same object. `Ask` passes null keys this
        // time, so the labels of the previous question must give way to the usual Cancel and OK.
        Assert.Same(pooled, Ask("Sure?", Note("yes"), Note("no")));
        Assert.Equal(["Title", "Sure?", "Cancel", "OK"], Game.Texts());
        Game.Click("Cancel");

        Assert.Equal(["read", "quit", "no"], Calls);
    }

    [Fact]
    public void DialogsStackAndTheBackKeyCancelsOrElseConfirms()
    {
        Ask("Below", Note("below ok"));
        Ask("Above", Note("above ok"), Note("above cancel"));
        // The first press cancels the upper dialog, which has a cancel action; the second confirms
        // the lower one, which has none.
        for (var i = 0; i < 2; i++)
        {
            Game.Back();
            Game.Wait(1);
        }

        Assert.Equal(["above cancel", "below ok"], Calls);
        Assert.Null(Stack.TopPanel);
    }

    [Fact]
    public void ADialogAnswersOnceAndIsPooledOnce()
    {
        var dialog = Ask("Pay?", Note("paid"), Note("declined"));
        Game.Click("OK");
        // The click has already answered, so neither this key nor the direct call after it may add
        // a second entry.
        Game.Back();
        dialog.OnOk();
        Game.Wait(1);

        Assert.Equal(["paid"], Calls);
        Assert.Same(dialog, Assert.Single(DialogBox.Cache.Caches));

        // The window changes while the dialog lies in the pool, and its button must still be hit
        // after the reuse.
        Game.Resize(1024, 768);
        Assert.Same(dialog, Ask("Again?", Note("again")));
        Game.Click("OK");
        Assert.Equal("again", Calls[^1]);
    }

    [Fact]
    public void ADialogOpenedByAnAnswerStaysOnTop()
    {
        DialogBox? next = null;
        Ask("First", () => next = DialogBox.Show(EDialogType.Message, new DialogMessage { Message = "Second" }));
        Game.Click("OK");
        Game.Wait(1);

        Assert.Same(next, Stack.TopPanel);
        Assert.Equal(["Second", "OK"], Game.Texts());
    }

    [Fact]
    public void TheMessageBoxPicksANumberAndThenTakesAText()
    {
        MessageBox.ShowCountMessage("Title", "How many?", 3, 44, 99, (yes, count) => Calls.Add($"{yes} {count}"));
        Game.Wait(1);
        Array.ForEach(["ButtonIncrease", "ButtonDecrease", "ButtonDecrease", "Ok"], Game.Click);
        Game.Wait(1);

        MessageBox.ShowInputMessage("Title", "Name?", Calls.Add);
        Game.Wait(1);
        Game.Click("TextField");
        Game.Type("Mochi");
        Game.Click("Ok");
        // The text was already sent by Ok, so the back key must not report it again.
        Game.Back();

        Assert.Equal(["True 42", "Mochi"], Calls);
    }

    private DialogBox Ask(string message, Action ok, Action? cancel = null, (string Ok, string Cancel)? labels = null)
    {
        var text = new DialogMessage { Title = "Title", Message = message, OkKey = labels?.Ok, CancelKey = labels?.Cancel };
        var dialog = DialogBox.Show(EDialogType.Message, text, ok, cancel)!;
        Game.Wait(1);
        return dialog;
    }
}
