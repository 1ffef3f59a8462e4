namespace Qorvia;

/// <summary>A shop row's line in the list of the store's products.</summary>
public class DebugShopItem : Component
{
    /// <summary>Marks a row for which the store has no product.</summary>
    public const string Unavailable = "(不可用)";

    public Text TextName = null!;
    public Text TextPrice = null!;
    public Image ImageIcon = null!;
    public Product? Data;
    public ShopTableData? ShopData;

    public void Refresh(Product? inProduct, ShopTableData inShopData)
    {
        (Data, ShopData) = (inProduct, inShopData);
        ShowIn(TextName, TextPrice, ImageIcon);
    }

    public void ShowIn(Text inName, Text inPrice, Image inIcon)
    {
        inName.Value = Data?.Metadata?.LocalizedTitle ?? ShopData?.Name + Unavailable;
        inPrice.Value = Data?.Metadata?.LocalizedPriceString ?? Unavailable;
        SpriteAtlasManager.SetAtlasSprite(inIcon, EAtlasType.IconAtlas, ShopData?.Icon);
    }
}
