namespace Qorvia;

/// <summary>
/// The latest purchases whose goods the player has. It is saved together with the goods, so a purchase that the store
/// delivers a second time is not paid twice.
/// </summary>
internal static class GrantedPurchases
{
    private const string Key = "IapGranted";
    private const int Remembered = 32;

    private static string[] Ids => PrefsHelper.GetString(Key, "").Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public static bool Contains(Product inProduct) => Ids.Contains(inProduct.TransactionId);

    public static void Add(Product inProduct)
    {
        PrefsHelper.SetString(Key, string.Join('\n', Ids.Append(inProduct.TransactionId).TakeLast(Remembered)));
        PrefsHelper.IntervalSave(true);
    }
}
