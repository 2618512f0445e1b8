/*
 * Turns a place in the popup into a package table index by adding FirstPackage, so place 0 shows
 * package 4.
 */
namespace Glintmere.Meta;

/// <summary>A package of boosters alone.</summary>
public sealed class Specialitem2 : PackageRow
{
    public const int FirstPackage = 4;

    public override void Init(int index) => itemsetcnt.Text = $"{ShowPackage(FirstPackage + index).itemcnt}";
}
