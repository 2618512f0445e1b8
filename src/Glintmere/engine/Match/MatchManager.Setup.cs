namespace Glintmere.Engine;

public sealed partial class MatchManager
{
    const int MostSetupRerolls = 200;

    /// <summary>How far the board's centre lies below the middle between the HUD's anchors.</summary>
    const float BoardDrop = 0.85f;

    /// <summary>The cells at which the gravity passes begin.</summary>
    public List<Board> m_ListDropStart = [];

    /// <summary>The cells at which pieces enter; the drop arrows start here.</summary>
    public List<Board> m_ListDropHead = [];
    public int TopEmptyCnt;
    public int BottomEmptyCnt;

    void BoardSetting(Stage stage)
    {
        for (int index = 0; index < m_ListBoard.Count; index++)
            m_ListBoard[index].Init(index % MatchDefine.MaxX, index / MatchDefine.MaxX, stage);
        Board.AddMgrVarClear();
        Board.SpecialPanelDestory();
    }

    /// <summary>Builds floors, layers, markers and drop lines, and returns the cells that have a floor.</summary>
    List<Point> PanelSetting(Stage stage)
    {
        List<Point> floor = [];
        foreach (var cell in m_ListBoard)
        {
            foreach (var layer in stage.panels[cell.Index].listinfo)
            {
                if (Board.IsMarker(layer.paneltype))
                    cell.GenSpecialPanel(layer.paneltype, layer.defence, layer.value, layer.addData);
                else if (layer.paneltype == PanelType.Default_Full)
                    cell.DefaultPanel(layer.paneltype, layer.defence, layer.value, layer.addData);
                else
                    cell.GenPanel(layer.paneltype, layer.defence, layer.value, layer.addData);
            }
            if (cell.m_DefaultPanel != null)
                floor.Add(new Point(cell.X, cell.Y));
        }

        ConveyerBeltAddSetting();
        DropLines.CutCycles(m_ListBoard);
        DropLines.FindSlopes(m_ListBoard);
        m_ListDropStart = DropLines.GetBoardDropStartSetting(m_ListBoard);
        m_ListDropHead = DropLines.GetGravitySetting(m_ListBoard);
        return floor;
    }

    static void ConveyerBeltAddSetting()
    {
        var belts = Board.m_ListConveyerBeltPanel;
        foreach (var start in belts.Where(belt => belt.m_ConveyerBeltInfo.Type == ConveyerBeltType.Start))
        {
            int run = start.m_ConveyerBeltInfo.WaropIndex;
            start.EndBoard = belts.FindLast(belt =>
                belt.m_ConveyerBeltInfo.Type == ConveyerBeltType.End && belt.m_ConveyerBeltInfo.WaropIndex == run)?.m_Board;
        }
    }

    void ItemSetting(Stage stage)
    {
        ItemManager.Instance.Init_ObjectPool_Item();
        StartRoutine(RegenMatches(stage));
    }

    IEnumerator<Wait> RegenMatches(Stage stage)
    {
        GenerateNewItems(stage);
        yield return Wait.PhysicsStep;

        // With very few colours some matches cannot be avoided, and pieces whose colour the stage fixes may be laid out
        // in one. The first cascade takes them, but the matching step looks only at cells that ask for a check.
        int rerolls = 0;
        while (MatchsCheckAndChange(stage) && rerolls < MostSetupRerolls)
            rerolls++;
        start_Shuffling();
        foreach (var cell in m_ListBoard)
            cell.m_MatchingCheck = true;
    }

    void GenerateNewItems(Stage stage)
    {
        foreach (var cell in m_ListBoard.Where(cell => cell.IsNowItemEmpty))
            cell.GenItem(stage.items[cell.Index], stage.colors[cell.Index]);
    }

    /// <summary>One pass that re-colours random pieces which would match, or be caught by a ring, before the first move.</summary>
    bool MatchsCheckAndChange(Stage stage)
    {
        bool changed = false;
        foreach (var cell in m_ListBoard)
        {
            if (stage.colors[cell.Index] == ColorType.Rnd && cell.FindMatchesAround().Count > 0)
                Recolour(cell.m_Item!);
            if (cell.GetPanel<RingPanel>() is not { } ring)
                continue;
            foreach (var source in cell.Drops)
            {
                if (source?.m_Item is { } item && item.m_Color == ring.m_Color)
                    Recolour(item);
            }
        }
        return changed;

        void Recolour(Item item)
        {
            item.SetColorRandomOther();
            changed = true;
        }
    }

    /// <summary>Centres the used part of the grid between the HUD's anchors.</summary>
    void BoardPosionSetting()
    {
        var used = m_ListBoard.Where(cell => !cell.IsHole).ToList();
        if (used.Count == 0)
            used = m_ListBoard;
        int left = used.Min(cell => cell.X), right = used.Max(cell => cell.X);
        int top = used.Min(cell => cell.Y), bottom = used.Max(cell => cell.Y);
        TopEmptyCnt = top;
        BottomEmptyCnt = MatchDefine.MaxY - 1 - bottom;

        float middle = (HeightOnBoard(m_UIMgr.Top_Point) + HeightOnBoard(m_UIMgr.Bottom_Point)) / 2 - BoardDrop;
        GameField.Position = new Vector3(
            -(left + right) * MatchDefine.BoardWidth / 2,
            middle + (top + bottom) * MatchDefine.BoardHeight / 2,
            0);
    }

    static float HeightOnBoard(Node anchor)
    {
        var game = GameManager.Instance;
        return game.UICamera.Project(anchor.Position, game.MatchCamera).Y;
    }
}
