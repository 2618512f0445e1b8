/*
 * Fills its labels with texts looked up by id, with no price read from a table or the store. The
 * button and the back button share buybuttonclick, which moves the popup away through the
 * Child_Pop on its node.
 */
namespace Glintmere.Meta;

/// <summary>Announces a sale; its button only closes it.</summary>
public sealed class SuperSale : BackClickPop, IPopupContent
{
    public Label title = null!;
    public Label beforeprice = null!;
    public Label saleprice = null!;
    public Label info = null!;
    public Label Button = null!;

    public void Init()
    {
        title.Text = TextId.Of(TextId.SuperSale);
        saleprice.Text = TextId.Of(TextId.SalePrice);
        beforeprice.Text = TextId.Of(TextId.PriceBeforeSale);
        info.Text = TextId.Of(TextId.SaleNews);
        Button.Text = TextId.Of(TextId.SaleButton);
    }

    public void buybuttonclick() => Node.Get<Child_Pop>()!.MoveToTop();

    public override void BackButtonClick() => buybuttonclick();
}
