namespace Qorvia;

/// <summary>Shows what something earns for each tap or each second.</summary>
public class CoinProduceUI : Component
{
    /// <summary>Indexed by <see cref="EProduce"/>.</summary>
    public EnumIcon? EnumIconProduce;
    public Text? TextValue;

    public void Refresh(EProduce inProduceType, BigNum inValue)
    {
        var key = inProduceType == EProduce.Auto ? "Msg_ProducePerSec" : "Msg_ProducePerTap";
        UIHelper.SetText(TextValue, LocalizeManager.Localize(key).Fill(inValue));
        UIHelper.SetEnum(EnumIconProduce, (int)inProduceType);
    }
}
