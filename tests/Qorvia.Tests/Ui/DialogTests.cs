namespace Qorvia.Tests;

public class DialogTests : KitTest
{
    [Fact]
    public void AMessageHasOneButtonAndAQuestionTwo()
    {
        Ask("Hello", Note("read"));
        Assert.Equal(["Title", "Hello", "OK"], Game.Texts());
        Game.Click("OK");

        Ask("Sure?", Note("yes"), Note("no"));
        Assert.Equal(["Title", "Sure?", "Cancel", "OK"], Game.Texts());
        Game.Click("Cancel");

        Assert.Equal(["read", "no"], Calls);
    }

    [Fact]
    public void DialogsStackAndTheBackKeyCancelsOrElseConfirms()
    {
        Ask("Below", Note("below ok"));
        Ask("Above", Note("above ok"), Note("above cancel"));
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
        Game.Back();
        dialog.OnOk();
        Game.Wait(1);

        Assert.Equal(["paid"], Calls);
        Assert.Same(dialog, Assert.Single(DialogBox.Cache.Caches));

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
        Game.Back();

        Assert.Equal(["True 42", "Mochi"], Calls);
    }

    private DialogBox Ask(string message, Action ok, Action? cancel = null)
    {
        var dialog = DialogBox.Show(EDialogType.Message, new DialogMessage { Title = "Title", Message = message }, ok, cancel)!;
        Game.Wait(1);
        return dialog;
    }
}
