namespace Qorvia;

/// <summary>The area beside a page's cards, which tells about the chosen one and holds its buttons.</summary>
public abstract class PageDetail : Component
{
    public const float CoinRenewInterval = 1;

    public PopupObjects Popup = null!;

    /// <summary>Covers the area while it pops in.</summary>
    public SceneObject? FrontMask;

    private double _nextCoinRenewTime;
    private bool _isCoinRenewDue;

    protected static Player Player => PlayerManager.Player;

    public abstract void Refresh();

    /// <summary>A balance has changed. The buttons follow at most once a second, and never miss the last change.</summary>
    public void OnCoinRenew() => _isCoinRenewDue = true;

    public void OnCalculateProduceRenew()
    {
        if (Owner.IsActiveInHierarchy)
        {
            Refresh();
        }
    }

    /// <summary>Enables the buttons whose price the player can pay.</summary>
    protected abstract void RefreshAffordable();

    /// <summary>Draws a newly chosen row and pops it in.</summary>
    protected void Present(PopupObjects? inPopup = null)
    {
        UIHelper.SetActive(FrontMask, true);
        Refresh();
        (inPopup ?? Popup).Play(() => UIHelper.SetActive(FrontMask, false));
    }

    protected override void OnLateUpdate()
    {
        if (_isCoinRenewDue && Time.Real >= _nextCoinRenewTime)
        {
            (_isCoinRenewDue, _nextCoinRenewTime) = (false, Time.Real + CoinRenewInterval);
            RefreshAffordable();
        }
    }
}
