/*
 * Replaces payment with a confirmation sheet, prices from the settings and a saved list of
 * unfinished orders. Initialize must come first, since it sets the catalogue and the listener that
 * later answers go to. A confirmed purchase runs through Charge, which saves an order, to Deliver,
 * which hands it to the listener. Complete then takes it off the list, and Initialize delivers
 * whatever is still there.
 */
using System.Text.Json;

namespace Glintmere.LocalServices;

/// <summary>A store that charges nothing. A confirmed purchase stays on disk, and comes again at launch, until it is completed.</summary>
sealed class SimulatedStore(Journal journal, Overlay overlay) : Simulation("Store", journal), IStore
{
    IReadOnlyList<string> catalogue = [];
    IStoreListener listener = null!;

    public void Initialize(IReadOnlyList<string> consumableIds, IStoreListener listener)
    {
        Record("initialize", consumableIds);
        (catalogue, this.listener) = (consumableIds, listener);
        Later(() =>
        {
            if (Fails("Initialize"))
            {
                listener.OnInitializeFailed("PurchasingUnavailable");
                return;
            }

            listener.OnInitialized();
            // The listener hears that the store is ready before it gets the orders left from an
            // earlier run.
            Load<State>().Unfinished.ForEach(Deliver);
        });
    }

    public StoreProduct? Find(string productId) => catalogue.Contains(productId) ? Describe(productId) : null;

    public void Purchase(StoreProduct product)
    {
        Record("purchase", product.Id);
        overlay.Open(Sheets.Purchase(product, confirmed =>
        {
            // Failures are simulated only for a confirmed sheet; such a failure and an order that
            // could not be saved both answer PaymentDeclined.
            if (confirmed && !Fails("Purchase"))
                Charge(product, order => Later(order is not null ? () => Deliver(order) : () => listener.OnPurchaseFailed(product, "PaymentDeclined")));
            else
                Later(() => listener.OnPurchaseFailed(product, confirmed ? "PaymentDeclined" : "UserCancelled"));
        }));
    }

    public void Complete(StorePurchase purchase)
    {
        Record("complete", purchase.TransactionId);
        // Orders are matched by transaction, so a repeated call removes nothing.
        if (!Fails("Complete"))
            Change<State>(state => state.Unfinished.RemoveAll(order => order.TransactionId == purchase.TransactionId));
    }

    public void Release(StoreProduct product) => Record("release", product.Id);

    static string Receipt(Order order)
    {
        // Each layer of JSON is a string inside the next, so a reader parses the receipt, then
        // Payload, then json to reach purchaseToken.
        var json = JsonSerializer.Serialize(new { productId = order.ProductId, purchaseToken = order.TransactionId });
        return JsonSerializer.Serialize(new { Payload = JsonSerializer.Serialize(new { json, signature = "simulated" }) });
    }

    StoreProduct Describe(string id)
    {
        // A price beyond the range of decimal is clamped instead of throwing, and one of zero or
        // less makes the product unavailable.
        var price = decimal.CreateSaturating(App.Settings.Number(Setting($"Prices.{id}")));
        var title = id.Split('_')[0] switch
        {
            "gold" => TextId.ProductGold,
            "ads" => TextId.ProductNoAds,
            _ => TextId.ProductPackage,
        };
        return new StoreProduct(id, Plain.Text(title), price, "USD", $"${price:0.00}", Available: price > 0);
    }

    // An order that only this run knows of could be paid for and never delivered, so one that cannot be written is declined.
    void Charge(StoreProduct product, Action<Order?> charged)
    {
        Order? order = null;
        // The saved counter keeps ids apart within one second: with Orders at 4, the new id ends
        // in ".5".
        ChangeLasting<State>(
            state => state.Unfinished.Add(order = new Order(product.Id, $"SIM.{App.Clock.Utc:yyyyMMdd-HHmmss}.{++state.Orders}")),
            kept => charged(kept ? order : null));
    }

    void Deliver(Order order)
    {
        Record("deliver", order);
        listener.ProcessPurchase(new StorePurchase(Describe(order.ProductId), order.TransactionId, Receipt(order)));
    }

    internal sealed record Order(string ProductId, string TransactionId);

    internal sealed class State
    {
        public int Orders { get; set; }
        public List<Order> Unfinished { get; set; } = [];
    }
}
