namespace Qorvia;

/// <summary>Offers the coins that the stores made during a long absence.</summary>
public class OfflineCoinPanel : BaseUiPanel
{
    public BigNum Coin { get; private set; }

    public void Refresh(BigNum inCoin) => Coin = inCoin;

    public void PayCoin(BigNum inCoin)
    {
        if (ProduceManager.Instance.PayOfflineCoin(inCoin))
        {
            RewardHelper.AnnounceCoin(inCoin);
        }

        ClosePanel();
    }
}
