namespace Glintmere.Services;

/// <summary>A product as the store offers it to this player.</summary>
public sealed record StoreProduct(string Id, string Title, decimal Price, string Currency, string PriceText, bool Available);
