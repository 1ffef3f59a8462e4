namespace Qorvia;

/// <summary>The column of short notices over the town, the newest last.</summary>
public class MessageBoardUI : DotweenUI
{
    public MessageBoardElementUI ElementTemplate = null!;
    public Transform MessageRoot = null!;

    /// <summary>How long a notice without an end time of its own stays before it fades.</summary>
    public float DefaultShowSeconds;
    public float FadeSeconds;

    [NotCloned]
    public RecycleableCache<MessageBoardElementUI> Cache =>
        field ??= new(ElementTemplate) { CacheRoot = RectTransform.Create("RecycleableCache", Transform).Owner };

    private List<MessageBoardElementUI> Shown => MessageRoot.GetAllInChildren<MessageBoardElementUI>();

    public void AddMessage(MessageBoardData inData)
    {
        inData.FadeTime = inData.UseDefaultEndTime ? DateTimeHelper.Now.AddSeconds(DefaultShowSeconds) : inData.EndTime;
        var fade = TimeSpan.FromSeconds(FadeSeconds);
        inData.EndTime = inData.FadeTime < DateTime.MaxValue - fade ? inData.FadeTime + fade : DateTime.MaxValue;
        inData.FadeSeconds = FadeSeconds;
        if (inData.IsUnique)
        {
            RemoveMessage(inData.Id);
        }

        var notice = Cache.Generator()!;
        notice.OwnerBoard = this;
        notice.Transform.SetParent(MessageRoot);
        notice.Transform.SetAsLastSibling();
        notice.Name = "Message_" + inData.Id;
        notice.Refrersh(inData);
    }

    /// <summary>Ends every notice of that id at once, without a fade.</summary>
    public void RemoveMessage(string inId) => Shown.FindAll(notice => notice.Data?.Id == inId).ForEach(notice => notice.DestroyOrRecycle());

    public void OnLanguageChanged() => Shown.ForEach(notice => notice.OnLanguageChanged());

    // Before the town starts: it restores running buffs, and only their notices end them.
    protected override void OnWake()
    {
        base.OnWake();
        UIHelper.SetActive(ElementTemplate, false);
        this.Listen(nameof(EGameEvent.AddBoardMessage), (_, data) => AddMessage((MessageBoardData)data!));
        this.Listen(nameof(EGameEvent.RemoveBoardMessage), (_, id) => RemoveMessage((string)id!));
        this.Listen(LocalizeManager.LanguageSettingKey, (_, _) => OnLanguageChanged());
        DateTimeHelper.TimesMoved += OnTimesMoved;
    }

    protected override void OnDestroy()
    {
        this.StopListening(nameof(EGameEvent.AddBoardMessage));
        this.StopListening(nameof(EGameEvent.RemoveBoardMessage));
        this.StopListening(LocalizeManager.LanguageSettingKey);
        DateTimeHelper.TimesMoved -= OnTimesMoved;
    }

    // A notice that a clock set back or a change of the zone's offset kept on would stay that much longer or shorter, and
    // one that ends a multiplier would make it last as long.
    private void OnTimesMoved(TimeMove inMove)
    {
        foreach (var notice in Shown)
        {
            if (notice.Data is { } data)
            {
                (data.FadeTime, data.EndTime) = (EndTimes.Move(data.FadeTime, inMove.EndTimes), EndTimes.Move(data.EndTime, inMove.EndTimes));
            }
        }
    }
}
