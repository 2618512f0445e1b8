namespace Glintmere.Meta;

/// <summary>What the map shows of one stage. It gathers its changes until it is told to announce them.</summary>
public sealed class ScrollStageItemData
{
    /// <summary>The changes, and whether to show them without ceremony.</summary>
    public event Action<ChangeFlag, bool>? OnDataUpdate;

    public ChangeFlag UpdateState { get; private set; }

    public int StageIndex { get; set => field = Changed(value, ChangeFlag.StageIndex); }
    public int NeedStar { get; set => field = Changed(value, ChangeFlag.NeedStar); }
    public int AcquiredStar { get; set => field = Changed(value, value == field ? ChangeFlag.None : ChangeFlag.AcquiredStarChanged); }
    public int RewardGold { get; set => field = Changed(value, ChangeFlag.RewardGold); }
    public int stagePart { get; set => field = Changed(value, ChangeFlag.stagePart); }
    public StageClearState ClearState { get; set => field = Changed(value, ChangeFlag.ClearState); }
    public string MissionTypeSpriteName { get; set => field = Changed(value, ChangeFlag.MissionTypeSpriteName); } = "";
    public int NowStar { get; set => field = Changed(value, ChangeFlag.NowStar); }
    public bool HasGoldBox { get; set => field = Changed(value, ChangeFlag.HasGoldBox); }

    public void InitEvent() => UpdateState = ChangeFlag.None;

    /// <summary>Without a listener the changes stay pending.</summary>
    public bool InvokeEvent(bool isQuietly)
    {
        if (OnDataUpdate is null)
            return false;

        OnDataUpdate(UpdateState, isQuietly);
        InitEvent();
        return true;
    }

    T Changed<T>(T value, ChangeFlag flag)
    {
        UpdateState |= flag;
        return value;
    }
}
