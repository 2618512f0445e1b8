namespace Glintmere.Meta;

/// <summary>The prize that the daily reward popup rolled, which the popup layer pays when it closes.</summary>
public interface IDailyReward
{
    /// <summary>0 gold, 1 a booster, 2 a truck trial.</summary>
    int RewardType { get; }

    int RewardCount { get; }

    /// <summary>The booster, 0 to 2.</summary>
    int RewardKind { get; }
}
