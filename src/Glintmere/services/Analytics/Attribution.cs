/*
 * Turns purchases and ad activity into the nested attribute records that the attribution service
 * takes, then sends each under a fixed event name. The ad events share two helpers: Describe makes
 * the record of who served the ad, and AdAttributes wraps it as the mediation partner's entry. An
 * impression adds its revenue to both levels, while a click carries none.
 */
using Record = System.Collections.Generic.Dictionary<string, object>;

namespace Glintmere.Services;

/// <summary>The events that the game sends to the attribution service.</summary>
public static class Attribution
{
    const string MediationKey = "mediation";

    public static void Track(string eventName) => Game.Services.Attribution.Track(eventName, null);

    public static void OrderCompleted(StorePurchase purchase)
    {
        var product = purchase.Product;
        Game.Services.Attribution.Track("order_completed", new Record
        {
            ["value"] = (double)product.Price,
            ["transactionID"] = purchase.TransactionId,
            ["currency"] = product.Currency,
            ["inAppPurchased"] = true,
            ["products"] = new[]
            {
                new Record
                {
                    ["productID"] = product.Id,
                    ["name"] = product.Title,
                    ["price"] = (double)product.Price,
                    ["quantity"] = 1,
                    ["currency"] = product.Currency,
                },
            },
        });
    }

    public static void AdImpression(AdSource source, AdValue value, string format)
    {
        // This record is wrapped below by reference, so what is added here ends up inside the
        // event's partner entry.
        var details = Describe(source);
        details["value_micros"] = value.Micros;
        details["currency_code"] = value.Currency;
        details["precision"] = value.Precision;
        details["ad_revenue_format"] = format;

        var attributes = AdAttributes(source, details);
        // The top level carries whole currency units and the details keep the raw millionths:
        // 2,500 micros are sent as 0.0025. The divisor must stay a double, since integer division
        // would turn anything under a million into 0.
        attributes["value"] = value.Micros / 1_000_000.0;
        attributes["currency"] = value.Currency;
        Game.Services.Attribution.Track("ad_impression", attributes);
    }

    public static void AdClick(AdSource source) =>
        Game.Services.Attribution.Track("ad_click", AdAttributes(source, Describe(source)));

    static Record AdAttributes(AdSource source, Record details) => new()
    {
        ["action"] = source.UnitId,
        ["label"] = source.Adapter,
        ["adPartners"] = new Record { [MediationKey] = details },
    };

    static Record Describe(AdSource source) => new()
    {
        ["ad_unit_id"] = source.UnitId,
        ["ad_network_adapter"] = source.Adapter,
        ["ad_network"] = source.Network,
    };
}
