using System.Text.Json.Nodes;

namespace Glintmere.Services;

/// <summary>Sells the catalogue through the store, and sees that every paid purchase is granted exactly once.</summary>
public sealed class InAppPurchaser : Component, IStoreListener
{
    /// <summary>What <see cref="LocalePrice"/> answers when the store has no price to give.</summary>
    public const string NoPrice = "null";

    readonly OrderedDictionary<ProductKind, string> m_DicProduct = new()
    {
        [ProductKind.gold_1] = "gold_2000",
        [ProductKind.gold_2] = "gold_10000",
        [ProductKind.gold_3] = "gold_28000",
        [ProductKind.gold_4] = "gold_60000",
        [ProductKind.gold_5] = "gold_160000",
        [ProductKind.gold_6] = "gold_400000",
        [ProductKind.free_ads] = "ads_free",
        [ProductKind.package_2] = "package_30000",
        [ProductKind.package_3] = "package2_50000",
        [ProductKind.package_4] = "package3_100000",
    };

    IStore? m_StoreController;
    bool is_processing;

    public static InAppPurchaser Instance { get; private set; } = null!;

    /// <summary>Adds the signed parts of a purchase's receipt to a copy of the attributes.</summary>
    public static Dictionary<string, object> BuildAndroidPurchaseAttributes(StorePurchase purchase, Dictionary<string, object> attributes)
    {
        if (string.IsNullOrEmpty(purchase.Receipt))
            return attributes;

        var payload = Member(purchase.Receipt, "Payload");
        var order = Member(payload, "json");
        return new Dictionary<string, object>(attributes)
        {
            ["Payload"] = payload,
            ["Purchasedata"] = order,
            ["Signature"] = Member(payload, "signature"),
            ["Token"] = Member(order, "purchaseToken"),
            ["ProductId"] = Member(order, "productId"),
        };

        static string Member(string json, string name) => JsonNode.Parse(json)?[name]?.ToString() ?? "";
    }

    public bool IsInitialized() => m_StoreController is not null;

    public void InitializePurchasing()
    {
        if (!IsInitialized())
            Game.Services.Store.Initialize([.. m_DicProduct.Values], this);
    }

    public string LocalePrice(ProductKind kind) =>
        m_DicProduct.TryGetValue(kind, out var id) && m_StoreController?.Find(id) is { } product ? product.PriceText : NoPrice;

    public ProductKind GetProductKind(string productID) =>
        m_DicProduct.Where(entry => entry.Value == productID).Select(entry => entry.Key).FirstOrDefault(ProductKind.None);

    public void BuyProduct(ProductKind kind)
    {
        if (m_DicProduct.TryGetValue(kind, out var id))
            BuyProductID(id);
        else
            Log.Error($"Fatal Error : {kind} is not found");
    }

    public void BuyProductID(string productId)
    {
        if (is_processing)
            return;

        if (m_StoreController is null)
        {
            Log.Info("BuyProductID FAIL. Not initialized.");
            return;
        }

        if (m_StoreController.Find(productId) is not { Available: true } product)
        {
            Log.Info("BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
            return;
        }

        is_processing = true;
        Log.Info($"Purchasing product asychronously: '{productId}'");
        Loading.Instance.SetShow(true, LoadingType.Circle);
        FirebaseManager.Instance.logEventZUV(ZUV_EVENT_NAME.in_app_purchase, "product_id", productId);
        m_StoreController.Purchase(product);
    }

    public void RestorePurchases() => Log.Info(IsInitialized()
        ? $"RestorePurchases FAIL. Not supported on this platform. Current = {Environment.OSVersion.Platform}"
        : "RestorePurchases FAIL. Not initialized.");

    public void OnInitialized()
    {
        Log.Info("OnInitialized: PASS");
        m_StoreController = Game.Services.Store;
    }

    public void OnInitializeFailed(string reason) => Log.Info($"OnInitializeFailed InitializationFailureReason:{reason}");

    public void ProcessPurchase(StorePurchase purchase)
    {
        is_processing = false;
        StartRoutine(Co_Settle(purchase));
    }

    public void OnPurchaseFailed(StoreProduct product, string reason)
    {
        is_processing = false;
        Game.Services.Store.Release(product);
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{product.Id}', PurchaseFailureReason: {reason}");
        CallAfter(0.5f, HideOverlay);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => StartRoutine(Co_Start());

    static void HideOverlay() => Loading.Instance.SetShow(false, LoadingType.Circle);

    IEnumerator<Wait> Co_Start()
    {
        yield return Wait.Frame;
        InitializePurchasing();
    }

    IEnumerator<Wait> Co_Settle(StorePurchase purchase)
    {
        // A purchase left over from the last run arrives before the tables and the player's record are loaded.
        while (GameManager.Instance.GetGameState() == GAMESTATE.Main)
            yield return Wait.Frame;

        HideOverlay();
        if (!PaidTransactions.Contains(purchase.TransactionId))
            BuyOK(purchase);

        // Until the goods are on disk, the store's copy is the only proof of payment. The save may be written on the disk's own
        // thread, and a file that another program holds for a moment is tried again on the next frames; the purchase waits for
        // the save to end rather than calling itself unrecorded.
        App.Store.Save();
        while (App.Store.IsSaving)
            yield return Wait.Frame;

        if (App.Store.SaveFailure == null)
            Game.Services.Store.Complete(purchase);
        else
            App.Scenes.Find<StorageNotice>()?.TellUnrecorded();
    }

    void BuyOK(StorePurchase purchase)
    {
        var kind = GetProductKind(purchase.Product.Id);
        if (kind == ProductKind.None)
        {
            Log.Error($"Fatal Error : {purchase.Product.Id} is not found");
            return;
        }

        // One flush holds both the goods and the mark, so a crash before the store hears of it cannot pay twice.
        PaidTransactions.Add(purchase.TransactionId);
        PurchasedGoods.Grant(kind);

        Log.Info($"definitionID : {purchase.Product.Id}");
        Log.Info($"transactionID : {purchase.TransactionId}");
        Attribution.OrderCompleted(purchase);
        GPGS_Manager.Instance.OpenSavedGame(GPGS_Manager.SavedGameName, GPGS_Manager.SaveGameType.Save, bLogin: false, LoadingType.Icon);
    }
}
