namespace Glintmere.Meta;

/// <summary>The prizes of the star reward box. After gold come the boosters, in their own order.</summary>
public enum RandomItemType
{
    Gold,
    Hammer,
    Bomb,
    Rainbow,
    Max,
}
