namespace Glintmere.Data;

/// <summary>One step of the free-reward ladder: gold (type 0) or booster 1 to 3 (type 1), then a cooldown in seconds.</summary>
public sealed class FreeReward
{
    public int index;
    public int cooltime;
    public int type;
    public int kind;
    public int reward;
}
