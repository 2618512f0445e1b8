/*
 * Builds a random stage by trial and lint. Make sets the gravity of each cell on a blank stage,
 * lets a randomly picked placer change the stage in place, has Repaint put the layers of each cell
 * in order, and goes back to the copy taken before if StageLint finds a fault. WithGoals then
 * tries goals the same way, one at a time on a copy. One Random runs through all the steps, so
 * adding, dropping or moving a draw changes what the later draws give for the same seed.
 */
using Glintmere.Editor;
using static Glintmere.Data.PanelType;

namespace Glintmere.Tools;

/// <summary>
/// Random stages that pass the lint: a few gimmicks of every sort on one board, gravity from any side, and goals that fit
/// what was laid. The seed alone decides the stage. It needs the app on the stage screen, as the lint does.
/// </summary>
public static class GimmickMix
{
    /// <summary>
    /// The last index on an axis. It serves rows as well as columns, so the lanes below count on a
    /// square board.
    /// </summary>
    const int Edge = MatchDefine.MaxX - 1;

    /// <summary>
    /// The order matters: the contents of a sparn tree are drawn from the first five entries alone.
    /// </summary>
    static readonly ItemType[] Loose =
    [
        ItemType.Butterfly, ItemType.Line_X, ItemType.Line_Y, ItemType.Line_C, ItemType.Bomb, ItemType.Rainbow, ItemType.JellyBear,
        ItemType.TimeBomb, ItemType.Mystery, ItemType.Chameleon, ItemType.JellyMon, ItemType.Ghost, ItemType.Key, ItemType.Donut,
        ItemType.Spiral,
    ];

    /// <summary>
    /// Strongest is the highest defence that may be drawn, itself included. Cracker and Ring have 0
    /// because their defence holds a colour instead.
    /// </summary>
    static readonly (PanelType Type, int Strongest)[] Layers =
    [
        (Ice_Cage, 3), (Lolly_Cage, 3), (Bottle_Cage, 5), (Wafer_floor, 3), (Bread_Block, 5), (S_Tree, 3), (IceCream_Block, 3),
        (Cracker, 0), (Ring, 0), (Jam, 1), (MagicColor, 1), (Fixed_Block, 1), (IceCream_Creator, 1), (Default_Empty, 1),
    ];

    static readonly SteleType[] SteleShapes = Enum.GetValues<SteleType>();

    /// <summary>The stage of this seed, with its goals; its record is fresh, to be used up by one play.</summary>
    public static Stage Make(int seed)
    {
        var random = new Random(seed);
        var flow = (DROP_DIR)random.Next(4);
        var stage = StageSketch.Blank();
        // Now and then gravity turns part of the way down, as it does on many stages.
        var (turn, split) = ((DROP_DIR)random.Next(4), random.Next(3) == 0 ? random.Next(3, 7) : MatchDefine.MaxY);
        // Depth counts from the side where pieces come in, so with DROP_DIR.D the bottom row has
        // depth 0. With a split of 4, depths 0 to 3 keep the flow and the rest take the turn; a
        // split of MaxY lies beyond the last depth, so nothing turns. The turn may also come out
        // equal to the flow.
        for (int cell = 0; cell < MatchDefine.CellCount; cell++)
        {
            var (x, y) = (cell % MatchDefine.MaxX, cell / MatchDefine.MaxX);
            int depth = flow switch { DROP_DIR.U => y, DROP_DIR.D => Edge - y, DROP_DIR.L => x, _ => Edge - x };
            stage.Flow(x, y, depth < split ? flow : turn);
        }
        stage.limit_Move = random.Next(8, 17);
        stage.appearColor[5] = random.Next(2) == 0;

        var placers = Placers(random, flow);
        int wanted = random.Next(5, 15);
        // The limit is worked out anew on each pass from the gimmicks still wanted, so it drops by
        // four with each one accepted, and the loop can end before all that were drawn at first
        // are laid.
        for (int tries = 0; tries < wanted * 4 && wanted > 0; tries++)
        {
            // Placers change the stage in place, so only a full copy can undo a refused try. The
            // random source is not wound back, and the next try draws something new.
            var before = Copy(stage);
            // Each entry is equally likely, so the repeats are weights: single pieces have 3
            // chances in 18, layers 5, and each other gimmick 1. The stage is passed in, not
            // captured, because the variable points to another object after a refusal.
            placers[random.Next(placers.Length)](stage);
            // This must come before the lint, which would otherwise judge layers that a later one
            // should have pushed out.
            Repaint(stage);
            if (StageLint.Faults(Goalless(stage)).Count == 0)
                wanted--;
            else
                stage = before;
        }
        return WithGoals(stage, random);
    }

    /// <summary>Each lays one gimmick somewhere on the board, with what it needs to work.</summary>
    static Action<Stage>[] Placers(Random random, DROP_DIR flow)
    {
        // A lane runs with the flow; depth 0 is its head, where pieces come in.
        (int X, int Y) At(int lane, int depth) => flow switch
        {
            DROP_DIR.U => (lane, depth),
            DROP_DIR.D => (lane, Edge - depth),
            DROP_DIR.L => (depth, lane),
            _ => (Edge - depth, lane),
        };
        (int X, int Y) Anywhere() => (random.Next(MatchDefine.MaxX), random.Next(MatchDefine.MaxY));
        int Lane() => random.Next(MatchDefine.MaxX);

        Action<Stage> piece = stage =>
        {
            var (x, y) = Anywhere();
            var kind = Loose[random.Next(Loose.Length)];
            // Only kinds that can carry a colour get one; the others must be laid with None.
            stage.Put(x, y, kind, StageGrid.IsColored(kind) ? ColorType.Rnd : ColorType.None);
            if (kind == ItemType.TimeBomb)
                stage.TimeBomb_FirstCount = random.Next(3, 12);
        };
        // A run of one to four equal layers to the right, cut off at the edge of the board: from
        // the last column only one is laid.
        Action<Stage> layer = stage =>
        {
            var (type, strongest) = Layers[random.Next(Layers.Length)];
            // For Cracker and Ring the defence field carries the colour, here a random one, and no
            // strength.
            int defence = type is Cracker or Ring ? (int)ColorType.Rnd : random.Next(1, strongest + 1);
            var (x, y) = Anywhere();
            for (int count = random.Next(1, 5); count > 0 && x < MatchDefine.MaxX; count--, x++)
                stage.Lay(x, y, type, defence);
            // Bottles need keys, so the stage has to bring some in.
            if (type == Bottle_Cage)
                Spawn(stage, ItemType.Key);
        };

        // Single pieces and layers are the commonest gimmicks, and the cheapest to lay.
        return
        [
            .. Enumerable.Repeat(piece, 3),
            .. Enumerable.Repeat(layer, 5),
            stage =>
            {
                // The corner stays one short of the last row and column, so all four quarters fit
                // on the board.
                var (x, y) = (random.Next(Edge), random.Next(Edge));
                stage.Quarters(x, y, random.Next(2) == 0 ? Cake_A : SparnTree_A);
                if (random.Next(2) == 0)
                    stage.SparnTreeItem = [.. Enumerable.Range(0, 4).Select(_ => Loose[random.Next(5)])];
            },
            stage =>
            {
                // The upper bound is exclusive: a shape two wide starts at MaxX - 2 at most and so
                // ends in the last column. The cover is 1 to 3, never 0, so the stele starts
                // hidden.
                var shape = SteleShapes[random.Next(SteleShapes.Length)];
                var (width, height) = StelePanel.SizeOf(shape);
                stage.Stele(random.Next(MatchDefine.MaxX - width + 1), random.Next(MatchDefine.MaxY - height + 1), shape,
                    random.Next(1, 4));
            },
            stage =>
            {
                // A loop of four cells or a straight run, in either sense.
                var (x, y) = (random.Next(3, Edge - 2), random.Next(3, Edge - 2));
                string ways = random.Next(3) switch
                {
                    0 => ">v<^",
                    1 => "^>v<",
                    _ => new string(">>>v<^"[random.Next(4)], random.Next(2, 5)),
                };
                stage.Belt(x, y, ways, run: 1 + random.Next(50));
            },
            stage =>
            {
                // The entrance lies upstream of the exit, and the cells between are blocked or
                // left out, so that the warp has something to bridge. With depth 2 and gap 3 the
                // entrance is at 2, the exit at 5, and cells 3 and 4 are filled.
                int lane = Lane(), depth = random.Next(1, 5), gap = random.Next(2, 4);
                stage.Warp(At(lane, depth), At(lane, depth + gap), pair: 1 + random.Next(50));
                for (int between = depth + 1; between < depth + gap; between++)
                    stage.Lay(At(lane, between).X, At(lane, between).Y, random.Next(2) == 0 ? Fixed_Block : Default_Empty);
            },
            stage =>
            {
                var (x, y) = At(Lane(), 0);
                // The cast takes any value from the first dispenser to the last, hence the + 1.
                // The values between must all be dispensers. Which one came up is not looked at,
                // so the settings for food, keys, time bombs and spirals are all made below.
                stage.Lay(x, y, (PanelType)random.Next((int)Creator_Key_TimeBomb, (int)Creator_Food + 1));
                (stage.food_MaxExist, stage.food_SpawnCnt, stage.food_Interval) = (2, 1, 2);
                Spawn(stage, ItemType.Key);
                Spawn(stage, ItemType.TimeBomb);
                Spawn(stage, ItemType.Spiral);
            },
            stage =>
            {
                var (x, y) = At(Lane(), 0);
                stage.Lay(x, y, Creator_Empty);
            },
            stage =>
            {
                var (x, y) = At(Lane(), random.Next(1, Edge));
                stage.Lay(x, y, Jam);
            },
            stage =>
            {
                // The marker lies at the foot of one lane and the food near the head of another
                // draw, so the two lanes may differ and the food may have to be moved sideways.
                var (x, y) = At(Lane(), Edge);
                stage.Lay(x, y, FoodArrive);
                var (fx, fy) = At(Lane(), random.Next(1, 4));
                stage.Put(fx, fy, ItemType.Misson_Food1 + random.Next(6), ColorType.None);
                (stage.food_MaxExist, stage.food_SpawnCnt, stage.food_Interval) = (2, 1, 2);
                Array.Fill(stage.foodSpawnLine, true);
            },
            stage =>
            {
                var (x, y) = At(Lane(), Edge);
                stage.Lay(x, y, JellyBearStart);
                (stage.Bear_MaxExist, stage.Bear_Interval) = (random.Next(1, 3), random.Next(1, 4));
            },
            stage => Spawn(stage, new[] { ItemType.Donut, ItemType.Spiral, ItemType.Mystery, ItemType.Chameleon }[random.Next(4)]),
        ];
    }

    /// <summary>
    /// Lays each cell's layers again in the order in which they were added, as the editor's brush would: one layer to a slot,
    /// spawners and trees clear the cell, cakes clear what lies above the floor, and a floor layer goes only where it can lie.
    /// </summary>
    static void Repaint(Stage stage)
    {
        foreach (var cell in stage.panels)
        {
            // Paint rebuilds the list from nothing, so it needs a copy to read from. Where two
            // layers compete for a slot, the later one wins.
            var painted = cell.listinfo.ToList();
            cell.listinfo.Clear();
            foreach (var layer in painted)
                Paint(cell.listinfo, layer);
            // List.Sort does not keep the order of equals, but Paint leaves at most one layer to a
            // slot, so there are none.
            cell.listinfo.Sort((a, b) => PanelComp.SortOf(a.paneltype).CompareTo(PanelComp.SortOf(b.paneltype)));
        }
    }

    /// <summary>
    /// Adds one layer to those already painted, first removing what cannot stay beside it.
    /// </summary>
    static void Paint(List<PanelData> layers, PanelData layer)
    {
        var type = layer.paneltype;
        var sort = PanelComp.SortOf(type);
        if (!Template(type).TogetherMission)
            Clear(PanelSort.Floor);
        if (sort == PanelSort.Default)
        {
            // Default_Full only takes the place of the former default; any other default empties
            // the whole cell.
            if (type != Default_Full)
                layers.Clear();
            Clear(PanelSort.Default);
            layers.Add(layer);
            return;
        }

        // All other layers stand on Default_Full. If it is missing, the default that is there
        // gives way to a new one, so a later layer can fill a hole again.
        if (!layers.Exists(under => under.paneltype == Default_Full))
        {
            Clear(PanelSort.Default);
            layers.Add(new PanelData { paneltype = Default_Full, defence = PanelComp.NoStrength });
        }
        // The ranges rely on the A to D members following one another in the enum. A floor layer
        // is given up when anything in the cell, the default included, is not TogetherMission.
        if (StageGrid.IsDispenser(type) || type is >= SparnTree_A and <= SparnTree_D)
            Clear(PanelSort.Bottom, PanelSort.Floor, PanelSort.Under, PanelSort.Upper, PanelSort.Top);
        else if (type is >= Cake_A and <= Cake_D)
            Clear(PanelSort.Under, PanelSort.Upper, PanelSort.Top);
        else if (sort == PanelSort.Floor && !layers.TrueForAll(under => Template(under.paneltype).TogetherMission))
            return;
        Clear(sort);
        layers.Add(layer);

        void Clear(params PanelSort[] sorts) => layers.RemoveAll(under => sorts.Contains(PanelComp.SortOf(under.paneltype)));
    }

    /// <summary>
    /// PanelManager must be loaded and know the type, since callers read the result without a null
    /// check.
    /// </summary>
    static Panel Template(PanelType type) => PanelManager.Instance.GetPanelInfo(type)!;

    /// <summary>Lets the stage bring in pieces of that kind now and then, through every spawn line.</summary>
    static void Spawn(Stage stage, ItemType kind)
    {
        (bool[] Line, Action Set) spawning = kind switch
        {
            ItemType.Key => (stage.KeySpawnLine, () => (stage.Key_MinExist, stage.Key_MaxExist, stage.Key_Interval, stage.Key_SpawnCnt) = (1, 2, 2, 1)),
            ItemType.TimeBomb => (stage.TimeBombSpawnLine, () =>
                (stage.TimeBomb_MinExist, stage.TimeBomb_MaxExist, stage.TimeBomb_Interval, stage.TimeBomb_SpawnCnt) = (0, 2, 3, 1)),
            ItemType.Spiral => (stage.SpiralSpawnLine, () =>
                (stage.Spiral_MinExist, stage.Spiral_MaxExist, stage.Spiral_Interval, stage.Spiral_SpawnCnt) = (0, 3, 2, 1)),
            ItemType.Donut => (stage.DonutSpawnLine, () =>
                (stage.Donut_MinExist, stage.Donut_MaxExist, stage.Donut_Interval, stage.Donut_SpawnCnt) = (0, 3, 2, 1)),
            ItemType.Mystery => (stage.MysterySpawnLine, () =>
                (stage.Mystery_MinExist, stage.Mystery_MaxExist, stage.Mystery_Interval, stage.Mystery_SpawnCnt) = (0, 2, 2, 1)),
            _ => (stage.ChameleonSpawnLine, () =>
                (stage.Chameleon_MinExist, stage.Chameleon_MaxExist, stage.Chameleon_Interval, stage.Chameleon_SpawnCnt) = (0, 2, 2, 1)),
        };
        // A kind without an arm of its own ends up with the chameleon settings, so a new kind
        // needs one.
        Array.Fill(spawning.Line, true);
        // WithGoals reads the maxima set here: above 0 for donuts or spirals means that a goal for
        // them can be offered.
        spawning.Set();
    }

    /// <summary>One to three goals that fit the board, the colour goal when nothing else does.</summary>
    static Stage WithGoals(Stage stage, Random random)
    {
        var grid = new StageGrid(stage);
        List<(MissionType Type, MissionKind Kind, int Count)> offered =
        [
            (MissionType.OrderN, MissionKind.Red + random.Next(4), random.Next(5, 30)),
            (MissionType.OrderS, MissionKind.Line + random.Next(14), 1),
            (MissionType.Score, MissionKind.Score, 1),
        ];
        // Each kind in this list must have a layer in LayoutGoals, or reading Value throws.
        foreach (var kind in new[] { MissionKind.Bread, MissionKind.LollyCage, MissionKind.IceCage, MissionKind.Cracker, MissionKind.Bottle, MissionKind.S_Tree })
        {
            if (grid.With(LayoutGoals.LayerOf(kind)!.Value).Any())
                offered.Add((MissionType.OrderN, kind, 1));
        }
        if (grid.With(Wafer_floor).Any())
            offered.Add((MissionType.Wafer, MissionKind.Wafer, 1));
        if (grid.With(IceCream_Block).Any())
            offered.Add((MissionType.IceCream, MissionKind.IceCream, 1));
        if (grid.With(Jam).Any())
            offered.Add((MissionType.Jam, MissionKind.Jam, 1));
        if (grid.With(JellyBearStart).Any())
            offered.Add((MissionType.Bear, MissionKind.Bear, random.Next(1, 4)));
        if (grid.Holding(type => type == ItemType.TimeBomb).Any())
            offered.Add((MissionType.OrderS, MissionKind.TimeBomb, 1));
        // Item and goal are matched by offset, so the six foods must stand in the same order in
        // both enums.
        foreach (int food in Enumerable.Range(0, 6).Where(food => stage.items.Contains(ItemType.Misson_Food1 + food)))
            offered.Add((MissionType.Food, MissionKind.StrawberryCake + food, random.Next(1, 4)));
        if (stage.Donut_MaxExist > 0)
            offered.Add((MissionType.OrderN, MissionKind.Donut, random.Next(1, 4)));
        if (stage.Spiral_MaxExist > 0)
            offered.Add((MissionType.OrderN, MissionKind.Spiral, random.Next(1, 4)));

        // Despite its name, this copy keeps the goals the stage came with. It is taken before the
        // list is cleared and must hold at least one, as missionInfo[0] is read at the end.
        var goalless = Copy(stage);
        stage.missionInfo.Clear();
        int goals = random.Next(1, 4);
        // LINQ draws one key for each offer, which makes this a shuffle, and ToList finishes the
        // draws before the loop starts.
        foreach (var (type, kind, count) in offered.OrderBy(_ => random.Next()).ToList())
        {
            if (stage.missionInfo.Count == goals)
                break;
            // The lint sees each goal together with those already accepted; a refused one vanishes
            // with its copy.
            var tried = Copy(stage);
            tried.AlsoGoal(type, kind, count);
            if (StageLint.Faults(tried).Count == 0)
                stage = tried;
        }
        if (stage.missionInfo.Count == 0)
            stage = goalless;
        stage.missionType = stage.missionInfo[0].type;
        return stage;
    }

    /// <summary>The board alone, with a goal that every board can meet, so that a half-laid gimmick is judged by its layout.</summary>
    static Stage Goalless(Stage stage) => Copy(stage).Goal(MissionType.OrderN, MissionKind.Red, 999);

    /// <summary>
    /// The trip through JSON gives a deep copy, so no list or layer is shared with the source. Only
    /// what the JSON carries comes across.
    /// </summary>
    static Stage Copy(Stage stage) => Json.Read<Stage>(Json.Compact(stage));
}
