namespace Qorvia;

/// <summary>A sub-page of the store page.</summary>
public class StorePageButton : BasePageButton
{
    public EBuildingType BuildingType;
}
