namespace Glintmere.Data;

/// <summary>What a tree releases, in the column order of the weights; <see cref="Last"/> counts the columns.</summary>
public enum S_TreeItemType
{
    Normal,
    Line_X,
    Line_Y,
    Line_C,
    Bomb,
    Rainbow,
    Donut,
    Spiral,
    JellyBear,
    TimeBomb,
    Mystery,
    Chameleon,
    JellyMon,
    Ghost,
    Key,
    Last,
}
