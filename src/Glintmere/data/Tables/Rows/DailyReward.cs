namespace Glintmere.Data;

/// <summary>One hot-time prize: gold (type 0), a booster (1) or a truck use (2).</summary>
public sealed class DailyReward
{
    public int index;
    public int type;
    public int reward1;
    public int reward2;
}
