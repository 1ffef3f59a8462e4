/*
 * Each button reads its operands from the views, computes with BigNum and writes the outcome to a
 * result view. The views hold the numbers themselves, so nothing is cached here. Reset has to
 * cover every field, as the panel around it calls it on each refresh.
 */
namespace Qorvia;

/// <summary>Tries out the big numbers' arithmetic, and their conversion from and to plain digits.</summary>
public class KcimalCalculatorUI : Component
{
    public InputField InputBigInt = null!;
    public BigNumInfoUI BigNumConvert = null!;
    public InputField InputPowLeft = null!;
    public InputField InputPowRight = null!;
    public BigNumInfoUI BigNumPowResult = null!;
    public BigNumInfoUI BigNumLeft = null!;
    public BigNumInfoUI BigNumRight = null!;
    public BigNumInfoUI BigNumResult = null!;

    public void Reset()
    {
        InputBigInt.Value = InputPowLeft.Value = InputPowRight.Value = "0";
        Array.ForEach([BigNumConvert, BigNumPowResult, BigNumLeft, BigNumRight, BigNumResult], view => view.Clear());
    }

    /// <summary>
    /// The converted number stays in BigNumConvert, where the button for the opposite direction
    /// reads it, so a round trip can be compared with the digits typed.
    /// </summary>
    public void OnButtonToBigNumClicked() => BigNumConvert.SetValue(BigNum.FromBigInteger(InputBigInt.Value));

    public void OnButtonToBigIntClicked() => InputBigInt.Value = BigNum.ToBigInteger(BigNumConvert.Value);

    /// <summary>
    /// Both operands are read as doubles, unlike those of the four operations below, so they carry
    /// only a double's precision and range.
    /// </summary>
    public void OnButtonPowClicked() => BigNumPowResult.SetValue(BigNum.Pow(InputPowLeft.ReadDouble(), InputPowRight.ReadDouble()));

    public void OnButtonAdditionClicked() => BigNumResult.SetValue(BigNumLeft.Value + BigNumRight.Value);

    public void OnButtonSubtractionClicked() => BigNumResult.SetValue(BigNumLeft.Value - BigNumRight.Value);

    public void OnButtonMultiplicationClicked() => BigNumResult.SetValue(BigNumLeft.Value * BigNumRight.Value);

    public void OnButtonDivisionClicked() => BigNumResult.SetValue(BigNumLeft.Value / BigNumRight.Value);

    public void OnButtonResetClicked() => Reset();
}
