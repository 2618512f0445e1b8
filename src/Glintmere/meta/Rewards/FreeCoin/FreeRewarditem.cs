namespace Glintmere.Meta;

/// <summary>One step in the list of free rewards.</summary>
public sealed class FreeRewarditem : Component
{
    const float NumberSize = 22;
    const float NextNumberSize = 30;

    public Label listindex = null!;
    public Image rewarditem = null!;
    public Label rewarditemcount = null!;

    /// <summary>The row of the free-reward table.</summary>
    public int itemindex;

    /// <summary>Marks the reward that comes next.</summary>
    public Node nowreward = null!;

    public void Init(int index)
    {
        itemindex = index;
        nowreward.Active = index == FreeCoin.CurrentIndex;
        listindex.Text = $"{index + 1}";
        listindex.Style = listindex.Style with { Size = nowreward.Active ? NextNumberSize : NumberSize };
        rewardSetting(index);
    }

    public void rewardSetting(int index)
    {
        var row = TableDataManager.Instance.m_FreeRewardlist[index];
        if (row.type is Prizes.Gold or Prizes.Booster)
            rewarditem.SpriteName = FreeCoin.SpriteOf(row);
        rewarditemcount.Text = $"{row.reward}";
    }
}
