namespace Glintmere.Pieces;

/// <summary>A floor, layer or marker of a cell. The cell reads its flags to learn what the cell's piece may do.</summary>
public abstract class Panel : Component
{
    const float UsualDestoryTime = 0.25f;

    // The template's data.
    public string[] List_Sprite = [];
    public int DestoryScore;
    public bool ItemExist = true;
    public bool ItemDrop = true;
    public bool ItemMatch = true;
    public bool ItemSwitch = true;
    public bool ItemBrust = true;
    public bool PanelBrust = true;
    public bool PanelDestroy = true;
    public bool ArountBrust = true;
    public bool TogetherMission = true;
    public Sprite? m_SpriteRender;

    public Board m_Board = null!;
    public PanelType m_PanelType;

    /// <summary>The hits left; for a cracker or a ring its colour, for a stele its shape.</summary>
    public int Defence = 1;
    public int Value;
    public float PanelDestoryTime = UsualDestoryTime;

    protected static MatchManager Match => MatchManager.Instance;

    protected static EffectManager Effects => EffectManager.Instance;

    public virtual void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        SetVisible(true);
        m_Board = board;
        m_PanelType = type;
        Defence = def;
        Value = val;
        PanelDestoryTime = UsualDestoryTime;
        SetSprite(def);
    }

    /// <summary>Takes one hit and reports, exactly once, whether it counted.</summary>
    /// <param name="arroundRoot">The neighbour whose burst reached this cell, or null for a hit in the cell itself.</param>
    public virtual void Brust(Board? arroundRoot, Action<bool, Panel> Complete) => Complete(false, this);

    /// <summary>Plays the appearance of a layer laid during play.</summary>
    public virtual void Create()
    {
    }

    /// <summary>Reports one unit to the stage's goals.</summary>
    public virtual void MissionApply()
    {
    }

    /// <summary>Plays a spawner's release of a piece.</summary>
    public virtual void AddAction()
    {
    }

    public virtual void SetSprite(int def)
    {
        if (m_SpriteRender is not null && def >= 1 && def <= List_Sprite.Length)
            m_SpriteRender.SpriteName = List_Sprite[def - 1];
    }

    public void SetVisible(bool visible) => m_SpriteRender?.Node.Active = visible;

    public void OnPress()
    {
        if (Match.AcceptsInput && Match.m_TouchState == TouchState.CashItemUse)
            UI_ThreeMatch.Instance.CashItemUse(m_Board);
    }

    protected void Report(MissionType type, MissionKind kind) => MissionManager.Instance.MissionApply(Node, type, kind, 1);
}
