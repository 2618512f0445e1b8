namespace Glintmere.Editor;

// The left button paints, the right one erases, and either goes on over every cell that it is dragged across.
public sealed partial class EBoard
{
    /// <summary>The stroke: the cells passed while the left button is held, each once and in order.</summary>
    public static readonly List<EBoard> List_EBoard = [];

    /// <summary>A button went down on a cell and is still held.</summary>
    public static bool isDown;

    public static bool isLeftDown = true;

    public static void ListEboard_Clear() => List_EBoard.Clear();

    public void ListEboard_Add()
    {
        if (!List_EBoard.Contains(this))
            List_EBoard.Add(this);
    }

    public void Listen(HitArea area)
    {
        area.Pressed += pointer =>
        {
            (isDown, isLeftDown) = (true, pointer.Button == PointerButton.Left);
            Touch();
        };
        area.Entered += _ => Touch();
        area.Released += _ => EndStroke();
    }

    /// <summary>One notch of the wheel over this cell.</summary>
    public void TurnWheel(bool upward)
    {
        if (Edit_Mgr.isControl && HasWarp)
        {
            ShowTopValue(Math.Max(0, PanelT_Value + (upward ? 1 : -1)));
            SaveCopyData();
        }
        else if (!Edit_Mgr.isControl && HasBelt)
        {
            TurnOpenEnd(upward);
        }
    }

    void Touch()
    {
        if (!isDown || Edit_Mgr.SelectComp is not { } entry)
            return;
        if (isLeftDown)
            Paint(entry);
        else
            Erase(entry);
    }

    void Paint(Comp entry)
    {
        ListEboard_Add();
        if (entry is ItemComp piece)
            SetItem(piece, save: true);
        else if (entry is PanelComp panel)
            SetPanel_Click(panel);
        else if (entry is DropComp arrow)
            SetDropDir(arrow, save: true);
        else
            SetEtc((EtcComp)entry);
    }

    void Erase(Comp entry)
    {
        if (entry is ItemComp)
            DeleteItem();
        else if (entry is PanelComp panel)
            DeletePanel(panel);
        else if (entry is DropComp)
            DeleteDropDir();
        else
            DeleteEtc();
    }

    void EndStroke()
    {
        isDown = false;
        if (Edit_Mgr.SelectComp is PanelComp { m_PanelType: PanelType.ConveyerBelt } && List_EBoard.Count >= 2)
            BuildBelt(List_EBoard);
        ListEboard_Clear();
    }
}
