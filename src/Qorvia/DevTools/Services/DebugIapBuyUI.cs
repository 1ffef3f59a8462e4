/*
 * Shows one shop line in detail: Refresh keeps the item, shows or hides the root by whether there
 * is one, and has the item write its own name, price and icon, so the list and the detail agree.
 */
namespace Qorvia;

/// <summary>The chosen product in full, with the button that buys it.</summary>
public class DebugIapBuyUI : Component
{
    public SceneObject UIRoot = null!;
    public Button ButtonBuy = null!;
    public Text TextName = null!;
    public Text TextPrice = null!;
    public Text TextDesc = null!;
    public Image ImageIcon = null!;

    public DebugShopItem? Item { get; private set; }

    public void Refresh(DebugShopItem? inItem)
    {
        Item = inItem;
        UIRoot.SetActive(inItem is not null);
        if (inItem is null)
        {
            return;
        }

        ButtonBuy.Interactable = true;
        inItem.ShowIn(TextName, TextPrice, ImageIcon);
        // A row without a product, or a product without metadata, gets the marker in place of a
        // description.
        TextDesc.Value = inItem.Data?.Metadata?.LocalizedDescription ?? DebugShopItem.Unavailable;
    }
}
