/*
 * Puts a new piece into a cell that heads a line or lies below a spawner. TopSpawnItem serves the
 * open edge and CreatorSpawnItem a spawner; both hand a list of kinds to SpawnFirstDue, which
 * makes the first one that is due or else a normal piece of random colour. The drop animation
 * starts only once the piece is in the cell. A false result means that nothing was made here.
 */
namespace Glintmere.Engine;

public sealed partial class Board
{
    /// <summary>While set, new pieces take their colours from <see cref="List_Seed"/>, in order.</summary>
    public static bool isTutorialSeed;
    /// <summary>
    /// Static, so all cells draw from one queue: whichever head of a line spawns next takes the
    /// front colour.
    /// </summary>
    public static readonly List<ColorType> List_Seed = [];

    // Stands for whichever food the goals still ask for.
    const ItemType Food = ItemType.Misson_Food1;

    /// <summary>
    /// The order is the priority, because SpawnFirstDue stops at the first kind that is due.
    /// </summary>
    static ReadOnlySpan<ItemType> HeadOfLineKinds =>
        [Food, ItemType.Spiral, ItemType.Donut, ItemType.TimeBomb, ItemType.Mystery, ItemType.Chameleon, ItemType.Key];

    /// <summary>The stage's spawn lines let new pieces enter here when this cell is the head of a line.</summary>
    public bool IsOnSpawnLine => m_CSD.defaultSpawnLine[X] && (!m_CSD.isUseGravity || m_CSD.defaultSpawnLineY[Y]);

    /// <summary>What a spawner offers, most wanted first.</summary>
    static ReadOnlySpan<ItemType> KindsOf(PanelType spawner) => spawner switch
    {
        PanelType.Creator_Food => [Food],
        PanelType.Creator_Sprial => [ItemType.Spiral],
        PanelType.Creator_TimeBomb => [ItemType.TimeBomb],
        PanelType.Creator_Food_Sprial => [Food, ItemType.Spiral],
        PanelType.Creator_Food_TimeBomb => [Food, ItemType.TimeBomb],
        PanelType.Creator_Sprial_TimeBomb => [ItemType.Spiral, ItemType.TimeBomb],
        PanelType.Creator_Key => [ItemType.Key],
        PanelType.Creator_Key_Food => [ItemType.Key, Food],
        PanelType.Creator_Key_TimeBomb => [ItemType.Key, ItemType.TimeBomb],
        _ => [],
    };

    bool TopSpawnItem()
    {
        if (!IsOnSpawnLine)
            return false;

        if (isTutorialSeed && List_Seed.Count > 0)
        {
            GenItem(ItemType.Normal, List_Seed[0], falling: true);
            List_Seed.RemoveAt(0);
            // Goes off with the last seed, so the piece after it follows the usual rules. With two
            // seeds the flag stays on after the first and clears after the second.
            isTutorialSeed = List_Seed.Count > 0;
        }
        else
        {
            SpawnFirstDue(HeadOfLineKinds, istop: true);
        }
        ItemDropAnim(create: true, side: false);
        return true;
    }

    bool CreatorSpawnItem(Board top)
    {
        if (top.Spawner is not { } spawner)
            return false;
        // An empty spawner acts like the open edge, so this cell must itself be on a spawn line to
        // get a piece.
        if (top.m_IsCreatorEmpty)
            return TopSpawnItem();

        SpawnFirstDue(KindsOf(spawner.m_PanelType), istop: false);
        spawner.AddAction();
        ItemDropAnim(create: true, side: false);
        return true;
    }

    bool CreatorSpawnItem_Side(Board? side) => side is { m_IsCreatorEmpty: true } && TopSpawnItem();

    void SpawnFirstDue(ReadOnlySpan<ItemType> kinds, bool istop)
    {
        foreach (var kind in kinds)
        {
            // The goals choose which food appears, so MissionManager picks it and makes the piece
            // itself. As with TrySpawn, true means that the cell is already filled.
            if (kind == Food ? MissionManager.Instance.CreatFoodItem(this, istop) : TrySpawn(kind, istop))
                return;
        }
        GenItem(ItemType.Normal, ColorType.Rnd, falling: true);
    }

    bool TrySpawn(ItemType kind, bool istop)
    {
        // Keys take the default arm, so a kind added to the lists above without its own arm here
        // would be tested as a key.
        bool due = kind switch
        {
            ItemType.Spiral => ItemMgr.IsCreateSpiral(this, istop),
            ItemType.Donut => ItemMgr.IsCreateDonut(this),
            ItemType.TimeBomb => ItemMgr.IsCreateTimeBomb(this, istop),
            ItemType.Mystery => ItemMgr.IsCreateMystery(this),
            ItemType.Chameleon => ItemMgr.IsCreateChameleon(this),
            _ => ItemMgr.IsCreateKey(this, istop),
        };
        if (due)
            GenItem(kind, kind is ItemType.Spiral or ItemType.Donut ? ColorType.None : ColorType.Rnd, falling: true);
        return due;
    }
}
