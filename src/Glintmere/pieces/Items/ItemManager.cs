/*
 * Supplies pieces from the pool and holds gimmicks back until the stage lets them in. The IsCreate
 * methods check the column's spawn line and any further conditions, then ask that kind's
 * SpawnWindow, handing it the number of live pieces and the stage's limits; the IntervalApply
 * methods tell the windows of moves. OnCreate publishes Instance, and LoadWeights must succeed
 * before the two weight tables can be used.
 */
namespace Glintmere.Pieces;

/// <summary>Makes pieces from their templates, and decides when a gimmick piece may enter the board.</summary>
public sealed class ItemManager(IReadOnlyDictionary<ItemType, Template> templates) : Component
{
    public static ItemManager Instance = null!;

    public readonly IReadOnlyDictionary<ItemType, Template> List_Item = templates;
    public MysteryData m_MysteryData = null!;
    public S_TreeData m_S_TreeData = null!;

    readonly SpawnWindow Spiral = new(), Donut = new(), TimeBomb = new(), Mystery = new(), Chameleon = new(), Key = new();

    static MatchManager MatchMgr => MatchManager.Instance;

    /// <summary>
    /// Looked up on each call, so the limits follow whichever stage the match manager holds.
    /// </summary>
    static Stage Stage => MatchMgr.m_CSD;

    static bool IsBonusTime => MatchMgr.m_MatchState == MatchState.BonusTime;

    public void Init()
    {
        // The windows start over, but the m_Count totals don't: they follow pieces being enabled
        // and disabled.
        foreach (var window in (SpawnWindow[])[Spiral, Donut, TimeBomb, Mystery, Chameleon, Key])
            window.Reset();
    }

    /// <summary>Reads the mystery and tree weights, once; false when either file is missing or damaged.</summary>
    public bool LoadWeights()
    {
        if (m_MysteryData is not null)
            return true;
        if (DataManager.LoadMysteryData() is not { } mystery || DataManager.LoadSTreeData() is not { } trees)
            return false;
        // Both tables must pass before either is stored, so a failure leaves both fields null and
        // a later call reads the files again.
        if (!IsWhole<MysterySettingType>(mystery.List_Prob, (int)MysteryItemType.Last)
            || !IsWhole<S_TreeSettingType>(trees.List_Prob, (int)S_TreeItemType.Last))
        {
            Log.Error("MysteryData.txt or S_TreeData.txt lacks a row of weights, or holds one that cannot be drawn from.");
            return false;
        }

        mystery.InitTotal();
        trees.InitTotal();
        (m_MysteryData, m_S_TreeData) = (mystery, trees);
        return true;

        // A null or short row, a negative weight or too large a sum fails. Adding as long matters:
        // two weights of 2,000,000,000 make 4,000,000,000, above the int limit of 2,147,483,647,
        // where an int sum would throw.
        static bool IsWhole<TRow>(List<int[]> rows, int outcomes) where TRow : struct, Enum =>
            rows.Count >= Enum.GetValues<TRow>().Length
            && rows.TrueForAll(row => row?.Length >= outcomes && row.Min() >= 0 && row.Sum(weight => (long)weight) <= int.MaxValue);
    }

    /// <summary>A pooled piece for the caller to initialise, or null for a type that is no piece.</summary>
    public Item? CreateItem(ItemType type) =>
        List_Item.TryGetValue(type, out var template) ? ObjectPool.Instance.GetObject<Item>(template, MatchMgr.GameField) : null;

    /// <summary>
    /// Needs a template for Normal: the indexer throws where CreateItem would return null.
    /// </summary>
    public void Init_ObjectPool_Item() => ObjectPool.Instance.Restore_Obj(List_Item[ItemType.Normal]);

    // A spawner panel (istop false) ignores the stage's spawn lines.
    public bool IsCreateSpiral(Board bd, bool istop) => (!istop || Stage.SpiralSpawnLine[bd.X])
        && Spiral.TryTake(
            SpiralItem.m_Count, Stage.Spiral_MinExist, Stage.Spiral_MaxExist, Stage.Spiral_Interval, Stage.Spiral_SpawnCnt);

    public bool IsCreateDonut(Board bd) => Stage.DonutSpawnLine[bd.X]
        && Donut.TryTake(
            DonutItem.m_Count, Stage.Donut_MinExist, Stage.Donut_MaxExist, Stage.Donut_Interval, Stage.Donut_SpawnCnt);

    /// <summary>
    /// TryTake stands last, so a cell refused for its column or for bonus time never reaches the
    /// window.
    /// </summary>
    public bool IsCreateTimeBomb(Board bd, bool istop) => (!istop || Stage.TimeBombSpawnLine[bd.X]) && !IsBonusTime
        && TimeBomb.TryTake(
            TimeBombItem.m_Count, Stage.TimeBomb_MinExist, Stage.TimeBomb_MaxExist, Stage.TimeBomb_Interval, Stage.TimeBomb_SpawnCnt);

    public bool IsCreateMystery(Board bd) => Stage.MysterySpawnLine[bd.X] && !IsBonusTime
        && Mystery.TryTake(
            MysteryItem.m_Count, Stage.Mystery_MinExist, Stage.Mystery_MaxExist, Stage.Mystery_Interval, Stage.Mystery_SpawnCnt);

    public bool IsCreateChameleon(Board bd) => Stage.ChameleonSpawnLine[bd.X] && !IsBonusTime
        && Chameleon.TryTake(
            ChameleonItem.m_Count, Stage.Chameleon_MinExist, Stage.Chameleon_MaxExist,
            Stage.Chameleon_Interval, Stage.Chameleon_SpawnCnt);

    /// <summary>
    /// A burst key goes to the bottles in m_ListBottlePanel, so with none left the window isn't
    /// asked.
    /// </summary>
    public bool IsCreateKey(Board bd, bool istop) => (!istop || Stage.KeySpawnLine[bd.X]) && !IsBonusTime
        && Board.m_ListBottlePanel.Count > 0
        && Key.TryTake(
            KeyItem.m_Count, Stage.Key_MinExist, Stage.Key_MaxExist, Stage.Key_Interval, Stage.Key_SpawnCnt);

    /// <summary>
    /// Passes on a move without the interval, which the window is given in TryTake.
    /// </summary>
    public void Spiral_IntervalApply() => Spiral.CountMove();

    public void Donut_IntervalApply() => Donut.CountMove();

    public void TimeBomb_IntervalApply() => TimeBomb.CountMove();

    public void Mystery_IntervalApply() => Mystery.CountMove();

    public void Chameleon_IntervalApply() => Chameleon.CountMove();

    public void Key_IntervalApply() => Key.CountMove();

    protected override void OnCreate() => Instance = this;
}
