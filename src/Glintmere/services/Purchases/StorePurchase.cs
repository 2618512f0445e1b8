namespace Glintmere.Services;

/// <summary>A paid purchase; the receipt is the store's signed JSON, where it gives one.</summary>
public sealed record StorePurchase(StoreProduct Product, string TransactionId, string? Receipt);
