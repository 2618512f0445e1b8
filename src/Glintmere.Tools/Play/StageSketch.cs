namespace Glintmere.Tools;

/// <summary>Stages drawn in a few characters, for tests and pictures.</summary>
public static class StageSketch
{
    const string ColorLetters = "RYGBPO";
    const string SpecialSigns = "%-|+@*";

    /// <summary>
    /// A full board with the rows, split by " / ", in its top left corner. R, Y, G, B, P and O are plain pieces and ? a
    /// random one; - | + @ % are a red line across, line down, cross, bomb and butterfly, and * a rainbow; # is a hole,
    /// X a fixed block and _ an empty cell. Dots and the rest of the board are pieces that match nothing, but for one
    /// spare move in the bottom right corner that keeps the board from being shuffled.
    /// </summary>
    public static Stage Draw(string rows)
    {
        var stage = Blank();
        var drawn = rows.Split(" / ");
        var unused = Enumerable.Range(1, MatchDefine.MaxColor).Where(color => !rows.Contains(ColorLetters[color - 1])).Reverse()
            .ToArray();
        int[] fillers = unused.Length >= 3 ? unused[..3] : [6, 5, 4, 3, 2, 1];
        for (int index = 0; index < stage.items.Length; index++)
        {
            int x = index % MatchDefine.MaxX, y = index / MatchDefine.MaxX;
            char sign = drawn.ElementAtOrDefault(y)?.ElementAtOrDefault(x) ?? '.';
            stage.colors[index] = (ColorType)fillers[(x + y) % fillers.Length];
            Apply(stage, x, y, sign);
        }
        if (drawn.Length < MatchDefine.MaxY)
            stage.colors[^4] = stage.colors[^3] = stage.colors[^1] = (ColorType)fillers[16 % fillers.Length];
        return stage;
    }

    /// <summary>The rows with nothing but holes beside and below them.</summary>
    public static string Alone(string rows) => string.Join(" / ", rows.Split(" / ")
        .Concat(Enumerable.Repeat("", MatchDefine.MaxY)).Take(MatchDefine.MaxY).Select(row => row.PadRight(MatchDefine.MaxX, '#')));

    /// <summary>A full board of random pieces in all colours, with 20 moves and a goal that is out of reach.</summary>
    public static Stage Blank()
    {
        var stage = new Stage { limit_Move = 20, scoreStar1 = 1000, scoreStar2 = 5000, scoreStar3 = 10000 };
        Array.Fill(stage.colors, ColorType.Rnd);
        Array.Fill(stage.appearColor, true);
        Array.Fill(stage.defaultSpawnLine, true);
        foreach (var cell in stage.panels)
            cell.listinfo.Add(new PanelData { paneltype = PanelType.Default_Full, defence = -1 });
        return stage.Goal(MissionType.OrderN, MissionKind.Red, 999);
    }

    static void Apply(Stage stage, int x, int y, char sign)
    {
        if (ColorLetters.Contains(sign))
            stage.Put(x, y, ItemType.Normal, (ColorType)ColorLetters.IndexOf(sign) + 1);
        else if (SpecialSigns.Contains(sign))
            stage.Put(x, y, (ItemType)SpecialSigns.IndexOf(sign) + 1, sign == '*' ? ColorType.None : ColorType.RED);
        else if (sign is '?' or '_')
            stage.Put(x, y, sign == '?' ? ItemType.Normal : ItemType.None);
        else if (sign is '#' or 'X')
            stage.Lay(x, y, sign == '#' ? PanelType.Default_Empty : PanelType.Fixed_Block);
    }

    extension(Stage stage)
    {
        public Stage Put(int x, int y, ItemType type, ColorType color = ColorType.Rnd)
        {
            (stage.items[x + MatchDefine.MaxX * y], stage.colors[x + MatchDefine.MaxX * y]) = (type, color);
            return stage;
        }

        /// <summary>Adds a layer on top. A hole or an empty spawner takes the floor's place.</summary>
        public Stage Lay(int x, int y, PanelType type, int defence = 1, int value = 0, string? addData = null)
        {
            var layers = stage.panels[x + MatchDefine.MaxX * y].listinfo;
            if (type is PanelType.Default_Empty or PanelType.Creator_Empty)
                layers.Clear();
            layers.Add(new PanelData { paneltype = type, defence = defence, value = value, addData = addData });
            return stage;
        }

        /// <summary>Gives the stage its own gravity, with these drop sides on the cell.</summary>
        public Stage Flow(int x, int y, params DROP_DIR[] sides)
        {
            if (!stage.isUseGravity)
                stage.CreateGravity();
            stage.isUseGravity = true;
            stage.DropDirs[x + MatchDefine.MaxX * y] = sides;
            return stage;
        }

        /// <summary>Makes this the only goal.</summary>
        public Stage Goal(MissionType type, MissionKind kind, int count = 1)
        {
            stage.missionInfo.Clear();
            stage.missionType = type;
            return stage.AlsoGoal(type, kind, count);
        }

        public Stage AlsoGoal(MissionType type, MissionKind kind, int count = 1)
        {
            stage.missionInfo.Add(new MissionInfo { type = type, kind = kind, count = count });
            stage.isOrderNMission |= type == MissionType.OrderN;
            stage.isOrderSMission |= type == MissionType.OrderS;
            stage.isWaferMission |= type == MissionType.Wafer;
            stage.isFoodMission |= type == MissionType.Food;
            stage.isBearMission |= type == MissionType.Bear;
            stage.isIceCreamMission |= type == MissionType.IceCream;
            stage.isJamMission |= type == MissionType.Jam;
            stage.isScoreMission |= type == MissionType.Score;
            return stage;
        }
    }
}
