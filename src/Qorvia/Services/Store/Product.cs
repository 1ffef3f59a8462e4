namespace Qorvia;

/// <summary>Whether a product is used up, or owned for good.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
}

/// <summary>Something that the store sells, with the receipt of its latest purchase.</summary>
public sealed record Product(ProductDefinition Definition, ProductMetadata? Metadata)
{
    public const string NotFoundText = "Product not found.";

    public bool AvailableToPurchase { get; init; } = true;

    public string TransactionId { get; init; } = "";

    public string Receipt { get; init; } = "";

    public bool HasReceipt => Receipt.Length > 0;

    /// <summary>The currency code, directly followed by the price.</summary>
    public string PriceText => Metadata?.IsoCurrencyCode + Metadata?.LocalizedPriceString;

    // The generated text form would print the receipt.
    public override string ToString() => Definition.Id;
}

/// <summary>A product as the game registers it.</summary>
public sealed record ProductDefinition(string Id, ProductType Type)
{
    public string StoreSpecificId { get; init; } = Id;

    public bool Enabled { get; init; } = true;

    public IReadOnlyList<PayoutDefinition> Payouts { get; init; } = [];

    public PayoutDefinition? Payout => Payouts.Count > 0 ? Payouts[0] : null;
}

/// <summary>What the store believes a product pays out.</summary>
public sealed record PayoutDefinition(string Type, string TypeString, string Subtype, double Quantity, string Data);

/// <summary>A product as the store describes it to the player.</summary>
public sealed record ProductMetadata(
    string LocalizedPriceString, string LocalizedTitle, string LocalizedDescription, decimal LocalizedPrice, string IsoCurrencyCode);
