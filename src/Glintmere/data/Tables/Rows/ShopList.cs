namespace Glintmere.Data;

/// <summary>One row of the shop; the price shows until the store names its own.</summary>
public sealed class ShopList
{
    public int index;
    public int saletype;
    public string price = "";
    public int gold;
    public int salegold;
}
