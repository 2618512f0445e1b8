namespace Glintmere.Engine;

/// <summary>What a touch on a piece means: a swap, the selected booster, or the jelly monster's target.</summary>
public enum TouchState
{
    Switching = 0,
    CashItemUse = 1,
    JellyMonDrop = 2,
}
