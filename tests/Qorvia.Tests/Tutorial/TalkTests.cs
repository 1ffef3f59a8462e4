/*
 * Plays conversation 1 over the town and checks how its lines advance, by taps or by themselves,
 * and when the scene reports its end. Play shows the panel and counts the end callbacks in _ends.
 * The tests edit the loaded table row in _scene before calling Play, which passes on just its Id.
 */
namespace Qorvia.Tests;

public sealed class TalkTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.InTown();
    private readonly ConversationTableData _scene = GameDataManager.Instance.GetConversation(1)!;
    private int _ends;

    private static ConversationUI Talk => CanvasControl.Instance.FindPanel<TalkPanel>()!.ConversationUi;

    private static float HudAlpha => MainClickPanel.Instance!.MainCanvasGroup.Alpha;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ATapCompletesTheLineAndOnlyTheNextOneGoesOn()
    {
        Play();
        foreach (var line in _scene.Talks)
        {
            _game.Until(() => Talk.CurrentTalkUi is { IsPlaying: true });
            var bubble = Talk.CurrentTalkUi!;
            Assert.Equal(line.Text, bubble.TextTalk!.Value);
            _game.Click("ButtonNext");
            _game.Wait(3);
            // Three seconds after the first press the same bubble is still there, now with its
            // hint: that press only completed the text.
            Assert.Equal((bubble, true, 0), (Talk.CurrentTalkUi, bubble.ShowHint, HudAlpha));
            Assert.True(bubble.TextTalk.VisibleLength >= line.Text.Length);
            Assert.Contains(line.Name, _game.Texts());
            Assert.Equal(line.TalkSeat == ETalkSeat.Left, Talk.TalkerLeft.ImageTarget!.Color == Color.White);
            _game.Tap(bubble.RectTransform.WorldRect.Center);
        }

        _game.Wait(2);
        Assert.Equal((1, 1), (_ends, HudAlpha));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void LinesMayGoOnByThemselvesAndASceneMayWaitToBeClosed()
    {
        _scene.AutoEnd = false;
        _scene.Talks.ForEach(line => line.AutoNext = true);
        (_scene.Talks[^1].TalkSeat, _scene.Talks[^1].Background, _scene.Talks[^1].OutSeat) = (ETalkSeat.None, "", ETalkSeat.Both);
        Play();
        _game.Wait(6);
        // Starts the scene over while it is running; the checks below would reveal doubled bubbles
        // or an early end callback.
        Play();
        Assert.Equal(0, Talk.TalkerLeft.CanvasGroup!.Alpha);

        _game.Until("TalkPanel/ButtonClose");
        Assert.Equal((0, 0), (_ends, Talk.SceneBg.CanvasGroup!.Alpha));
        // The last line has no seat and so no bubble. The children are listed newest first, hence
        // the Reverse.
        Assert.Equal(_scene.Talks[..^1], Talk.ContentTalk.GetAllInChildren<TalkUI>().Select(bubble => bubble.Data).Reverse());
        _game.Click("TalkPanel/ButtonClose");
        _game.Wait(2);
        Assert.Equal(1, _ends);
    }

    private void Play() => CanvasControl.Instance.ShowPanel<TalkPanel>()!.Play(_scene.Id, () => _ends++);
}
