namespace Glintmere.Data;

/// <summary>What finishing a special mission pays: gold and a count of each booster.</summary>
public sealed class MissionGold
{
    public int index;
    public int theme;
    public int rewardgold;
    public int[] item = new int[3];
}
