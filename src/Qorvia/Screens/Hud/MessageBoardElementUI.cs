namespace Qorvia;

/// <summary>One notice of the board. It stays until its time, fades, and returns to the board's pool.</summary>
public class MessageBoardElementUI : Component
{
    public MessageBoardUI? OwnerBoard;
    public CanvasGroup? CanvasGroup;
    public Image? ImageIcon;
    public Text? TextMessage;

    /// <summary>Makes a notice stand out that stays until it is removed: the tutorial's goal.</summary>
    public SceneObject? GoalMark;

    private Tween? _fade;

    /// <summary>The seconds that the countdown shows; null while none runs.</summary>
    private int? _shownSeconds;

    public enum EState
    {
        None,
        Started,
        Fade,
        Finished,
    }

    public MessageBoardData? Data { get; private set; }

    public EState State { get; private set; }

    public void Refrersh(MessageBoardData inData)
    {
        Data = inData;
        Recalculate();
        UIHelper.SetAlpha(CanvasGroup, 1);
        Owner.SetActive(true);
        State = EState.Started;
        UIHelper.SetActive(GoalMark, inData.Infinite);
        var hasIcon = !string.IsNullOrEmpty(inData.Icon);
        UIHelper.SetActive(ImageIcon, hasIcon);
        if (hasIcon)
        {
            SpriteAtlasManager.SetAtlasSprite(ImageIcon, EAtlasType.IconAtlas, inData.Icon);
        }

        OnLanguageChanged();
        if (inData is { TickTime: true, Infinite: false })
        {
            StartTickTime();
        }
    }

    public void OnLanguageChanged()
    {
        if (_shownSeconds is null)
        {
            UIHelper.SetText(TextMessage, Data?.GetMessage());
        }
        else
        {
            TickTime();
        }
    }

    public void StartTickTime()
    {
        StopTickTime();
        TickTime();
    }

    public void StopTickTime() => _shownSeconds = null;

    public void TickTime()
    {
        _shownSeconds = LeftSeconds;
        UIHelper.SetText(TextMessage, Data?.GetMessage() + GetTickTime());
    }

    /// <summary>The time left until the end of the fade, ready to be appended to the message.</summary>
    public string GetTickTime() => LeftSeconds is > 0 and var left
        ? " - " + DateTimeHelper.SecondsToDateTimeString(left, inUseAlpha: false, inHideSurplus: true)
        : "";

    public void DestroyOrRecycle()
    {
        State = EState.None;
        StopTickTime();

        // The next notice shown on this element would go on fading.
        _fade?.Kill();
        if (OwnerBoard.IsAlive())
        {
            OwnerBoard.Cache.Recycle(this);
        }
        else
        {
            Owner.Destroy();
        }
    }

    private int LeftSeconds => Data is { } data ? DateTimeHelper.SecondsLeft(data.EndTime) : 0;

    // The countdown is drawn in the frame in which its second changes, as every other countdown of the same end is.
    protected override void OnUpdate()
    {
        if (Data is not { Infinite: false })
        {
            return;
        }

        if (_shownSeconds is { } shown && shown != LeftSeconds)
        {
            TickTime();
        }

        switch (State)
        {
            case EState.Started when DateTimeHelper.Now >= Data.FadeTime:
                State = EState.Fade;
                _fade = CanvasGroup?.FadeOut(Data.FadeSeconds, Ease.InSine);
                break;
            case EState.Fade:
                Recalculate();
                State = DateTimeHelper.Now >= Data.EndTime ? EState.Finished : State;
                break;
            case EState.Finished:
                Recalculate();
                DestroyOrRecycle();
                break;
        }
    }

    private void Recalculate()
    {
        if (Data is { CalculateProduce: true })
        {
            ProduceManager.Instance.CalculateProduce();
        }
    }
}
