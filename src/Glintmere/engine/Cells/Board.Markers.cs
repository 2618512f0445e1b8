/*
 * Builds the markers of a cell and keeps them in static lists that the cells share.
 * GenSpecialPanel creates each one through NewPanel but leaves it out of m_ListPanel, so
 * SumUpLayers does not count it; gravity learns of warps from the flags and partner links set
 * here. Edge markers read Drop_Dir, so InitDropSides must have run first. SpecialPanelDestory
 * returns the markers to the pool and empties the lists.
 */
namespace Glintmere.Engine;

// Markers stand on a cell without being layers: nothing hits them, and only their registries hold them.
public sealed partial class Board
{
    /// <summary>
    /// Counts entrances only, so a linked pair adds one. IsHeldAtWarp and CheckLastDrop use it as
    /// their limit on loops: with two entrances, a piece whose pass count has reached 2 is held at
    /// the next.
    /// </summary>
    public static int m_WarpCount;
    public static readonly List<Panel> m_ListWarpPanel = [];
    public static readonly List<FoodArvPanel> m_ListFoodArvPanel = [];
    public static readonly List<Panel> m_ListBearStartPanel = [];
    public static readonly List<ConveyerBeltPanel> m_ListConveyerBeltPanel = [];

    public ConveyerBeltPanel? GetConveyerBeltPanel() => m_ListConveyerBeltPanel.Find(belt => belt.m_Board == this);

    /// <summary>
    /// The same types as the cases of GenSpecialPanel; one added only here would end in its error
    /// branch.
    /// </summary>
    public static bool IsMarker(PanelType type) => type is PanelType.ConveyerBelt or PanelType.JellyBearStart
        or PanelType.FoodArrive or PanelType.Warp_Out or PanelType.Warp_In;

    public static void SpecialPanelDestory()
    {
        m_WarpCount = 0;
        RestoreAll(m_ListWarpPanel);
        RestoreAll(m_ListFoodArvPanel);
        RestoreAll(m_ListBearStartPanel);
        RestoreAll(m_ListConveyerBeltPanel);

        static void RestoreAll<T>(List<T> markers) where T : Panel
        {
            // A destroyed marker is skipped, as its node must not go back to the pool.
            foreach (var marker in markers.Where(marker => !marker.IsDestroyed))
                ObjectPool.Instance.Restore(marker.Node);
            markers.Clear();
        }
    }

    public void GenSpecialPanel(PanelType type, int def, int val, string? addInfo)
    {
        switch (type)
        {
            case PanelType.ConveyerBelt:
                m_ListConveyerBeltPanel.Add((ConveyerBeltPanel)NewPanel(type, new Vector3(0, 0, DepthOf(type)), def, val, addInfo));
                m_IsConveyerBeltBoard = true;
                break;
            case PanelType.JellyBearStart:
                m_ListBearStartPanel.Add(EdgeMarker(GetDropPanelPostion(type, false, -0.08f, -0.08f)));
                break;
            case PanelType.FoodArrive:
                m_FoodArrive = (FoodArvPanel)EdgeMarker(GetDropPanelPostion(type, false, 0, 0));
                m_ListFoodArvPanel.Add(m_FoodArrive);
                break;
            case PanelType.Warp_Out:
                m_ListWarpPanel.Add(EdgeMarker(GetDropPanelPostion(type, true, 0, 0)));
                m_IsWarpOutBoard = true;
                m_WarpInBoard = FindWarp(PanelType.Warp_In, val);
                break;
            case PanelType.Warp_In:
                m_ListWarpPanel.Add(EdgeMarker(GetDropPanelPostion(type, false, 0, 0)));
                m_IsWarpInBoard = true;
                m_WarpOutBoard = FindWarp(PanelType.Warp_Out, val);
                m_WarpCount++;
                break;
            default:
                Log.Error("특수한 패널 추가 ..");
                break;
        }

        Panel EdgeMarker(Vector3 offset)
        {
            var marker = NewPanel(type, offset, def, val, addInfo);
            SetDropRotation(marker.Node);
            return marker;
        }
    }

    /// <summary>A local position on the edge by which pieces leave the cell, or with <paramref name="rotate"/> enter it.</summary>
    public Vector3 GetDropPanelPostion(PanelType type, bool rotate, float offsetX, float offsetY)
    {
        // Upstream has one non-zero component, so only one offset counts: for a drop from above
        // without rotate, the result is x 0 and y -(BoardHeight / 2 + offsetY). A negative offset
        // pulls the marker inwards.
        var reach = new Vector3(MatchDefine.BoardWidth / 2 + offsetX, MatchDefine.BoardHeight / 2 + offsetY, 0);
        return ((rotate ? Upstream : -Upstream) * reach) with { Z = DepthOf(type) };
    }

    public void SetDropRotation(Node marker) => marker.Rotation = Drop_Dir switch
    {
        DROP_DIR.D => 180,
        DROP_DIR.L => 90,
        DROP_DIR.R => -90,
        _ => 0,
    };

    // The partner's cell may not be built yet, so it is looked up in the record.
    Board? FindWarp(PanelType end, int pair)
    {
        int index =
            Array.FindIndex(m_CSD.panels, cell => cell.listinfo.Exists(layer => layer.paneltype == end && layer.value == pair));
        // The record's index serves for m_ListBoard too, so both need the same order and the list
        // must already be filled. Without a partner, GetDropBoard returns null and the exit acts
        // as the head of a line.
        return index < 0 ? null : MatchMgr.m_ListBoard[index];
    }
}
