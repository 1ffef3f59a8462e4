namespace Qorvia;

/// <summary>A sub-page of the decoration page: one kind of decoration, or all those of the running festival.</summary>
public class DecorationPageButton : BasePageButton
{
    public bool Festival;
    public EShopType ShopType;
}
