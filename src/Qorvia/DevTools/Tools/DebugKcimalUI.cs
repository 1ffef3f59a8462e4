namespace Qorvia;

/// <summary>A line that shows a big number and its parts.</summary>
public class DebugKcimalUI : Component
{
    public const string Path = BaseDebugUiPanel.Folder + nameof(DebugKcimalUI);

    /// <summary>The exponent.</summary>
    public Text TextDouble = null!;

    /// <summary>The exponent's letters.</summary>
    public Text TextReal = null!;

    /// <summary>The number part, with all its digits.</summary>
    public Text TextKcimal = null!;

    public Text TextKcimalShort = null!;
    public BigNum Value;

    public void Refresh(BigNum inValue)
    {
        Value = inValue;
        TextKcimalShort.Value = inValue.ToString();
        TextKcimal.Value = inValue.NumPart.ToString("R", CultureInfo.InvariantCulture);
        TextDouble.Value = inValue.KcimalPart.ToText();
        TextReal.Value = inValue.AlphaPart;
    }
}
