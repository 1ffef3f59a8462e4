namespace Qorvia;

/// <summary>The kinds of building on the street.</summary>
public enum EBuildingType
{
    Store,
    Temple,
    Dock,
    BusStop,
    StoreSpecial,
}
