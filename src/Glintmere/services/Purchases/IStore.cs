namespace Glintmere.Services;

/// <summary>The store's billing. It delivers a paid purchase, at every launch, until the game completes it.</summary>
public interface IStore
{
    void Initialize(IReadOnlyList<string> consumableIds, IStoreListener listener);
    StoreProduct? Find(string productId);
    void Purchase(StoreProduct product);

    /// <summary>Consumes a purchase whose goods the player now has.</summary>
    void Complete(StorePurchase purchase);

    /// <summary>Lets go of a purchase that failed, so that the product can be bought again.</summary>
    void Release(StoreProduct product);
}

/// <summary>Hears the store's answers, on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized();
    void OnInitializeFailed(string reason);
    void ProcessPurchase(StorePurchase purchase);
    void OnPurchaseFailed(StoreProduct product, string reason);
}
