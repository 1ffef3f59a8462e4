namespace Qorvia;

/// <summary>The sale mark of a shop row or of one of its goods.</summary>
public enum EShopOnSale
{
    None,
    Discount,
    Bouns,
}
