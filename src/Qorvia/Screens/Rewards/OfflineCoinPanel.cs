/*
 * Pays out a stored sum of coins once per opening, as it stands or doubled after a watched video.
 * Refresh stores the sum and sets the texts and buttons. Both button handlers, and the back key
 * through them, must get past TryAnswer, which lets one press through. An accepted press leads to
 * PayCoin, for a video only when its result comes back, and PayCoin closes the panel. BeforeOpen
 * clears the answered flag that guards all this.
 */
namespace Qorvia;

/// <summary>Offers the coins that the stores made during a long absence: once, or twice over after a video.</summary>
public class OfflineCoinPanel : BaseUiPanel
{
    private const double VideoMultiple = 2;

    public CurrencyUI? CurrencyUi;
    public Text? TextCoin;

    /// <summary>Entry 1 for a player who needs no video.</summary>
    public EnumText? TextWatchAd;

    public Button? ButtonAd;
    public Button? ButtonGet;

    private bool _isAnswered;

    public BigNum Coin { get; private set; }

    private static bool IsAdFree => PlayerManager.Player.IsAdFreeUser();

    public static string Describe(BigNum inCoin) => LocalizeManager.Localize("Msg_OfflineCoin").Fill(inCoin);

    public override void BeforeOpen() => _isAnswered = false;

    public override void AfterOpen() => AnalyticsHelper.LogOpenUI(EPlayerScreen.OfflinePanel);

    public override void AfterClose() => AnalyticsHelper.TrackScreenClose();

    public override void OnBackButtonClicked()
    {
        // Refresh disables the plain button for an ad-free player, so the back key has to stand
        // for the other one.
        if (IsAdFree)
        {
            OnButtonAdClicked();
        }
        else
        {
            OnButtonGetClicked();
        }
    }

    public void Refresh(BigNum inCoin)
    {
        Coin = inCoin;
        CurrencyUi?.RefreshCoin(inCoin);
        UIHelper.SetText(TextCoin, Describe(inCoin));
        UIHelper.SetInteractable(ButtonGet, !IsAdFree);
        UIHelper.SetEnum(TextWatchAd, IsAdFree ? 1 : 0);
    }

    public void OnButtonGetClicked()
    {
        if (TryAnswer())
        {
            PayCoin(Coin);
            AnalyticsHelper.LogOfflineCoinType(EOfflineCoinType.Get);
        }
    }

    public void OnButtonAdClicked()
    {
        if (!TryAnswer())
        {
            return;
        }

        if (AdsManager.Instance is { } ads)
        {
            ads.ShowAds(OnAdResult);
        }
        else
        {
            // The press has already been counted, so without an ads manager the plain sum is paid
            // here; otherwise no later press could pay it or close the panel.
            PayCoin(Coin);
        }
    }

    public void PayCoin(BigNum inCoin)
    {
        if (ProduceManager.Instance.PayOfflineCoin(inCoin))
        {
            RewardHelper.AnnounceCoin(inCoin);
            UIAudioHelper.Play(eAudioType.Level25);
        }

        // Set here too, because a direct call has not been through TryAnswer. The panel closes
        // even if the payment is refused.
        _isAnswered = true;
        ClosePanel();
    }

    /// <summary>Only the first press of an opening counts, for the back key still arrives while the panel waits for its video.</summary>
    private bool TryAnswer()
    {
        if (_isAnswered)
        {
            return false;
        }

        UIAudioHelper.Play(eAudioType.ButtonOk);
        return _isAnswered = true;
    }

    private void OnAdResult(bool inWatched)
    {
        // With a Coin of 500, a watched video pays 500 * 2 = 1000, and one that was not watched
        // still pays 500.
        PayCoin(inWatched ? Coin * VideoMultiple : Coin);
        AnalyticsHelper.LogWatchAd(EAdType.OfflineCoin, inWatched);
        AnalyticsHelper.LogOfflineCoinType(EOfflineCoinType.WatchAd);
        SpecialMissionHelper.AddRecord(ESpecialMissionRecords.WatchAdOffline, 1);
    }
}
