namespace Glintmere.Data;

/// <summary>What a mystery piece turns into, in the column order of the weights; <see cref="Last"/> counts the columns.</summary>
public enum MysteryItemType
{
    Normal,
    Line,
    Bomb,
    XLine,
    Rainbow,
    Normal_Ice,
    Line_Ice,
    Bomb_Ice,
    XLine_Ice,
    Rainbow_Ice,
    Bread1,
    Bread2,
    Bread3,
    Bread4,
    Bread5,
    IceCream,
    JellyBear,
    Spiral,
    TimeBomb,
    Normal_Lolly,
    Chameleon,
    Last,
}
