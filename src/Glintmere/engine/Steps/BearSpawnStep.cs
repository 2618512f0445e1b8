namespace Glintmere.Engine;

/// <summary>Now and then a new jelly bear replaces the piece on one of the bear-start markers.</summary>
public sealed class BearSpawnStep() : AnimatedStep(StepType.Mission)
{
    int Bear_Interval;

    public override void Step_Init()
    {
        base.Step_Init();
        Bear_Interval = 0;
    }

    protected override void Start()
    {
        var stage = MatchMgr.m_CSD;
        if (Board.m_ListBearStartPanel.Count == 0 || BearJumpStep.IsBearGoalMet || JellyBearItem.m_Count >= stage.Bear_MaxExist)
            return;
        if (++Bear_Interval < stage.Bear_Interval)
            return;

        Bear_Interval = 0;
        if (PickCell() is { } cell)
            JellyBearSpawn(cell);
    }

    void JellyBearSpawn(Board cell)
    {
        var bear = cell.GenItem(ItemType.JellyBear, ColorType.Rnd)!;
        Sound.Play(Clip.BearJump);
        bear.Node.LocalScale = Vector3.Zero;
        Await(bear.Node.TweenScale(Vector3.One, 0.5f).Ease(Ease.OutBack), bear);
    }

    /// <summary>A random marker's cell. The player's special pieces are spared unless no other marker is left to try.</summary>
    static Board? PickCell()
    {
        var candidates = Board.m_ListBearStartPanel.ConvertAll(marker => marker.m_Board);
        while (candidates.Count > 0)
        {
            var cell = App.Random.Pick(candidates);
            candidates.Remove(cell);
            // A food that a bear replaced would count as delivered.
            if (cell.m_Item is null or JellyBearItem or FoodItem or TimeBombItem { m_Value: <= 0 })
                continue;
            if (candidates.Count == 0 || cell.m_Item is not (LineXItem or LineYItem or LineCItem or BombItem or RainbowItem))
                return cell;
        }
        return null;
    }
}
