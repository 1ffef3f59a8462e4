namespace Qorvia;

/// <summary>Tells the coins earned during an absence. No type of dialog selects it.</summary>
public class DialogOfflineUI : BaseDialogUI
{
    public CurrencyUI? CurrencyUi;
    public Text? TextCoin;

    public override void Refresh(object? inDataObject)
    {
        if (inDataObject is BigNum coin)
        {
            CurrencyUi?.RefreshCoin(coin);
            UIHelper.SetText(TextCoin, OfflineCoinPanel.Describe(coin));
        }
    }
}
