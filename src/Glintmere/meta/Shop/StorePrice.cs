namespace Glintmere.Meta;

/// <summary>The price that a buy button shows.</summary>
static class StorePrice
{
    /// <summary>The store's own price in the player's currency, or the fallback while the store has none.</summary>
    public static string Of(ProductKind product, string fallback) =>
        InAppPurchaser.Instance.LocalePrice(product) is not InAppPurchaser.NoPrice and var price ? price : fallback;
}
