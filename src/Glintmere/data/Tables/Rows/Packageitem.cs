namespace Glintmere.Data;

/// <summary>A package of gold and boosters.</summary>
public sealed class Packageitem
{
    public int index;
    public int itemcnt;
    public int glodcnt;
    public string price = "";
}
