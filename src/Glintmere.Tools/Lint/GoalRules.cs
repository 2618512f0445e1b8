/*
 * Checks the moves, the goals and the supply of what the goals ask for. The goals come from a copy
 * of the stage with the layout's own goals applied, while flags, pieces and panels are read from
 * the grid's stage as it was loaded. GoalFault sends food, bears and steles to closer tests, and
 * food also uses the paths of FlowRules. Keys are checked apart from the goals, because bottles
 * need them whatever the goals are.
 */
using static Glintmere.Data.PanelType;

namespace Glintmere.Tools;

/// <summary>The lint's rules for the goals, and for what the board must offer so that they can be met.</summary>
static class GoalRules
{
    const int MostGoals = 4;

    /// <summary>The family under which play reports a goal of this kind.</summary>
    public static MissionType FamilyOf(MissionKind kind) => kind switch
    {
        <= MissionKind.S_Tree => MissionType.OrderN,
        <= MissionKind.TimeBomb => MissionType.OrderS,
        >= MissionKind.StrawberryCake and <= MissionKind.Hamburger => MissionType.Food,
        _ => Enum.Parse<MissionType>($"{kind}"),
    };

    public static IEnumerable<string> Faults(StageGrid grid)
    {
        // Play takes some counts from the layout and adds the steles' goal, so the rules look at a copy that has had that done.
        var played = Json.Read<Stage>(Json.Compact(grid.Stage));
        LayoutGoals.Apply(played);

        if (played.limit_Move < 1)
            yield return "There are no moves.";
        if (played.missionInfo.Count is 0 or > MostGoals)
            yield return $"There must be 1 to {MostGoals} goals, not {played.missionInfo.Count}.";
        foreach (var goal in played.missionInfo)
        {
            if (GoalFault(grid, goal) is { } fault)
                yield return $"The {goal.kind} goal {fault}.";
        }
        if (!HasKeys(grid))
        {
            foreach (int bottle in grid.With(Bottle_Cage).Take(1))
                yield return $"{StageGrid.Name(bottle)} has a bottle, but there are not enough keys.";
        }
    }

    /// <summary>
    /// The arms are tried from the top and the first match wins, so a goal gives one fault at most,
    /// and the tests of supply can rely on a family that fits the kind. A stele is counted only at
    /// its root, where value equals the cell, so its size does not matter.
    /// </summary>
    static string? GoalFault(StageGrid grid, MissionInfo goal) => goal switch
    {
        { kind: MissionKind.None } => "counts nothing",
        _ when goal.type != FamilyOf(goal.kind) => $"belongs to {FamilyOf(goal.kind)}, not to {goal.type}",
        _ when !HasFlag(grid.Stage, goal.type) => $"lacks the stage's {goal.type} flag",
        { count: < 1 } => "has a count of 0",
        { type: MissionType.Food } => FoodFault(grid, goal),
        { type: MissionType.Bear } when !HasBears(grid, goal.count) => "has no bear start that brings bears",
        { type: MissionType.Stele } when goal.count > grid.With(Stele).Count(cell => grid.Layer(cell, Stele)!.value == cell) =>
            "asks for more steles than there are",
        _ => null,
    };

    /// <summary>
    /// A family without a flag of its own passes.
    /// </summary>
    static bool HasFlag(Stage stage, MissionType family) => family switch
    {
        MissionType.OrderN => stage.isOrderNMission,
        MissionType.OrderS => stage.isOrderSMission,
        MissionType.Wafer => stage.isWaferMission,
        MissionType.Food => stage.isFoodMission,
        MissionType.Bear => stage.isBearMission,
        MissionType.IceCream => stage.isIceCreamMission,
        MissionType.Jam => stage.isJamMission,
        MissionType.Score => stage.isScoreMission,
        _ => true,
    };

    static string? FoodFault(StageGrid grid, MissionInfo goal)
    {
        var stage = grid.Stage;
        // Food pieces are taken to follow the order of the food goals: the goal two after
        // StrawberryCake looks for the piece two after Misson_Food1.
        var placed = grid.Holding(type => type == ItemType.Misson_Food1 + (goal.kind - MissionKind.StrawberryCake)).ToList();
        var entrances = StageGrid.Cells.Where(cell => stage is { food_MaxExist: > 0, food_SpawnCnt: > 0 } && (grid.Spawns(cell, stage.foodSpawnLine)
            || grid.IsFedBy(cell, Creator_Food, Creator_Food_Sprial, Creator_Food_TimeBomb, Creator_Key_Food))).ToList();
        // One entrance is enough for any count. With 2 pieces placed, a goal of 3 fails only if
        // there is no entrance.
        if (placed.Count < goal.count && entrances.Count == 0)
            return "has no source of food";

        // Each source is followed on its own and must reach some marker, so one good source does
        // not excuse a cut-off one. Reach is stopped by fixed cells only, as blockers can be
        // broken. The first bad source is named.
        return placed.Concat(entrances).Where(source => !FlowRules.Reach(grid, [source]).Overlaps(grid.With(FoodArrive)))
            .Select(source => $"has food at {StageGrid.Name(source)} that can reach no marker").FirstOrDefault();
    }

    /// <summary>
    /// Either the bears already placed cover the whole count, or one start that is not fixed will
    /// do for any count; the two are not added up.
    /// </summary>
    static bool HasBears(StageGrid grid, int wanted) => grid.Holding(type => type == ItemType.JellyBear).Count() >= wanted
        || (grid.Stage.Bear_MaxExist > 0 && grid.With(JellyBearStart).Any(cell => !grid.IsFixed(cell)));

    // Every key goes to every bottle, so the strongest bottle decides.
    static bool HasKeys(StageGrid grid)
    {
        var stage = grid.Stage;
        // Bottles of strength 1 and 3 need 3 keys, not 4. Without bottles the default of 0 makes
        // the test pass.
        int needed = grid.With(Bottle_Cage).Select(cell => grid.Layer(cell, Bottle_Cage)!.defence).DefaultIfEmpty().Max();
        // Once keys can spawn, their number is not compared with the need. That takes a maximum
        // above 0, a minimum or spawn count above 0, and a cell where keys can enter.
        bool spawned = stage.Key_MaxExist > 0 && stage.Key_MinExist + stage.Key_SpawnCnt > 0 && StageGrid.Cells.Any(cell =>
            grid.Spawns(cell, stage.KeySpawnLine) || grid.IsFedBy(cell, Creator_Key, Creator_Key_Food, Creator_Key_TimeBomb));
        return spawned || grid.Holding(type => type == ItemType.Key).Count() >= needed;
    }
}
