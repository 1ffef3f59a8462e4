namespace Qorvia;

/// <summary>A sub-page of the shop page.</summary>
public class ShopPageButton : BasePageButton
{
    public EShopType ShopType;
}
