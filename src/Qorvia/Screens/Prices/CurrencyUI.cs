namespace Qorvia;

/// <summary>Shows one price: coins, diamonds, tokens, a store's price, or the wait for the next video.</summary>
public class CurrencyUI : Component
{
    /// <summary>Indexed by <see cref="ECurrency"/>.</summary>
    public EnumIcon? EnumCurrency;
    public Text? TextValue;
    public TimerUi? CountdownUi;

    /// <summary>The button that is blocked while the video cools down.</summary>
    public Button? ControlButton;
    public Text? TextFreeAd;
    public EAdType AdType;

    /// <summary>An amount of coins that is or will be held, shown never more than it is.</summary>
    public void RefreshCoin(BigNum inValue) => ShowAmount(ECurrency.Coin, inValue.ToString());

    /// <summary>A price in coins, shown never less than it is.</summary>
    public void RefreshCoinPrice(BigNum inValue) => ShowAmount(ECurrency.Coin, inValue.ToPriceString());

    public void RefreshDiamond(int inValue) => ShowAmount(ECurrency.Diamond, inValue.ToText());

    public void RefreshToken(int inTokenId, int inValue)
    {
        Show(inValue.ToText(), inHasIcon: true);
        var icon = GameDataManager.Instance.GetTokenData(inTokenId)?.Icon ?? "";
        SpriteAtlasManager.SetAtlasSprite(EnumCurrency?.MyImage, EAtlasType.IconAtlas, icon);
    }

    public void RefreshIap(Product? inProduct) => Show(inProduct?.PriceText ?? Product.NotFoundText, inHasIcon: false);

    public void RefreshAds(EAdType inType, Button? inControlButton)
    {
        (AdType, ControlButton) = (inType, inControlButton);
        RefreshAds();
    }

    public void RefreshAds()
    {
        Clear();
        if (CountdownUi is null)
        {
            return;
        }

        var end = PlayerManager.Player.AdInfo.GetCD(AdType);
        var isCooling = end > DateTimeHelper.Now;
        UIHelper.SetActive(CountdownUi, isCooling);
        UIHelper.SetActive(TextFreeAd, !isCooling);
        UIHelper.SetInteractable(ControlButton, !isCooling);
        if (isCooling)
        {
            CountdownUi.SetCountdownDateTime(end, RefreshAds);
        }
    }

    /// <summary>Shows nothing, and stops a running wait.</summary>
    public void Clear() => Show("", inHasIcon: false);

    private void ShowAmount(ECurrency inCurrency, string inAmount)
    {
        Show(inAmount, inHasIcon: true);
        UIHelper.SetEnum(EnumCurrency, (int)inCurrency);
    }

    private void Show(string inText, bool inHasIcon)
    {
        UIHelper.SetText(TextValue, inText);
        UIHelper.SetActive(TextValue, inText.Length > 0);
        UIHelper.SetActive(EnumCurrency, inHasIcon);
        UIHelper.SetActive(TextFreeAd, false);
        CountdownUi?.SetCountdownSeconds(0);
        UIHelper.SetActive(CountdownUi, false);
    }
}
