/*
 * Shares the garage's sale icon, which WorldMapUI.openCarPort switches off on entry.
 */
namespace Glintmere.Meta;

public partial class CarPortManager : Component
{
    public static CarPortManager Instance = new();
    public Node SuperSaleIcon = new();
}
