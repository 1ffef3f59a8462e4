namespace Qorvia.Tests;

/// <summary>The real settings file on a disk that can be made to refuse its writes, as a full or read-only one does.</summary>
public sealed class UnsavedProgressTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("qorvia-test-").FullName;
    private readonly RefusingDisk _disk = new();
    private readonly GameDriver _game;

    public UnsavedProgressTests() =>
        _game = GameDriver.InTown(TownProgress.Growing, new() { DataFolder = _folder, SettingsFiles = _disk });

    public void Dispose()
    {
        var errors = _game.Errors.Where(error => !error.StartsWith("[Settings]", StringComparison.Ordinal)).ToArray();
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
        Assert.Empty(errors);
    }

    [Theory]
    [InlineData(SaveFailure.DiskFull, ELanguage.English)]
    [InlineData(SaveFailure.CannotWrite, ELanguage.German)]
    [InlineData(SaveFailure.Other, ELanguage.Japanese)]
    [InlineData(SaveFailure.InUse, ELanguage.Korean)]
    public void TheNoticeSaysWhyUntilASaveSucceeds_AndLetsTapsThrough(SaveFailure failure, ELanguage language)
    {
        LocalizeManager.Instance.SetLanguage(language);
        _disk.Refusal = failure;
        _game.Away(1);

        Assert.Equal([LocalizeManager.Localize(SaveFailureTexts.NoticeKey(failure))], _game.Texts("SaveNotice"));
        var notice = UiProbe.Match("SaveNotice").Single();
        Assert.False(UiPointer.HitAt(notice.WorldRect.Center) is { } hit && hit.Transform.IsChildOf(notice));

        // Over a window too, which the notice leaves to be answered. A dialog, whose roof reaches up to it, it waits behind.
        _game.Click("ButtonOption");
        _game.Wait(1);
        Assert.True(_game.IsVisible("SaveNotice"));
        _game.Click("ButtonReset");
        _game.Wait(1);
        Assert.True(_game.IsVisible("DialogMessageUI"));
        Assert.False(_game.IsVisible("SaveNotice"));
        _game.Back();
        _game.Wait(1);
        Assert.True(_game.IsVisible("SaveNotice"));

        _disk.Refusal = null;
        _game.Until(() => !_game.IsVisible("SaveNotice"));
        Assert.Equal(SaveFailure.None, Settings.Failure);
    }

    [Theory]
    [InlineData(false, "ButtonOk", true)]
    [InlineData(false, "ButtonCancel", false)]
    [InlineData(true, "ButtonOk", true)]
    [InlineData(true, "ButtonCancel", false)]
    public void AQuitWhileSavingFailsWaitsForThePlayersChoice(bool byQuestion, string choice, bool isKept)
    {
        var saved = Diamonds;
        PlayerManager.Player.AddDiamond(5);
        _disk.Refusal = SaveFailure.DiskFull;

        Assert.False(Quit(byQuestion));
        _game.Wait(1);
        Assert.False(_game.CloseWindow());
        _game.Wait(1);

        // One question however often the player asks to quit. The back key tries again, and asks once more while the disk is
        // still full; a reflex must not throw the progress away.
        var question = LocalizeManager.Localize(SaveFailureTexts.QuestionKey(SaveFailure.DiskFull));
        Assert.Single(_game.Texts(), text => text == question);
        Assert.Subset(_game.Texts().ToHashSet(), new HashSet<string> { "Try again", "Quit without saving" });
        _game.Back();
        _game.Wait(1);
        Assert.False(_game.EndIfQuit());
        Assert.Single(_game.Texts(), text => text == question);

        if (isKept)
        {
            _disk.Refusal = null;
        }

        _game.Click(choice);
        Assert.True(_game.EndIfQuit());
        Assert.Equal(!isKept, App.IsSaveGivenUp);
        Assert.Equal<object?>(isKept ? saved + 5 : saved, new SettingsFile(_folder, TimeProvider.System).Get("Diamond"));
    }

    /// <summary>The question at a quit says why the save fails now, and goes once a retry has saved: the quit then goes ahead.</summary>
    [Fact]
    public void AQuitQuestionFollowsTheDisk_AndGoesOnceARetrySaves()
    {
        PlayerManager.Player.AddDiamond(5);
        var diamonds = Diamonds;
        _disk.Refusal = SaveFailure.DiskFull;
        Assert.False(_game.CloseWindow());
        _game.Until(LocalizeManager.Localize(SaveFailureTexts.QuestionKey(SaveFailure.DiskFull)));

        _disk.Refusal = SaveFailure.CannotWrite;
        _game.Until(LocalizeManager.Localize(SaveFailureTexts.QuestionKey(SaveFailure.CannotWrite)));
        Assert.DoesNotContain(LocalizeManager.Localize(SaveFailureTexts.QuestionKey(SaveFailure.DiskFull)), _game.Texts());

        _disk.Refusal = null;
        _game.Until(() => App.IsQuitRequested);
        Assert.False(App.IsSaveGivenUp);
        Assert.True(_game.EndIfQuit());
        Assert.Equal<object?>(diamonds, new SettingsFile(_folder, TimeProvider.System).Get("Diamond"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AQuitThatSavesIsNotHeld(bool byQuestion)
    {
        PlayerManager.Player.AddDiamond(5);
        var diamonds = Diamonds;

        Assert.True(Quit(byQuestion));
        Assert.False(App.IsSaveGivenUp);
        Assert.Equal<object?>(diamonds, new SettingsFile(_folder, TimeProvider.System).Get("Diamond"));
    }

    private static int Diamonds => PlayerManager.Player.Diamond;

    /// <summary>By the window's close button, or by the question that the back key asks on the home screen.</summary>
    private bool Quit(bool byQuestion)
    {
        if (!byQuestion)
        {
            return _game.CloseWindow();
        }

        _game.Back();
        _game.Until(LocalizeManager.Localize("Dialog_Label_QuitGame"));
        _game.Until("ButtonOk");
        _game.Click("ButtonOk");
        return _game.EndIfQuit();
    }
}
