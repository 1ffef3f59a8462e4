namespace Qorvia;

/// <summary>The page on which a shop row is listed.</summary>
public enum EShopType
{
    General,
    ShopCoin,
    ShopDiamond,
    ShopResident,
    ShopBuilding,
    DecorationRoad,
    DecorationTrees,
    DecorationStreetLight,
    DecorationCrossRoad,
    DecorationLandMark,
    DecorationCamera,
    DecorationExtraBuilding,
}
