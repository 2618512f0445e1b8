namespace Glintmere.Data;

/// <summary>One amount of gold that the game charges or pays; its place in the table says for what.</summary>
public sealed class BuyPrice
{
    public int index;
    public string type = "";
    public int typeindex;
    public int buyprice;
}
