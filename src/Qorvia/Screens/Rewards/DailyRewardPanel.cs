/*
 * Draws the calendar from DailyRewardManager, whose Days counts the rewards already taken and so
 * doubles as the index of the next one. Refresh fills the rows and stores the callback; the button
 * or the back key then claims, closes and calls it, in that order.
 */
namespace Qorvia;

/// <summary>The login calendar. Its one button takes the day's reward, if that is due, and closes it.</summary>
public class DailyRewardPanel : BaseUiPanel
{
    public DailyRewardUI? DayTemplate;
    public SceneObject ContentRoot = null!;
    public RewardIcon? TodayReward;

    /// <summary>Entry 1 while a reward is due, else entry 0.</summary>
    public EnumText? TextCaption, TextButton;

    /// <summary>Stands in place of the next reward when there is none left.</summary>
    public SceneObject? FinishedRoot;

    /// <summary>
    /// Makes a second press during closing do nothing, so claim and callback run once per opening.
    /// </summary>
    private bool _isAnswered;

    public List<DailyRewardUI> UIs { get; private set; } = [];

    public Action? FinishedCallback { get; private set; }

    public override void BeforeOpen() => _isAnswered = false;

    public override void OnBackButtonClicked() => OnButtonRewardClicked();

    public void Refresh(Action? inFinishedCallback)
    {
        var calendar = DailyRewardManager.Instance;
        // With Days at 3 this is Datas[3], the fourth day. It is null once the total is reached or
        // the table has no such row.
        var next = calendar.Days < DailyRewardTableData.TotalDays ? calendar.Datas.ElementAtOrDefault(calendar.Days) : null;
        UIs = ContentRoot.GetComponentsInChildren(DayTemplate, calendar.Datas.Count);
        foreach (var (index, day) in UIs.Index())
        {
            day.Owner.Name = $"{nameof(DailyRewardUI)}_{index + 1}";
            day.Refresh(calendar.Datas[index].Reward, index < calendar.Days, index + 1);
            // With Days at 3, rows 1 to 3 are ticked and row 4 carries the mark.
            UIHelper.SetActive(day.NextMark, index == calendar.Days);
        }

        UIHelper.SetActive(TodayReward, next is not null);
        UIHelper.SetActive(FinishedRoot, next is null);
        TodayReward?.Refresh(next?.Reward);
        var due = next is not null && calendar.CanGetReward ? 1 : 0;
        UIHelper.SetEnum(TextCaption, due);
        UIHelper.SetEnum(TextButton, due);
        FinishedCallback = inFinishedCallback;
    }

    public void OnButtonRewardClicked()
    {
        if (_isAnswered)
        {
            return;
        }

        _isAnswered = true;
        // The sound is chosen before the claim, while CanGetReward still describes what the player
        // was offered.
        UIAudioHelper.Play(DailyRewardManager.Instance.CanGetReward ? eAudioType.Level25 : eAudioType.ButtonOk);
        DailyRewardManager.Instance.GetReward();
        ClosePanel();
        FinishedCallback?.Invoke();
    }
}
