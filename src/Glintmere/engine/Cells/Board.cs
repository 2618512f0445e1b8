namespace Glintmere.Engine;

/// <summary>One cell of the grid: its floor, its stack of layers, its piece, and the bursts and falls under way in it.</summary>
public sealed partial class Board : Component
{
    public int X;
    public int Y;
    public Stage m_CSD = null!;
    public Panel? m_DefaultPanel;
    public readonly List<Panel> m_ListPanel = [];
    public FoodArvPanel? m_FoodArrive;
    public Item? m_Item;

    public bool m_IsWarpInBoard;
    public Board? m_WarpOutBoard;
    public bool m_IsWarpOutBoard;
    public Board? m_WarpInBoard;
    public bool m_IsConveyerBeltBoard;
    public bool m_IsCakeBoard;
    public bool m_IsJamBoard;
    public bool m_IsRingBoard;

    /// <summary>The special piece that the match has earned, made here when the present piece has burst.</summary>
    public ItemType m_NextItemType = ItemType.None;
    public bool m_isMatchBrust;
    public bool m_ItemBrusting;
    public bool m_PanelBrusting;
    public int m_PanelBrusting_Ctn;
    public bool m_MatchingCheck;

    /// <summary>The piece that the cell held when the belts began to move.</summary>
    public Item? CoveyerItem;
    public GravityDisplayer? m_GravityDisplayer;

    static MatchManager MatchMgr => MatchManager.Instance;

    static ItemManager ItemMgr => ItemManager.Instance;

    public int Index => X + MatchDefine.MaxX * Y;

    public Vector3 GetBoardPos => Node.Position;

    /// <summary>A burst or a fall is under way here, or a burst is on its way, so the turn cannot end.</summary>
    public bool IsBusy => m_ItemBrusting || m_PanelBrusting_Ctn > 0 || m_DropAnim || delayedBursts > 0;

    public void Init(int x, int y, Stage stage)
    {
        (X, Y, m_CSD) = (x, y, stage);
        Node.LocalPosition = new Vector3(MatchDefine.BoardWidth * x, -MatchDefine.BoardHeight * y, 0);

        CancelActivity();
        ItemDestroy();
        PanelDestroy();
        InitDropSides(stage.DropDirs[Index]);

        Spawner = null;
        m_FoodArrive = null;
        m_WarpInBoard = m_WarpOutBoard = null;
        m_IsWarpInBoard = m_IsWarpOutBoard = m_IsConveyerBeltBoard = m_IsCakeBoard = m_IsJamBoard = m_IsRingBoard = false;
    }

    /// <summary>Abandons the bursts and falls under way. Cells outlive a stage, so none of this may reach the next one.</summary>
    public void CancelActivity()
    {
        StopAllRoutines();
        isFalling = isPinned = false;
        m_NextItemType = ItemType.None;
        m_isMatchBrust = m_ItemBrusting = m_PanelBrusting = m_MatchingCheck = false;
        ScoreShowing = m_ItemScoreDelay = m_PanelScoreDelay = false;
        m_PanelBrusting_Ctn = m_BrustScore = delayedBursts = 0;
        CoveyerItem = null;
    }

    /// <summary>Puts a new piece into the cell. A piece that it replaces counts for the goals.</summary>
    public Item? GenItem(ItemType type, ColorType color, int val = 0, bool falling = false, bool score = false, bool copy = false)
    {
        if (type == ItemType.None)
            return null;

        if (m_Item is { } replaced)
        {
            bool spared = type == ItemType.Normal ? replaced is JellyBearItem : replaced is TimeBombItem;
            if (!spared)
                replaced.MissionApply();
            ItemDestroy();
        }

        var item = m_Item = NewItem(type, color, val, copy);
        if (falling)
            GrowIn(item);
        if (score)
            MatchMgr.ScoreTextShow(item.CreateScore, this, color);
        return item;
    }

    /// <summary>A piece that stands on the cell without belonging to it, for flights and merges.</summary>
    public Item CreateItem(ItemType type, ColorType color) => NewItem(type, color, 0, false);

    public void ItemDestroy()
    {
        isFalling = isPinned = false;
        m_Item?.Destroy();
        m_Item = null;
    }

    Item NewItem(ItemType type, ColorType color, int val, bool copy)
    {
        var item = ItemMgr.CreateItem(type) ?? throw new ArgumentException($"No piece of the type {type}.", nameof(type));
        item.Init(this, type, color, val, copy);
        item.Node.Position = GetBoardPos;
        return item;
    }
}
