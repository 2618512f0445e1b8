/*
 * Lays and removes the layers of a cell, which has one slot for each PanelSort, and settles which
 * of them may stay when another is painted. A click enters at SetPanel_Click, which spreads
 * quarters and steles over several cells and calls SetPanel for each. SetPanel clears what the new
 * layer bars, then hands it to LayGround or LayOnFloor. Both lay it with Put, which fills the slot
 * and draws it but checks no rule; Remove empties slots along with their numbers. The stage record
 * changes only when SaveCopyData runs.
 */
using static Glintmere.Data.PanelType;

namespace Glintmere.Editor;

// Which layers may share a cell, and how those that span several cells are laid down.
public sealed partial class EBoard
{
    const float EdgeInset = 10;

    static PanelComp FullFloor => CompManager.GetPanelComp(Default_Full, PanelComp.NoStrength)!;

    static PanelComp Hole => CompManager.GetPanelComp(Default_Empty, PanelComp.NoStrength)!;

    bool HasWarp => PanelT_Comp?.m_PanelType is Warp_In or Warp_Out;

    /// <summary>
    /// An empty slot bars nothing, so null passes.
    /// </summary>
    public static bool CheckPossbleItem(PanelComp? comp) => comp is null || TemplateOf(comp).ItemExist;

    public static bool CheckPossbleTogetherMission(PanelComp? comp) => comp is null || TemplateOf(comp).TogetherMission;

    /// <summary>Whether a piece may stand here.</summary>
    public bool CheckPossbleItem() => Layers.Any() && Layers.All(CheckPossbleItem);

    /// <summary>Whether jam, a wafer or a stele's cover may lie here.</summary>
    public bool CheckBoardMission() => Layers.Any() && Layers.All(CheckPossbleTogetherMission);

    public void SetPanel(PanelComp pcomp, bool save)
    {
        if (!CheckPossbleItem(pcomp))
            RemovePiece();
        if (!CheckPossbleTogetherMission(pcomp))
            Remove(PanelSort.Floor);

        if (pcomp.m_PanelSort == PanelSort.Default)
            LayGround(pcomp);
        else
            LayOnFloor(pcomp, save);

        if (save)
            SaveCopyData();
    }

    public void SetPanel_Click(PanelComp pcomp)
    {
        if (pcomp.m_PanelType is Cake_A or SparnTree_A)
            LayQuarters(pcomp);
        else if (pcomp.m_PanelType == Stele)
            LayStele(pcomp);
        else
            SetPanel(pcomp, save: true);
    }

    /// <summary>Empties the entry's slot, whatever lies in it. Erasing the floor leaves a hole, and erasing a hole the floor.</summary>
    public void DeletePanel(PanelComp pcomp)
    {
        if (pcomp.m_PanelType == Default_Full)
        {
            // Laying the hole clears layers and piece but not the arrows, which SaveCopyData would
            // otherwise still write.
            Drop_EBoard.HideAll();
            SetPanel(Hole, save: false);
        }
        else if (pcomp.m_PanelSort == PanelSort.Default)
        {
            SetPanel(FullFloor, save: false);
        }
        else
        {
            Remove(pcomp.m_PanelSort);
        }

        // The erased layer may have kept pieces out, so the cell gets one back; SetItem refuses by
        // itself if a remaining layer still bars it.
        if (!CheckPossbleItem(pcomp))
            SetItem(RandomPiece, save: false);
        SaveCopyData();
    }

    static Panel TemplateOf(PanelComp comp) => PanelManager.Instance.Dic_PanelInfo[comp.m_PanelType];

    void LayGround(PanelComp ground)
    {
        // A full floor slides in under the layers already there; other ground clears the whole
        // cell first.
        if (ground.m_PanelType == Default_Full)
        {
            Put(ground);
            SetItem(RandomPiece, save: false);
            return;
        }
        RemoveEverything();
        Put(ground);
    }

    void LayOnFloor(PanelComp layer, bool save)
    {
        if (PanelD_Comp?.m_PanelType != Default_Full)
            Put(FullFloor);

        // These ranges, like the quarters, rest on the numeric order of PanelType: a member
        // inserted inside one joins its rule.
        if (layer.m_PanelType is (>= Creator_Key_TimeBomb and <= Creator_Food) or (>= SparnTree_A and <= SparnTree_D))
            Remove(PanelSort.Bottom, PanelSort.Floor, PanelSort.Under, PanelSort.Upper, PanelSort.Top);
        else if (layer.m_PanelType is >= Cake_A and <= Cake_D)
            Remove(PanelSort.Under, PanelSort.Upper, PanelSort.Top);
        else if (layer.m_PanelSort == PanelSort.Floor && !CheckBoardMission())
            return;

        // Put must come first, as it resets the turn and hides the marks that ConveyerBeltUpdate
        // then sets.
        Put(layer);
        if (layer.m_PanelType == ConveyerBelt)
            ConveyerBeltUpdate(save);
    }

    /// <summary>The grid's edge cuts off the quarters that lie beyond it.</summary>
    void LayQuarters(PanelComp topLeft)
    {
        // Quarters 0 to 3 are top left, top right, bottom left and bottom right, so the four panel
        // types must be consecutive.
        for (int quarter = 0; quarter < 4; quarter++)
        {
            CellBy(quarter % 2, quarter / 2)
                ?.SetPanel(CompManager.GetPanelComp(topLeft.m_PanelType + quarter, topLeft.Defence)!, save: true);
        }
    }

    void LayStele(PanelComp stele)
    {
        var (width, height) = StelePanel.SizeOf((SteleType)stele.Defence);
        var free = Enumerable.Range(0, width * height).Select(part => CellBy(part % width, part / width))
            .OfType<EBoard>().Where(cell => cell.PanelB_Comp is null).ToList();
        // All or nothing: cells beyond the grid or with a bottom layer are missing from the list,
        // so a stele of four cells that finds three is not laid.
        if (free.Count < width * height)
            return;
        foreach (var cell in free)
        {
            // Set before SetPanel, which draws the slice from this root index and saves it.
            cell.PanelB_Value = INDEX;
            cell.SetPanel(stele, save: true);
        }
    }

    /// <summary>
    /// Without the column check, one step right of cell 8 would give cell 9, the start of the next
    /// row.
    /// </summary>
    EBoard? CellBy(int right, int down) =>
        X + right < MatchDefine.MaxX ? Edit_Mgr.GetEBoard(INDEX + right + MatchDefine.MaxX * down) : null;

    void Put(PanelComp layer)
    {
        Slot(layer.m_PanelSort, out var image) = layer;
        layer.ShowOn(image);
        switch (layer.m_PanelSort)
        {
            case PanelSort.Default when layer.m_PanelType == Default_Full:
                // With nine columns, neighbours differ by 1 or 9, both odd, so parity alone gives
                // a chequered floor.
                image.SpriteName = INDEX % 2 == 0 ? PanelD_Spr1 : PanelD_Spr2;
                break;
            case PanelSort.Default:
                image.Node.Active = layer.m_PanelType != Default_Empty;
                break;
            case PanelSort.Bottom:
                ShowSteleSlice(layer);
                break;
            case PanelSort.Under:
                image.Node.Euler = Vector3.Zero;
                HideBeltMarks();
                break;
            case PanelSort.Top:
                image.At(Middle.X, layer.m_PanelType == Warp_Out ? -EdgeInset : EdgeInset - Side);
                ShowTopValue(HasWarp ? PanelT_Value : 0);
                break;
        }
    }

    /// <summary>Every cell of a stele holds its whole picture, and clips all but its own part away.</summary>
    void ShowSteleSlice(PanelComp stele)
    {
        var (width, height) = StelePanel.SizeOf((SteleType)stele.Defence);
        var (rootY, rootX) = Math.DivRem(PanelB_Value, MatchDefine.MaxX);
        PanelB_Img.Size = new Vector2(width, height) * Side;
        // Places the picture's centre relative to this cell. For a 2 by 2 stele rooted at cell 0,
        // cell 1 gets (0, -80), its own bottom left corner, where the four cells meet.
        PanelB_Img.At((rootX - X + width / 2f) * Side, (Y - rootY - height / 2f) * Side);
        (PanelB_Text.Text, PanelB_Text.Node.Active) = ($"{PanelB_Value}", true);
    }

    void ShowTopValue(int value) => (PanelT_Value, PanelT_Text.Text, PanelT_Text.Node.Active) = (value, $"{value}", HasWarp);

    void RemoveEverything()
    {
        Remove(Enum.GetValues<PanelSort>());
        RemovePiece();
    }

    void Remove(params ReadOnlySpan<PanelSort> sorts)
    {
        foreach (var sort in sorts)
        {
            // The slot is emptied before ShowTopValue runs, so HasWarp is already false and the
            // number is hidden.
            Slot(sort, out var image) = null;
            image.Node.Active = false;
            if (sort == PanelSort.Bottom)
                (PanelB_Value, PanelB_Text.Node.Active) = (0, false);
            else if (sort == PanelSort.Under)
                HideBeltMarks();
            else if (sort == PanelSort.Top)
                ShowTopValue(0);
        }
    }

    /// <summary>
    /// Returns the field itself by reference, so assigning to the call changes the cell; a sort not
    /// named here lands in the top slot.
    /// </summary>
    ref PanelComp? Slot(PanelSort sort, out Image image)
    {
        switch (sort)
        {
            case PanelSort.Default: image = PanelD_Img; return ref PanelD_Comp;
            case PanelSort.Bottom: image = PanelB_Img; return ref PanelB_Comp;
            case PanelSort.Floor: image = PanelF_Img; return ref PanelF_Comp;
            case PanelSort.Under: image = PanelUn_Img; return ref PanelUn_Comp;
            case PanelSort.Upper: image = PanelUp_Img; return ref PanelUp_Comp;
            default: image = PanelT_Img; return ref PanelT_Comp;
        }
    }
}
