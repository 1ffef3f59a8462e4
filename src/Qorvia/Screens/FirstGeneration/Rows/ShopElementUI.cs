/*
 * Shows an offer's currency, amount and description. An int amount is kept in IntValue and a
 * BigNum in AddValue; both overloads turn it into text and end in Show.
 */
namespace Qorvia;

/// <summary>An offer of some amount of a currency.</summary>
public class ShopElementUI : Component
{
    public Image? ImageIcon;
    public EnumIcon? ImageCurrecny;
    public Text? TextName;
    public Text? TextDesc;

    public ECurrency CurrencyType { get; private set; }

    /// <summary>
    /// Only the overload that was called writes its field; the other field keeps what it had.
    /// </summary>
    public BigNum AddValue { get; private set; }

    public int IntValue { get; private set; }

    public void Refresh(ECurrency inCurrency, int inValue)
    {
        IntValue = inValue;
        Show(inCurrency, inValue.ToText());
    }

    public void Refresh(ECurrency inCurrency, BigNum inValue)
    {
        AddValue = inValue;
        Show(inCurrency, inValue.ToString());
    }

    public void OnButtonBuyClicked()
    {
    }

    private void Show(ECurrency inCurrency, string inAmount)
    {
        CurrencyType = inCurrency;
        UIHelper.SetEnum(ImageCurrecny, (int)inCurrency);
        UIHelper.SetText(TextName, inAmount);
        // The currency's name is looked up by number: the enum value 1 gives the key "Currency_1".
        UIHelper.SetText(
            TextDesc, LocalizeManager.Localize("Label_Get") + inAmount + LocalizeManager.Localize($"Currency_{(int)inCurrency}"));
    }
}
