/*
 * Shows one row of the shop and starts its purchase. Init stores the row number from which Product
 * is worked out, so it must run before Product is read; the setters after it only write labels,
 * sprites and badges. During the super sale the sale node takes the place of the plain gold label.
 */
namespace Glintmere.Meta;

/// <summary>One gold pack or package on the shop's shelves.</summary>
public sealed class ShopItem : Component
{
    /// <summary>The rows before the packages.</summary>
    public const int GoldPacks = 6;
    public const int Rows = 9;

    public readonly List<Label> itemLabels = [];
    public Label paylabel = null!;
    public Label goldlabel = null!;
    public Image goldicon = null!;
    public Label salegold = null!;
    public Label beforesalegold = null!;
    public Node shopsale = null!;
    public Node? mostpopular;
    public Node? bestvalue;

    /// <summary>Covers a package's buy button once the package is bought.</summary>
    public Node? boughtcover;
    public int itemindex;

    /// <summary>
    /// Rows 0 to 5 are gold packs and rows 6 to 8 are packages. The shelf starts at package_2, so
    /// row 7 gives package_2 + 1.
    /// </summary>
    public ProductKind Product => itemindex < GoldPacks ? ProductKind.gold_1 + itemindex : ProductKind.package_2 + (itemindex - GoldPacks);

    public void Init(int index)
    {
        bool onSale = TimeManager.Instance.supersaletimechk;
        (itemindex, shopsale.Active, goldlabel.Node.Active) = (index, onSale, !onSale);
    }

    public void GoldSetting(int gold) => goldlabel.Text = $"{gold}";

    public void ItemSetting(int cnt) => itemLabels.ForEach(label => label.Text = $"{cnt}");

    public void PaySetting(string pay) => paylabel.Text = pay;

    public void GoldSpriteSetting(string sprname) => goldicon.SpriteName = sprname;

    public void SaleGoldSetting(int beforeglod, int nowgold) => (beforesalegold.Text, salegold.Text) = ($"{beforeglod}", $"{nowgold}");

    public void displaymostpopular() => mostpopular?.Active = true;

    public void displaybestvalue() => bestvalue?.Active = true;

    public void BoughtSetting(bool bought) => boughtcover?.Active = bought;

    public void BuyCoinClick()
    {
        Sound.Play(Clip.ButtonClick);
        Log.Info($"BuyCoinClick  itemindex ::::::{itemindex}");
        // A missing cover passes this test as a hidden one does; only a visible cover blocks the
        // purchase.
        if (itemindex is >= 0 and < Rows && boughtcover is not { Active: true })
            InAppPurchaser.Instance.BuyProduct(Product);
    }
}
