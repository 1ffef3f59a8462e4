namespace Qorvia;

/// <summary>One day of the calendar: its reward, or a tick once that is taken.</summary>
public class DailyRewardUI : Component
{
    private const int DaysPerWeek = 7;

    public RewardIcon? RewardIcon;

    /// <summary>Entry 1 on the last day of a week.</summary>
    public EnumColor? CheckIcon;

    public Text? TextDay;
    public SceneObject? WeekMark;

    /// <summary>The calendar shows it on the day that is taken next.</summary>
    public SceneObject? NextMark;

    public void Refresh(RewardData inData, bool inIsChecked, int inDays)
    {
        var endsWeek = inDays % DaysPerWeek == 0;
        UIHelper.SetText(TextDay, inDays.ToText());
        UIHelper.SetActive(WeekMark, endsWeek);
        UIHelper.SetActive(CheckIcon, inIsChecked);
        UIHelper.SetEnum(CheckIcon, endsWeek ? 1 : 0);
        UIHelper.SetActive(RewardIcon, !inIsChecked);
        RewardIcon?.Refresh(inData);
    }
}
