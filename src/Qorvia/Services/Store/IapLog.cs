/*
 * Writes a product to the log as one block of text, built from its metadata, definition and
 * payouts by the Describe overloads. Each overload accepts null and says so in the text, so an
 * incomplete product can still be logged.
 */
namespace Qorvia;

/// <summary>Describes products for the log.</summary>
public static class IapLog
{
    public static void LogProduct(Product? inProduct)
    {
        if (inProduct is null)
        {
            Log.Info("[Iap]Product is null.");
            return;
        }

        // The receipt passes through Hide, while the transaction id is written in full.
        Log.Info($"[Product]\navailableToPurchas:{inProduct.AvailableToPurchase}\ntransactionID:{inProduct.TransactionId}"
            + $"\nhasReceipt:{inProduct.HasReceipt}\n{Describe(inProduct.Metadata)}{Describe(inProduct.Definition)}"
            + $"receipt:{Hide(inProduct.Receipt)}");
    }

    /// <summary>Whoever holds a receipt can claim the purchase, so the log only says that there is one.</summary>
    internal static string Hide(string inSecret) => string.IsNullOrEmpty(inSecret) ? "" : "(hidden)";

    /// <summary>
    /// The price is formatted without regard to the device's culture, so 4.99 keeps its point where
    /// a comma is usual.
    /// </summary>
    private static string Describe(ProductMetadata? inMetadata) => inMetadata is null
        ? "ProductMetadata is null\n"
        : $"ProductMetadata:\nLocalizedPriceString:{inMetadata.LocalizedPriceString}\nLocalizedTitle:{inMetadata.LocalizedTitle}"
            + $"\nLocalizedDescription:{inMetadata.LocalizedDescription}"
            + $"\nLocalizedPrice:{inMetadata.LocalizedPrice.ToString(CultureInfo.InvariantCulture)}"
            + $"\nISOCurrencyCode:{inMetadata.IsoCurrencyCode}\n";

    /// <summary>
    /// Payout is the first entry of Payouts, so that entry is printed twice: two payouts give three
    /// blocks, and none gives the single "is null" line.
    /// </summary>
    private static string Describe(ProductDefinition? inDefinition) => inDefinition is null
        ? "[ProductDefinition] is null\n"
        : $"[ProductDefinition]:id:{inDefinition.Id}\nstoreSpecificId:{inDefinition.StoreSpecificId}\ntype:{inDefinition.Type}"
            + $"\nenable:{inDefinition.Enabled}\n{Describe(inDefinition.Payout)}"
            + string.Concat(inDefinition.Payouts.Select(Describe));

    private static string Describe(PayoutDefinition? inPayout) => inPayout is null
        ? "[PayoutDefinition] is null\n"
        : $"[PayoutDefinition]\nPayoutType:{inPayout.Type}\ntypeString:{inPayout.TypeString}\nsubtype:{inPayout.Subtype}"
            + $"\nquantity:{inPayout.Quantity.ToString(CultureInfo.InvariantCulture)}\ndata:{inPayout.Data}\n";
}
