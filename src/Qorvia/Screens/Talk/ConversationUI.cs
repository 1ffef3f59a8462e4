/*
 * Runs a conversation as a routine of timed steps. Play stops the previous routine, clears the
 * stage, prepares the bubbles and starts ProcessPlay, which takes each line through background,
 * entrance, speech and exit. Two flags connect the routine with events from outside:
 * OnTalkFinished ends the wait for the text, and OnClicked the wait for the next line. After the
 * last line ProcessEnd follows by itself or from the close button, and calls back when the stage
 * has moved away.
 */
namespace Qorvia;

/// <summary>Plays one conversation: a background, a portrait in each of two seats, and a bubble for every line.</summary>
public class ConversationUI : Component
{
    public TalkUI TalkTemplate = null!;
    public SceneObject ContentTalk = null!;
    public ScrollRect ScrollTalk = null!;

    /// <summary>The left portrait's durations time the effects of both.</summary>
    public TweenerControl TalkerLeft = null!;
    public TweenerControl TalkerRight = null!;
    public Button ButtonBackground = null!;
    public Button ButtonNext = null!;
    public Button ButtonClose = null!;
    public float AutoNextTalkSec = 1.5f;

    /// <summary>The area of the bubbles.</summary>
    public TweenerControl RootUi = null!;
    public TweenerControl SceneBg = null!;

    private Action? _callback;
    private Routine? _play;
    private string _currentSceneBgName = "";
    private bool _goNextTalk;
    private bool _talkFinished;

    public TalkUI? CurrentTalkUi { get; private set; }

    public ConversationTableData? Conversation { get; private set; }

    /// <summary>True until the last line has been answered.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>A bubble for each line.</summary>
    public List<TalkUI> TalkUis { get; private set; } = [];

    public void Play(ConversationTableData inConversation, Action? inCallback)
    {
        // Two routines would move the same portraits and share the same flags. The callback of a
        // conversation cut short here is replaced without being called.
        StopProcessPlay();
        Owner.SetActive(true);
        (IsPlaying, Conversation, _callback) = (false, inConversation, inCallback);
        Reset();
        // Comes after Conversation is set, because the number of bubbles is taken from it.
        ResetTalkUis();
        _play = StartRoutine(ProcessPlay(inConversation));
    }

    public void StopProcessPlay() => _play?.Stop();

    public void Reset()
    {
        ForSeat(ETalkSeat.Both, talker =>
        {
            talker.GoMoveFrom();
            talker.GoColorFrom();
            talker.SetSprite(EAtlasType.RolePictureAtlas, "", inEmptyAlpha: true);
        });
        RootUi.GoMoveFrom();
        RootUi.SetAlpha(0);
        SceneBg.SetAlpha(0);
        // Matches the invisible background, so the first line's picture fades in without a
        // fade-out before it.
        _currentSceneBgName = "";
        ShowCloseButton(false);
    }

    public void ResetTalkUis()
    {
        // Stops a text still being typed, whose completion would otherwise set _talkFinished for
        // the next conversation.
        CurrentTalkUi.OrNull()?.Reset();
        CurrentTalkUi = null;
        TalkUis = ContentTalk.GetComponentsInChildren(TalkTemplate, Conversation?.Talks.Count ?? 0);
        TalkUis.ForEach(bubble => bubble.Owner.SetActive(false));
    }

    public void OnTalkFinished() => _talkFinished = true;

    /// <summary>A tap completes the text that is being typed, or else goes on to the next line.</summary>
    public void OnClicked()
    {
        if (!IsPlaying)
        {
            return;
        }

        _goNextTalk = true;
        if (CurrentTalkUi is { IsPlaying: true })
        {
            CurrentTalkUi.OnClicked();
        }
    }

    public void OnButtonCloseClicked()
    {
        // A second press on the way out starts it over, instead of running two side by side that
        // would both call back.
        StopProcessPlay();
        _play = StartRoutine(ProcessEnd());
    }

    public void End() => _callback?.Invoke();

    /// <summary>
    /// Both matches either seat, and None matches neither Left nor Right.
    /// </summary>
    private static bool Includes(ETalkSeat inSeats, ETalkSeat inSeat) => inSeats == inSeat || inSeats == ETalkSeat.Both;

    private IEnumerator<Wait> ProcessPlay(ConversationTableData inConversation)
    {
        IsPlaying = true;
        RootUi.PlayMove(inForward: true);
        RootUi.PlayAlpha(1);
        yield return Wait.Seconds(RootUi.DurationMove);

        // Zip pairs each line with the bubble made for it in ResetTalkUis; a line that is not
        // spoken leaves its bubble hidden.
        foreach (var (line, bubble) in inConversation.Talks.Zip(TalkUis))
        {
            yield return Wait.For(ProcessChangeScene(line.Background));
            yield return Wait.For(ProcessEntrance(line));
            yield return Wait.For(ProcessSpeech(line, bubble));
            yield return Wait.For(ProcessExit(line));
        }

        // Cleared before the way out, so that taps no longer count.
        IsPlaying = false;
        if (inConversation.AutoEnd)
        {
            yield return Wait.For(ProcessEnd());
        }
        else
        {
            ShowCloseButton(true);
        }
    }

    private IEnumerator<Wait> ProcessChangeScene(string inBackground)
    {
        if (inBackground == _currentSceneBgName)
        {
            yield break;
        }

        // One image serves all backgrounds, so the old one fades out before the sprite is changed.
        // From "A" to "B" takes two fades, from "A" to an empty name only the fade-out.
        if (_currentSceneBgName != "")
        {
            SceneBg.PlayAlpha(0);
            yield return Wait.Seconds(SceneBg.DurationAlpha);
        }

        _currentSceneBgName = inBackground;
        if (inBackground != "")
        {
            SceneBg.SetSprite(EAtlasType.BackgroundAtlas, inBackground, inEmptyAlpha: false);
            SceneBg.PlayAlpha(1);
            yield return Wait.Seconds(SceneBg.DurationAlpha);
        }
    }

    private IEnumerator<Wait> ProcessEntrance(TalkData inLine)
    {
        if (inLine.AudioEffect != "")
        {
            UIAudioHelper.Play(inLine.AudioEffect, inLine.AudioDelay);
        }

        TalkerLeft.SetSprite(EAtlasType.RolePictureAtlas, inLine.PictureLeft, inEmptyAlpha: true);
        TalkerRight.SetSprite(EAtlasType.RolePictureAtlas, inLine.PictureRight, inEmptyAlpha: true);
        if (inLine.InSeat != ETalkSeat.None)
        {
            ForSeat(inLine.InSeat, talker =>
            {
                talker.GoColorFrom();
                talker.PlayMove(inForward: true);
            });
            yield return Wait.Seconds(TalkerLeft.DurationMove);
        }

        // Playing backward returns a portrait to its starting colour, which marks the speaker. For
        // TalkSeat Left the left one plays backward and the right one forward; for None both play
        // forward.
        TalkerLeft.PlayColor(inForward: !Includes(inLine.TalkSeat, ETalkSeat.Left));
        TalkerRight.PlayColor(inForward: !Includes(inLine.TalkSeat, ETalkSeat.Right));
        yield return Wait.Seconds(TalkerLeft.DurationColor);

        if (inLine.ShakeSeat != ETalkSeat.None)
        {
            ForSeat(inLine.ShakeSeat, talker => talker.PlayShake());
            yield return Wait.Seconds(TalkerLeft.DurationShake);
        }
    }

    private IEnumerator<Wait> ProcessSpeech(TalkData inLine, TalkUI inBubble)
    {
        // Such a line still has its entrance and exit, and ProcessExit still waits for a tap or
        // the timer.
        if (inLine.TalkSeat == ETalkSeat.None || inLine.Text == "")
        {
            yield break;
        }

        // Must come before CurrentTalkUi moves on to the new bubble. The old one keeps its text
        // but loses its hint and speaking look.
        CurrentTalkUi?.BecomeOld();
        (CurrentTalkUi, _talkFinished) = (inBubble, false);
        inBubble.Play(inLine, OnTalkFinished);
        // The new bubble makes itself the first sibling, so the list is scrolled to its top.
        ScrollTalk.VerticalNormalizedPosition = 1;
        // The flag is set by OnTalkFinished, when the typing ends or a tap completes it.
        while (!_talkFinished)
        {
            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerator<Wait> ProcessExit(TalkData inLine)
    {
        if (inLine.OutSeat != ETalkSeat.None)
        {
            ForSeat(inLine.OutSeat, talker =>
            {
                talker.PlayColor(inForward: false);
                talker.PlayMove(inForward: false);
            });
            yield return Wait.Seconds(TalkerLeft.DurationMove);
        }

        // Cleared after the speech and the exit moves, so the tap that completed the text does not
        // also skip the line.
        _goNextTalk = false;
        // At game time 10 with 1.5 seconds set, an AutoNext line goes on in the first frame past
        // 11.5, or sooner on a tap. Other lines wait for the tap alone.
        var goNextTalkTime = Time.Game + AutoNextTalkSec;
        do
        {
            yield return Wait.EndOfFrame;
        }
        while (!_goNextTalk && !(inLine.AutoNext && goNextTalkTime < Time.Game));
    }

    private IEnumerator<Wait> ProcessEnd()
    {
        ForSeat(ETalkSeat.Both, talker => talker.PlayMove(inForward: false));
        yield return Wait.Seconds(TalkerLeft.DurationMove);

        RootUi.PlayMove(inForward: false);
        RootUi.PlayAlpha(0);
        SceneBg.PlayAlpha(0);
        yield return Wait.Seconds(RootUi.DurationMove);
        // Called last, as the callback may close the panel that holds this stage.
        End();
    }

    private void ForSeat(ETalkSeat inSeats, Action<TweenerControl> inAct)
    {
        if (Includes(inSeats, ETalkSeat.Left))
        {
            inAct(TalkerLeft);
        }

        if (Includes(inSeats, ETalkSeat.Right))
        {
            inAct(TalkerRight);
        }
    }

    private void ShowCloseButton(bool inOnOff)
    {
        ButtonClose.Owner.SetActive(inOnOff);
        ButtonNext.Owner.SetActive(!inOnOff);
    }
}
