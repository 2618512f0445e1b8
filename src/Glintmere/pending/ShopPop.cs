namespace Glintmere.Meta;

public partial class ShopPop
{
    public static ShopPop Instance = new();
    public void freecointimedisplay(string text) { }
    public void freecoindisplay() { }
}
