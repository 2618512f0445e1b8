namespace Glintmere.Meta;

/// <summary>The members of a stage's display record that have changed.</summary>
[Flags]
public enum ChangeFlag
{
    None = 0,
    StageIndex = 1,
    NeedStar = 2,
    AcquiredStarChanged = 4,
    RewardGold = 8,
    stagePart = 16,
    ClearState = 32,
    MissionTypeSpriteName = 64,
    NowStar = 128,
    HasGoldBox = 256,
}
