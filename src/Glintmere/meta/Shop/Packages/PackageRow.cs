namespace Glintmere.Meta;

/// <summary>What the rows of both package popups share: a price, and a cover that replaces it once the package is bought.</summary>
public abstract class PackageRow : Component
{
    public Label itemsetcnt = null!;
    public Label oktxt = null!;
    public Label price = null!;
    public Label closebutton = null!;
    public Node closebg = null!;

    /// <summary>The row of the package table.</summary>
    public int tableindex;

    ProductKind Product => ProductKind.package_1 + tableindex;

    public static void MarkBought(int package) => SecurityPrefs.SetBool(StoreKey.PackageBought(package + 1), BoughtFlag(package) = true);

    /// <summary>Whether the package of that row of the package table is bought, which it stays for good.</summary>
    public static bool IsBought(int package) => BoughtFlag(package);

    /// <summary>Shows the package at that place of its popup.</summary>
    public abstract void Init(int index);

    public void SpecialbuyClick()
    {
        if (closebg.Active)
            return;

        Sound.Play(Clip.ButtonClick);
        InAppPurchaser.Instance.BuyProduct(Product);

        // The store does not carry every package, and a button must not seem dead.
        if (InAppPurchaser.Instance.LocalePrice(Product) == InAppPurchaser.NoPrice)
            Popup_Manager.INSTANCE.ShowNotice(TextId.Of(TextId.NotOnSale));
    }

    protected Packageitem ShowPackage(int package)
    {
        var row = TableDataManager.Instance.m_packageitem[tableindex = package];
        oktxt.Text = TextId.Of(TextId.BuyPackage);
        closebutton.Text = TextId.Of(TextId.Bought);
        price.Text = StorePrice.Of(Product, $"${row.price}");
        closebg.Active = BoughtFlag(package);
        oktxt.Node.Active = price.Node.Active = !closebg.Active;
        return row;
    }

    static ref bool BoughtFlag(int package)
    {
        var player = GameManager.Instance.m_GameData;
        switch (package)
        {
            case 0: return ref player.Packageitem1buychk;
            case 1: return ref player.Packageitem2buychk;
            case 2: return ref player.Packageitem3buychk;
            case 3: return ref player.Packageitem4buychk;
            case 4: return ref player.Packageitem5buychk;
            case 5: return ref player.Packageitem6buychk;
            case 6: return ref player.Packageitem7buychk;
            default: return ref player.Packageitem8buychk;
        }
    }
}
