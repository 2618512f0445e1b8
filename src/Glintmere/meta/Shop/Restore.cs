namespace Glintmere.Meta;

/// <summary>The shop's row that removes the ads.</summary>
public sealed class Restore : Component
{
    /// <summary>The row of the shop table that prices it.</summary>
    public const int TableRow = 6;

    /// <summary>Covers the button once the removal is owned.</summary>
    public Node m_restorebg = null!;
    public Label pricetxt = null!;
    public Label AdFreeLabel = null!;
    public int itemindex;

    public void Init(int index) => (itemindex, AdFreeLabel.Text) = (index, TextId.Of(TextId.RemoveAds));

    public void PaySetting(string pay) => pricetxt.Text = pay;

    public void BuyCoinClick()
    {
        Log.Info($"itemindex ::::::{itemindex}");
        if (!m_restorebg.Active && itemindex == TableRow)
            InAppPurchaser.Instance.BuyProduct(ProductKind.free_ads);
    }
}
