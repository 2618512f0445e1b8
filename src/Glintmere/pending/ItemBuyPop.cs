/*
 * Remembers which cash item the purchase popup is about.
 */
namespace Glintmere.Meta;

public partial class ItemBuyPop : Component
{
    public CashItem itemkind;
}
