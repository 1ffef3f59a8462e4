namespace Qorvia;

/// <summary>The player's state of a shop row. There is none beyond <see cref="PlayerData.ShopLimitOneList"/>.</summary>
public class ShopInfo;
