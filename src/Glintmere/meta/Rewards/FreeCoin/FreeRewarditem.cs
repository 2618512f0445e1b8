namespace Glintmere.Meta;

/// <summary>One step in the list of free rewards.</summary>
public sealed class FreeRewarditem : Component
{
    const float NumberSize = 22;
    const float NextNumberSize = 30;
    const float ReceivedAlpha = 0.5f;

    public Label listindex = null!;
    public Image rewarditem = null!;
    public Label rewarditemcount = null!;

    /// <summary>Marks the reward that comes next.</summary>
    public Node nowreward = null!;

    /// <summary>Marks a reward already taken on this round of the ladder.</summary>
    public Node received = null!;

    public void Init(int index)
    {
        nowreward.Active = index == FreeCoin.TakenThisRound;
        received.Active = index < FreeCoin.TakenThisRound;
        rewarditem.Alpha = rewarditemcount.Alpha = received.Active ? ReceivedAlpha : 1;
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
