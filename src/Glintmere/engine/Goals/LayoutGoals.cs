/*
 * Rewrites goal counts from what a stage's cells and pieces really hold. Apply works on the stage
 * record in place, so it has to run before anyone copies the goals. CountOf picks a counting rule
 * by goal type and kind, and the small Check methods do the counting over the layers or the placed
 * pieces.
 */
namespace Glintmere.Engine;

/// <summary>The goals whose counts come from a stage's layout, whatever number its file gives.</summary>
public static class LayoutGoals
{
    /// <summary>Sets those counts in the record, and puts a goal for its hidden steles in front when it has none.</summary>
    public static void Apply(Stage stage)
    {
        // A stele layer counts only in the cell whose index it carries: in cell 12 a value of 12
        // counts and 13 does not.
        int steles = stage.panels.Index().Sum(cell =>
            cell.Item.listinfo.Count(layer => layer.paneltype == PanelType.Stele && layer.value == cell.Index));
        if (steles > 0 && !stage.missionInfo.Exists(goal => goal.type == MissionType.Stele))
            stage.missionInfo.Insert(0, new MissionInfo { type = MissionType.Stele, kind = MissionKind.Stele, count = steles });

        // Null means that the layout has no say and the file's number stays, while 0 is a real
        // count and replaces it. A bread goal of 10 becomes 5 when the bread layers have strengths
        // 3 and 2.
        foreach (var goal in stage.missionInfo)
            goal.count = CountOf(goal, stage) ?? goal.count;
    }

    /// <summary>The layer whose hits a goal of this kind counts, if any.</summary>
    public static PanelType? LayerOf(MissionKind kind) => kind switch
    {
        MissionKind.Bread => PanelType.Bread_Block,
        MissionKind.LollyCage => PanelType.Lolly_Cage,
        MissionKind.IceCage => PanelType.Ice_Cage,
        MissionKind.Cracker => PanelType.Cracker,
        MissionKind.Bottle => PanelType.Bottle_Cage,
        MissionKind.S_Tree => PanelType.S_Tree,
        MissionKind.Wafer => PanelType.Wafer_floor,
        MissionKind.IceCream => PanelType.IceCream_Block,
        _ => null,
    };

    /// <summary>
    /// The cracker arm stands before the range so that crackers count by number, not by strength.
    /// Each kind that reaches the range arm needs an entry in LayerOf, or reading Value throws.
    /// </summary>
    static int? CountOf(MissionInfo goal, Stage stage) => (goal.type, goal.kind) switch
    {
        (MissionType.OrderN, MissionKind.Cracker) when stage.isOrderNMission => CheckPanelCnt_NotDef(stage, PanelType.Cracker),
        (MissionType.OrderN, >= MissionKind.Bread and <= MissionKind.S_Tree) when stage.isOrderNMission =>
            CheckPanelCnt(stage, LayerOf(goal.kind)!.Value),
        (MissionType.OrderS, MissionKind.TimeBomb) when stage.isOrderSMission => CheckItemCnt(stage, ItemType.TimeBomb),
        (MissionType.Wafer, _) when stage.isWaferMission => CheckPanelCnt(stage, PanelType.Wafer_floor),
        (MissionType.IceCream, _) when stage.isIceCreamMission => CheckIceCreamCnt(stage),
        (MissionType.Jam, _) when stage.isJamMission => CheckNotJamBoard(stage),
        _ => null,
    };

    /// <summary>The total strength of the layers of that type.</summary>
    static int CheckPanelCnt(Stage stage, PanelType type) => Layers(stage, type).Sum(layer => Math.Max(0, layer.defence));

    /// <summary>
    /// Each layer counts as one, whatever its strength.
    /// </summary>
    static int CheckPanelCnt_NotDef(Stage stage, PanelType type) => Layers(stage, type).Count();

    static int CheckItemCnt(Stage stage, ItemType type) => stage.items.Count(placed => placed == type);

    static int CheckIceCreamCnt(Stage stage) => CheckPanelCnt(stage, PanelType.IceCream_Block);

    /// <summary>
    /// Cells without layers are ruled out first, because TrueForAll is true for an empty list.
    /// </summary>
    static int CheckNotJamBoard(Stage stage) =>
        stage.panels.Count(cell => cell.listinfo.Count > 0 && cell.listinfo.TrueForAll(AwaitsJam));

    static IEnumerable<PanelData> Layers(Stage stage, PanelType type) =>
        stage.panels.SelectMany(cell => cell.listinfo).Where(layer => layer.paneltype == type);

    /// <summary>
    /// One empty or already jammed layer excludes the whole cell. Other layers must be
    /// destructible, or must both hold a piece and have TogetherMission set.
    /// </summary>
    static bool AwaitsJam(PanelData layer) => layer.paneltype is not (PanelType.Default_Empty or PanelType.Jam)
        && PanelManager.Instance.GetPanelInfo(layer.paneltype)
            is { PanelDestroy: true } or { ItemExist: true, TogetherMission: true };
}
