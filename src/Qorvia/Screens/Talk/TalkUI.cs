/*
 * Shows one line of talk on its speaker's side and types the text out with a tween. Play clears
 * the bubble, lays it out and starts PlayText; the tween's end, a tap or an empty text all arrive
 * at OnPlayTextComplete, which ends the playing state, shows the hint and calls back. Afterwards
 * BecomeOld gives the bubble its old look, and Reset readies it for another line.
 */
namespace Qorvia;

/// <summary>One speech bubble, whose text types itself out.</summary>
public class TalkUI : Component
{
    public const int OldLook = 0;
    public const int SpeakingLook = 1;

    /// <summary>Seconds for each character.</summary>
    public float TextPlaySpeed = 0.05f;

    /// <summary>Its alignment puts the bubble on the speaker's side.</summary>
    public HorizontalLayoutGroup LayoutGroupH = null!;
    public SceneObject LeftNameRoot = null!;
    public Text TextLeftName = null!;
    public SceneObject RightNameRoot = null!;
    public Text TextRightName = null!;
    public Text? TextTalk;

    /// <summary>Asks for a tap.</summary>
    public SceneObject Hint = null!;
    public EnumColor EnumBgColor = null!;

    private Action? _callback;
    private Tween? _tweenerText;

    public TalkData? Data { get; private set; }

    public string TalkText { get; private set; } = "";

    /// <summary>The text is being typed.</summary>
    public bool IsPlaying { get; private set; }

    public bool ShowHint
    {
        get => Hint.IsActiveSelf;
        set => Hint.SetActive(value);
    }

    /// <summary>Calls back when the whole text stands.</summary>
    public void Play(TalkData inData, Action? inCallback)
    {
        Reset();
        Owner.SetActive(true);
        // Puts the newest bubble ahead of the older ones in the layout.
        Transform.SetAsFirstSibling();
        (Data, TalkText, _callback) = (inData, inData.Text, inCallback);
        // Without a speaker nothing is typed, so the callback comes at once and the caller need
        // not wait.
        if (inData.TalkSeat == ETalkSeat.None)
        {
            inCallback?.Invoke();
            return;
        }

        LeftNameRoot.SetActive(inData.TalkSeat == ETalkSeat.Left);
        RightNameRoot.SetActive(inData.TalkSeat == ETalkSeat.Right);
        // Both labels get the name, but only the root on the speaker's side is shown; for Both,
        // neither is.
        TextLeftName.Value = TextRightName.Value = inData.Name;
        LayoutGroupH.ChildAlignment = inData.TalkSeat switch
        {
            ETalkSeat.Left => Align.TopLeft,
            ETalkSeat.Right => Align.TopRight,
            _ => Align.Top,
        };
        PlayText();
    }

    public void Reset()
    {
        // Killed before the text is cleared, or the old tween would write into it again.
        _tweenerText?.Kill();
        IsPlaying = ShowHint = false;
        LeftNameRoot.SetActive(false);
        RightNameRoot.SetActive(false);
        TextTalk?.Value = "";
        EnumBgColor.SetColor(SpeakingLook);
    }

    public void BecomeOld()
    {
        ShowHint = false;
        EnumBgColor.SetColor(OldLook);
    }

    public void PlayText()
    {
        if (TextTalk is null)
        {
            return;
        }

        if (TalkText == "")
        {
            // There is nothing to type, but the caller still needs its callback.
            OnPlayTextComplete();
            return;
        }

        _tweenerText?.Kill();
        IsPlaying = true;
        // The time grows with the length: 40 characters at 0.05 seconds take 2 seconds.
        _tweenerText = TextTalk.TweenText(TalkText, TalkText.Length * TextPlaySpeed).OnComplete(OnPlayTextComplete);
    }

    public void OnPlayTextComplete()
    {
        IsPlaying = false;
        // No hint for a line that goes on by itself, nor without Data.
        ShowHint = Data is { AutoNext: false };
        _callback?.Invoke();
    }

    /// <summary>Completes the text at once.</summary>
    public void OnClicked()
    {
        // The tween goes first, or it would write its partial text over the whole one. Completion
        // is then called by hand. Call this only while IsPlaying, as ConversationUI does, since
        // each call invokes the callback again.
        _tweenerText?.Kill();
        TextTalk?.Value = Data?.Text ?? "";
        OnPlayTextComplete();
    }
}
