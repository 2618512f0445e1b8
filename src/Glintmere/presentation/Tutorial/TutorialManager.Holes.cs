/*
 * Turns a page's cells and controls into holes, and undoes them again. CutHoles works out each
 * area in the overlay's units and passes it to CutHole, which places a mask and records the hole;
 * for touchable ones it also opens the shield and notes a point for the finger. The areas gathered
 * in keepClear decide where the talk box may stand. CloseHoles must run before the next page,
 * since the lists only grow until then.
 */
namespace Glintmere.Presentation;

// Cuts the cells and controls that a page talks about out of the shade.
public sealed partial class TutorialManager
{
    const float ArrowGap = 50;
    const float ArrowBob = 20;

    public Template PF_Mask = null!;
    public HoleRim Rim = null!;
    public Node Arrow = null!;
    public readonly List<Node> List_Mask = [];

    /// <summary>In the overlay's units.</summary>
    public readonly List<Rect> Holes = [];

    readonly List<Rect> keepClear = [];
    HitArea? awaitedControl;

    /// <summary>Returns the height left for the talk box. For lack of room, cells that are only shown may stay dark.</summary>
    float CutHoles(TutorialInfo page)
    {
        // Touchable cells and controls come first, so that keepClear holds them, the finger's room
        // and the arrow before the talk box is placed. The order of the cells also sets the order
        // of TouchPoints, and so the direction of a swap.
        foreach (var cell in page.List_MaskBoard.Where(cell => cell.touch))
            CutHole(AreaOf(cell), touch: true);
        foreach (var target in page.List_MaskTarget)
            CutTarget(page, target);

        List<Rect> shown = [.. page.List_MaskBoard.Where(cell => !cell.touch).Select(AreaOf)];
        float talkHeight = TalkBox.FreeHeight(page.m_TalkBox_Hight, keepClear, shown);
        // Tested against the height just chosen: a cell that the talk box would cover gets no
        // hole.
        foreach (var area in shown.Where(area => !TalkBox.Covers(talkHeight, area)))
            CutHole(area, touch: false);

        Rim.Trace(Holes);
        return talkHeight;
    }

    void CloseHoles()
    {
        // The control outlives the page, so a handler left on it would turn pages on later clicks.
        awaitedControl?.Clicked -= OnControlClicked;
        awaitedControl = null;
        List_Mask.ForEach(ObjectPool.Instance.Restore);
        List_Mask.Clear();
        Holes.Clear();
        keepClear.Clear();
        TouchPoints.Clear();
        Shield.Openings.Clear();
    }

    // A cell's size in interface units depends on the screen's shape, so its corners go through both cameras.
    Rect AreaOf(BoardInfo cell)
    {
        var (column, row) = ((int)cell.coordinate.X, (int)cell.coordinate.Y);
        // Rows count downwards while y grows upwards, so the lower left corner takes the larger
        // row: cell (3, 2) spans (2.5, 2.5) to (3.5, 1.5). The y of addPos is flipped for the same
        // reason.
        return new Rect(Corner(column - 0.5f, row + 0.5f), Corner(column + 0.5f, row - 0.5f));

        Vector2 Corner(float x, float y)
        {
            var onBoard = MatchMgr.GameField.Position + new Vector3(x * MatchDefine.BoardWidth, -y * MatchDefine.BoardHeight, 0);
            return Root.WorldToLocal(UI_ThreeMatch.OverBoard(onBoard)).AsVector2() + cell.addPos with { Y = -cell.addPos.Y };
        }
    }

    void CutTarget(TutorialInfo page, TargetInfo target)
    {
        var known = target.type switch
        {
            UIType.ThreeMatch => UI_ThreeMatch.Instance.List_Tutorial_Target,
            UIType.Popup => Popup_Manager.INSTANCE.List_Tutorial_Target,
            _ => [],
        };
        var control = known.Find(entry => (entry.Stage, entry.Page, entry.Index) == (page.m_Stage, page.m_Page, target.index))?.Obj;
        if (control is null)
        {
            Log.Error("타겟을 찾지 못했습니다.!!");
            return;
        }

        // The HUD's bars shrink on some screens.
        float zoom = control.Parent!.WorldScale.X / Root.WorldScale.X;
        // A bound of 100 by 60 under a parent at 0.8 of the overlay's scale gives a hole of 80 by
        // 48.
        var hole = Rect.Centred(target.bound * zoom, Root.WorldToLocal(control.Position).AsVector2());
        CutHole(hole, target.touch);
        if (target.arrow)
            PointAt(hole, page.m_ArrowBottom);
        // The first touchable control with a hit area turns the page when clicked; later ones get
        // a hole but no handler.
        if (target.touch && awaitedControl is null)
            (awaitedControl = control.Get<HitArea>())?.Clicked += OnControlClicked;
    }

    void CutHole(Rect hole, bool touch)
    {
        var mask = ObjectPool.Instance.GetObject<UIMask>(PF_Mask, Root);
        // The mask comes from a pool, so its scale is set anew, and it is rebuilt once its size is
        // known.
        mask.Scaled(1).Node.LocalPosition = new Vector3(hole.Min, 0);
        mask.size = hole.Size;
        mask.Build();
        List_Mask.Add(mask);
        Holes.Add(hole);
        keepClear.Add(hole);
        if (!touch)
            return;

        Shield.Openings.Add(hole);
        TouchPoints.Add(hole.Centre);
        keepClear.Add(new Rect(hole.Centre + FingerReach.Min, hole.Centre + FingerReach.Max));
    }

    void PointAt(Rect hole, bool fromBelow)
    {
        // For a hole 80 high centred at 0, an arrow from above starts at 40 + 50 = 90 and bobs to
        // 110. The area kept clear is centred between the two, at 100, and so covers the whole
        // swing.
        float away = fromBelow ? -1 : 1, y = hole.Centre.Y + away * (hole.Size.Y / 2 + ArrowGap);
        Arrow.Active = true;
        Arrow.At(hole.Centre.X, y).Turned(fromBelow ? 0 : 180);
        Arrow.TweenLocalY(y + away * ArrowBob, 0.4f).Ease(Ease.InOutQuad).Loops(Tween.Forever, LoopMode.Yoyo);
        keepClear.Add(Rect.Centred(new Vector2(2 * ArrowGap), new Vector2(hole.Centre.X, y + away * ArrowBob / 2)));
    }

    void OnControlClicked(Pointer pointer)
    {
        if (pointer.Button == PointerButton.Left)
            OnClick_Next();
    }
}
