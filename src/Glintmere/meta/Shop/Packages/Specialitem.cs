namespace Glintmere.Meta;

/// <summary>A package of gold with a set of every booster.</summary>
public sealed class Specialitem : PackageRow
{
    public Label goldcnt = null!;
    public Image specialkind = null!;
    public Image goldcoin = null!;

    public override void Init(int index)
    {
        var package = ShowPackage(index);
        (goldcnt.Text, itemsetcnt.Text) = ($"{package.glodcnt}", $"Set x {package.itemcnt}");
        (specialkind.SpriteName, goldcoin.SpriteName) = ($"step{index + 1}", $"gold_0{index + 3}");
    }
}
