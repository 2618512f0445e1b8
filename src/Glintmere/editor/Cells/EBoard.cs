namespace Glintmere.Editor;

/// <summary>One editable cell: it shows what the stage holds there, and writes every change straight back into the record.</summary>
public sealed partial class EBoard : Component
{
    /// <summary>The cell's side. Its own positions count from its top left corner.</summary>
    public const float Side = 80;

    public static readonly Vector3 Middle = new(Side / 2, -Side / 2, 0);

    public Image PanelD_Img = null!;
    public Image PanelB_Img = null!;
    public Image PanelF_Img = null!;
    public Image PanelUn_Img = null!;
    public Image Item_Img = null!;
    public Image PanelUp_Img = null!;
    public Image PanelT_Img = null!;
    public Label PanelB_Text = null!;
    public Label PanelT_Text = null!;
    public string PanelD_Spr1 = "";
    public string PanelD_Spr2 = "";
    public Image Etc_Img = null!;
    public DropEBoard Drop_EBoard = null!;

    public PanelComp? PanelD_Comp;
    public PanelComp? PanelB_Comp;
    public PanelComp? PanelF_Comp;
    public PanelComp? PanelUn_Comp;
    public ItemComp? Item_Comp;
    public PanelComp? PanelUp_Comp;
    public PanelComp? PanelT_Comp;

    /// <summary>Under a stele: the index of its top left cell.</summary>
    public int PanelB_Value;

    /// <summary>Under a warp: the number of its pair.</summary>
    public int PanelT_Value;

    public int X;
    public int Y;
    public int INDEX;
    public EditorManager Edit_Mgr = null!;
    public Stage CCS = null!;

    /// <summary>The layers that are present, bottom first.</summary>
    public IEnumerable<PanelComp> Layers =>
        new[] { PanelD_Comp, PanelB_Comp, PanelF_Comp, PanelUn_Comp, PanelUp_Comp, PanelT_Comp }.OfType<PanelComp>();

    public string Caption =>
        $"Column {X}, row {Y}:  {string.Join(" + ", Layers.Append<Comp?>(Item_Comp).OfType<Comp>().Select(entry => entry.Caption))}";

    static ItemComp RandomPiece => CompManager.GetItemComp(ItemType.Normal, ColorType.Rnd)!;

    static EtcComp FocusMark => CompManager.GetEtcComp(EtcType.Focus)!;

    public void Init(int x, int y) => (X, Y, INDEX) = (x, y, x + MatchDefine.MaxX * y);

    public void Reset()
    {
        CCS = Edit_Mgr.CSD;
        RemoveEverything();
    }

    /// <summary>Shows what the record holds for this cell, and writes nothing back.</summary>
    public void Load()
    {
        IninDropDir(CCS.DropDirs[INDEX]);
        foreach (var layer in CCS.panels[INDEX].listinfo)
            Load(layer);

        SetItem(CompManager.GetItemComp(CCS.items[INDEX], CCS.colors[INDEX]), save: false);
        Etc_Img.Node.Active = false;
        if (CCS.focus.Contains(INDEX))
            SetEtc(FocusMark);
    }

    public void SaveCopyData()
    {
        // The first direction is the cell's main one, and the arrows cannot show an order.
        var arrows = Drop_EBoard.DropComps;
        if (!arrows.ToHashSet().SetEquals(CCS.DropDirs[INDEX]))
            CCS.DropDirs[INDEX] = arrows;

        CCS.panels[INDEX].listinfo = [.. Layers.Select(DataOf)];
        CCS.items[INDEX] = Item_Comp?.m_ItemType ?? ItemType.None;
        CCS.colors[INDEX] = Item_Comp?.m_ColorType ?? ColorType.None;
        Edit_Mgr.TextInfoUpdate();
    }

    public void SetItem(ItemComp? icomp, bool save)
    {
        if (icomp is null || !CheckPossbleItem())
            return;
        (Item_Comp = icomp).ShowOn(Item_Img);

        // Most cells hold the random piece; drawn small, it lets the chosen ones stand out.
        Item_Img.Scaled(icomp == RandomPiece ? 0.6f : 1);
        if (save)
            SaveCopyData();
    }

    public void DeleteItem()
    {
        if (Item_Comp is null)
            return;
        RemovePiece();
        if (!Edit_Mgr.isControl)
            SetItem(RandomPiece, save: false);
        SaveCopyData();
    }

    public void SetDropDir(DropComp dcomp, bool save)
    {
        Drop_EBoard.Show(dcomp.m_DropDir);
        if (save)
            SaveCopyData();
    }

    public void DeleteDropDir()
    {
        Drop_EBoard.HideAll();
        SaveCopyData();
    }

    public void IninDropDir(DROP_DIR[] dirs)
    {
        Drop_EBoard.HideAll();
        foreach (var arrow in dirs.Select(CompManager.GetDropComp).OfType<DropComp>())
            SetDropDir(arrow, save: false);
    }

    public void SetEtc(EtcComp ecomp)
    {
        ecomp.ShowOn(Etc_Img);
        if (!CCS.focus.Contains(INDEX))
            CCS.focus.Add(INDEX);
    }

    public void DeleteEtc()
    {
        Etc_Img.Node.Active = false;
        CCS.focus.RemoveAll(cell => cell == INDEX);
    }

    protected override void OnCreate() => Edit_Mgr = EditorManager.Instance;

    void Load(PanelData layer)
    {
        if (layer.paneltype is PanelType.Warp_In or PanelType.Warp_Out)
            PanelT_Value = layer.value;
        else if (layer.paneltype == PanelType.Stele)
            PanelB_Value = layer.value;
        else if (layer.paneltype == PanelType.ConveyerBelt)
            m_ConveyerBeltInfo = StageFile.RouteOf(layer);

        // Painting would let a later layer drive out an earlier one, which the file still holds.
        Put(CompManager.EntryFor(layer));
        if (layer.paneltype == PanelType.ConveyerBelt)
            ConveyerBeltUpdate(save: false);
    }

    PanelData DataOf(PanelComp layer) => new()
    {
        paneltype = layer.m_PanelType,
        defence = layer.Defence,
        value = layer.m_PanelSort switch { PanelSort.Bottom => PanelB_Value, PanelSort.Top => PanelT_Value, _ => 0 },
        addData = layer.m_PanelType == PanelType.ConveyerBelt ? Json.Pretty(m_ConveyerBeltInfo) : null,
    };

    void RemovePiece() => (Item_Comp, Item_Img.Node.Active) = (null, false);
}
