namespace Glintmere.Presentation;

/// <summary>The boosters; 0 to 2 index every per-booster list and stored count.</summary>
public enum CashItem
{
    None = -1,
    Hammer = 0,
    Bomb = 1,
    Lightning = 2,
}
