/*
 * Keeps a ledger of purchases in a state file and plays the store's side of a sale. A sale goes
 * from InitiatePurchase through StoreSheet to Sell, which records it, and on to Deliver, which
 * hands it to the listener. The listener either completes it at once or calls
 * ConfirmPendingPurchase later, and until then the purchase stays unconfirmed in the ledger.
 * Initialize must have completed first, because deliveries and failures reach the game through the
 * listener and the definitions that it sets.
 */
namespace Qorvia.Desktop;

/// <summary>
/// Stands in for the device's store and charges nothing. It remembers what was bought for good, and delivers a purchase
/// again at every start until the game has confirmed it.
/// </summary>
internal sealed class FreeStore(Answers answers, string path, IFileAccess? files) : IPurchasing, IStoreController, IStoreExtensions
{
    private const string Currency = "USD";
    private const string Price = " 0.00";

    private readonly StateFile<Ledger> _file = new(path, files);
    private IReadOnlyList<ProductDefinition> _definitions = [];
    private IStoreListener? _listener;

    /// <summary>
    /// Built anew at each read, so it reflects the ledger of that moment. An unconfirmed purchase
    /// does not count: its product has an empty transaction id and receipt here.
    /// </summary>
    public IReadOnlyList<Product> Products => [.. _definitions.Select(definition => Describe(definition, Owned(definition.Id)))];

    private List<Purchase> Purchases => _file.State.Purchases;

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products) =>
        answers.Send(Call.StoreStart, outcome =>
        {
            if (outcome != EServiceOutcome.Completed)
            {
                listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
                return;
            }

            _listener = listener;
            _definitions = products;
            listener.OnInitialized(this, this);
            // Picks up purchases that an earlier run recorded but the game did not confirm. It
            // follows OnInitialized, so the game has its controller before a delivery comes.
            Purchases.FindAll(purchase => !purchase.IsConfirmed).ForEach(Deliver);
        });

    public void InitiatePurchase(Product product, string payload) => answers.Send(Call.Purchase, outcome =>
    {
        if (outcome != EServiceOutcome.Completed)
        {
            bool isCancelled = outcome == EServiceOutcome.Canceled;
            Fail(product, isCancelled ? PurchaseFailureReason.UserCancelled : PurchaseFailureReason.PaymentDeclined);
            return;
        }

        StoreSheet.Ask(RowOf(product.Definition), Owned(product.Definition.Id) is not null, isBought =>
        {
            if (isBought)
            {
                Sell(product);
            }
            else
            {
                Fail(product, PurchaseFailureReason.UserCancelled);
            }
        });
    });

    /// <summary>
    /// Finds the purchase by transaction id, not by product, since one product can have several in
    /// the ledger. An unknown or already confirmed one is ignored, so confirming twice does no
    /// harm.
    /// </summary>
    public void ConfirmPendingPurchase(Product product)
    {
        if (Purchases.Find(purchase => purchase.TransactionId == product.TransactionId) is not { IsConfirmed: false } purchase)
        {
            return;
        }

        purchase.IsConfirmed = true;
        // A confirmed consumable is spent and leaves the ledger, so RestoreTransactions does not
        // bring it back. Other types stay as the proof of ownership that Owned looks for.
        if (product.Definition.Type == ProductType.Consumable)
        {
            Purchases.Remove(purchase);
        }

        _file.SaveOrWarn();
    }

    public void RestoreTransactions(Action<bool> callback) => answers.Send(Call.RestorePurchases, outcome =>
    {
        bool isRestoring = outcome == EServiceOutcome.Completed;
        if (isRestoring)
        {
            // This only sends the deliveries, confirmed purchases included. The callback below
            // therefore reports that restoring has begun, before the listener has seen any of
            // them.
            Purchases.ForEach(Deliver);
        }

        callback(isRestoring);
    });

    private static ShopTableData? RowOf(ProductDefinition definition) =>
        GameDataManager.Instance?.GetShopDatas().Find(row => row.IapProductId == definition.Id);

    private static Product Describe(ProductDefinition definition, Purchase? purchase)
    {
        var row = RowOf(definition);
        var metadata = new ProductMetadata(Price, row?.Name ?? definition.Id, row?.GetGoodsDesc() ?? "", 0, Currency);
        return new Product(definition, metadata)
        {
            TransactionId = purchase?.TransactionId ?? "",
            Receipt = purchase is null ? "" : ReceiptOf(purchase),
        };
    }

    private static string ReceiptOf(Purchase purchase)
    {
        var receipt = new Receipt
        {
            packageName = "Qorvia",
            productId = purchase.ProductId,
            purchaseTime = purchase.Time,
            purchaseState = "0",
            purchaseToken = purchase.Token,
        };
        // The receipt is JSON held as a string within JSON, twice over: a reader parses the outer
        // record, then its Payload, then the json inside that.
        string payload = RecordJson.ToJson(new Payload { json = RecordJson.ToJson(receipt), signature = "unsigned" });
        return RecordJson.ToJson(new StrovaReceipt { Store = "Desktop", TransactionID = purchase.TransactionId, Payload = payload });
    }

    private Purchase? Owned(string productId) => Purchases.Find(purchase => purchase.IsConfirmed && purchase.ProductId == productId);

    private void Sell(Product product)
    {
        var purchase = new Purchase
        {
            ProductId = product.Definition.Id,
            TransactionId = Guid.NewGuid().ToString("N"),
            Token = Guid.NewGuid().ToString("N"),
            Time = Time.LocalNow.ToString("s", CultureInfo.InvariantCulture),
        };
        // Buying an owned product again replaces the confirmed entry. Unconfirmed ones stay, as
        // the game has still to receive them.
        Purchases.RemoveAll(earlier => earlier.IsConfirmed && earlier.ProductId == purchase.ProductId);
        Purchases.Add(purchase);
        // Saved before the delivery is sent, so that a game closed in between finds the purchase
        // at its next start.
        _file.SaveOrWarn();
        Deliver(purchase);
    }

    private void Deliver(Purchase purchase) => answers.Send(Call.PurchaseDelivery, outcome =>
    {
        // A delivery that does not get through stays in the ledger for the next start.
        var definition = _definitions.FirstOrDefault(each => each.Id == purchase.ProductId);
        if (outcome == EServiceOutcome.Completed && definition is not null)
        {
            var product = Describe(definition, purchase);
            // A result other than Complete leaves the purchase pending until the game confirms it.
            // For a restored purchase that was confirmed before, the confirmation below changes
            // nothing.
            if (_listener?.ProcessPurchase(product) == PurchaseProcessingResult.Complete)
            {
                ConfirmPendingPurchase(product);
            }
        }
    });

    private void Fail(Product product, PurchaseFailureReason reason) => App.Post(() => _listener?.OnPurchaseFailed(product, reason));

    private sealed class Ledger
    {
        public List<Purchase> Purchases = [];
    }

    private sealed class Purchase
    {
        public string ProductId = "";
        public string TransactionId = "";
        public string Token = "";
        public string Time = "";
        /// <summary>
        /// False from the sale until the game accepts the delivery; this alone decides what
        /// Initialize delivers again.
        /// </summary>
        public bool IsConfirmed;
    }
}
