namespace Qorvia;

/// <summary>Shows a price.</summary>
public class CurrencyUI : Component
{
    public Text? TextValue;

    public void RefreshCoin(BigNum inValue) => UIHelper.SetText(TextValue, inValue.ToString());

    public void RefreshDiamond(int inValue) => UIHelper.SetText(TextValue, inValue.ToText());

    public void RefreshToken(int inTokenId, int inValue) => UIHelper.SetText(TextValue, inValue.ToText());

    public void RefreshIap(Product? inProduct) => UIHelper.SetText(TextValue, inProduct?.PriceText ?? Product.NotFoundText);

    public void RefreshAds(EAdType inType, Button? inControlButton) =>
        UIHelper.SetInteractable(inControlButton, PlayerManager.Player.AdInfo.GetCD(inType) <= DateTimeHelper.Now);
}
