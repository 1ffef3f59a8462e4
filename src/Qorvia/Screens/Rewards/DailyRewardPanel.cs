namespace Qorvia;

/// <summary>The login calendar.</summary>
public class DailyRewardPanel : BaseUiPanel
{
    public Action? FinishedCallback { get; private set; }

    public void Refresh(Action? inFinishedCallback) => FinishedCallback = inFinishedCallback;

    public void OnButtonRewardClicked()
    {
        DailyRewardManager.Instance.GetReward();
        ClosePanel();
        FinishedCallback?.Invoke();
    }
}
