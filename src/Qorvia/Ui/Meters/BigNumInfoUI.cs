namespace Vorthal;

/// <summary>A big number, whole and in its two parts, with a field to type it in.</summary>
public class BigNumInfoUI : Component
{
    public InputField? InputBigNum;
    public Text? TextBigNum;
    public Text? TextNumPart;
    public Text? TextKcimalPart;
    public BigNum Value;

    public void SetValue(BigNum inNum)
    {
        // The field's text has only three decimals, so it must not be read back as the value.
        InputBigNum?.SetWithoutNotify(inNum.ToString());
        Value = inNum;
        Refresh();
    }

    public void Clear() => SetValue(BigNum.Zero);

    public void Refresh()
    {
        UIHelper.SetText(TextBigNum, Value.ToString());
        UIHelper.SetText(TextNumPart, Value.NumPart.ToString(CultureInfo.InvariantCulture));
        UIHelper.SetText(TextKcimalPart, UIHelper.NumberText(Value.KcimalPart));
    }

    public void OnInputBigNumValueChanaged(string inValue)
    {
        Value.SetValue(inValue);
        Refresh();
    }
}
