namespace Glintmere.Engine;

public sealed partial class Board
{
    public static readonly List<Board> m_ListMagicColorBoard = [];
    public static readonly List<BottleCagePanel> m_ListBottlePanel = [];
    public static readonly List<RingPanel> m_ListRingPanel = [];

    /// <summary>The spawner layer on this cell, which is the source of the cells that it feeds.</summary>
    public Panel? Spawner { get; private set; }

    public bool m_IsCreatorEmpty => Spawner is { m_PanelType: PanelType.Creator_Empty };

    /// <summary>Forgets the registered layers; their panels went back to the pool with their cells.</summary>
    public static void AddMgrVarClear()
    {
        m_ListMagicColorBoard.Clear();
        m_ListBottlePanel.Clear();
        m_ListRingPanel.Clear();
    }

    public Panel? GetPanel(PanelType type)
    {
        foreach (var layer in m_ListPanel)
        {
            if (layer.m_PanelType == type)
                return layer;
        }
        return null;
    }

    public T? GetPanel<T>() where T : Panel
    {
        foreach (var layer in m_ListPanel)
        {
            if (layer is T found)
                return found;
        }
        return null;
    }

    public void DefaultPanel(PanelType type, int def, int val, string? addInfo)
    {
        if (m_DefaultPanel != null)
            ObjectPool.Instance.Restore(m_DefaultPanel.Node);
        m_DefaultPanel = NewPanel(type, new Vector3(0, 0, DepthOf(type)), def, val, addInfo);
    }

    /// <summary>Lays a layer on top of the stack. Trees and steles are one object, built by their first cell and shared.</summary>
    public void GenPanel(PanelType type, int def, int val = 0, string? addInfo = null)
    {
        var layer = type switch
        {
            PanelType.SparnTree_B => Left?.GetPanel(PanelType.SparnTree_A),
            PanelType.SparnTree_C => Top?.GetPanel(PanelType.SparnTree_A),
            PanelType.SparnTree_D => TopLeft?.GetPanel(PanelType.SparnTree_A),
            PanelType.Stele when val != Index => MatchMgr.m_ListBoard.ElementAtOrDefault(val)?.GetPanel(PanelType.Stele),
            _ => Register(NewPanel(type, new Vector3(0, 0, DepthOf(type)), def, val, addInfo)),
        };
        if (layer == null)
            return;

        m_ListPanel.Add(layer);
        SumUpLayers();
    }

    /// <summary>Returns the floor and every layer to the pool.</summary>
    public void PanelDestroy()
    {
        if (m_DefaultPanel != null)
            ObjectPool.Instance.Restore(m_DefaultPanel.Node);
        m_DefaultPanel = null;
        foreach (var layer in m_ListPanel)
            ObjectPool.Instance.Restore(layer.Node);
        m_ListPanel.Clear();
        SumUpLayers();
    }

    public void PanelDestroy(PanelType type) => PanelDestroy(GetPanel(type));

    public void PanelDestroy(Panel? panel)
    {
        // A layer that has left the cell already may be serving another one by now.
        if (panel == null || !m_ListPanel.Remove(panel))
            return;
        ObjectPool.Instance.Restore(panel.Node);
        SumUpLayers();
    }

    /// <summary>Floors and blockers (positive types) lie behind the piece; cages, spawners and markers in front of it.</summary>
    static float DepthOf(PanelType type) => (int)type / 100f - (type > 0 ? 0 : 0.5f);

    Panel NewPanel(PanelType type, Vector3 offset, int def, int val, string? addInfo)
    {
        var panel = PanelManager.Instance.CreatePanel(type, this)
            ?? throw new ArgumentException($"No panel of the type {type}.", nameof(type));
        panel.Node.LocalPosition = offset;
        panel.Init(this, type, def, val, addInfo);
        return panel;
    }

    Panel Register(Panel layer)
    {
        switch (layer.m_PanelType)
        {
            case >= PanelType.Cake_A and <= PanelType.Cake_D:
                m_IsCakeBoard = true;
                break;
            case PanelType.MagicColor:
                m_ListMagicColorBoard.Add(this);
                break;
            case PanelType.Ring:
                m_IsRingBoard = true;
                m_ListRingPanel.Add((RingPanel)layer);
                break;
            case PanelType.Jam:
                m_IsJamBoard = true;
                break;
            case PanelType.Stele:
                ((StelePanel)layer).SetSteleBoards((SteleType)layer.Defence);
                break;
            case PanelType.Bottle_Cage:
                m_ListBottlePanel.Add((BottleCagePanel)layer);
                break;
            case PanelType.Creator_Empty or (>= PanelType.Creator_Key_TimeBomb and <= PanelType.Creator_Food):
                if (!m_IsCreatorEmpty)
                    Spawner = layer;
                break;
        }
        return layer;
    }
}
