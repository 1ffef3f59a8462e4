/*
 * Fills a confirmation sheet from one shop row and passes the player's answer to the caller.
 */
namespace Qorvia;

/// <summary>Confirms a purchase from the store that charges nothing.</summary>
public sealed class StoreSheet : ServiceSheet
{
    public Image ImageIcon = null!;
    public Text TextName = null!;
    public Text TextGoods = null!;

    /// <summary>Answers whether the player buys the row.</summary>
    public static void Ask(ShopTableData? inRow, bool inIsOwned, Action<bool> inCallback)
    {
        // Without a row no sheet opens, and the caller still gets its answer, a refusal.
        if (inRow is null)
        {
            inCallback(false);
        }
        else if (Open<StoreSheet>((_, isBought) => inCallback(isBought)) is { } sheet)
        {
            SpriteAtlasManager.SetAtlasSprite(sheet.ImageIcon, nameof(EAtlasType.IconAtlas), inRow.Icon);
            UIHelper.SetText(sheet.TextName, inRow.Name);
            // For a row already owned, the owned notice takes the place of the goods' description.
            UIHelper.SetText(sheet.TextGoods, inIsOwned ? LocalizeManager.Localize("Sheet_Store_Owned") : inRow.GetGoodsDesc());
        }
    }
}
