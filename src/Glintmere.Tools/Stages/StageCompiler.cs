/*
 * Builds a stage in a set order: the drawn cells first, then any drawn flow, then the settings as
 * they were written. The order carries meaning, since a Stele goal counts panels that the drawing
 * has already placed, and a "flow" setting replaces the drawn arrows. Format, argument and index
 * errors from any step leave Compile as one FormatException that names the stage.
 */
namespace Glintmere.Tools;

/// <summary>Turns a draft into the stage record, but for its moves and stars, which the tuning gives.</summary>
public static class StageCompiler
{
    /// <summary>
    /// An arrow's position here is cast to its DROP_DIR, so '&gt;' at index 2 becomes (DROP_DIR)2.
    /// Reordering the string turns the flow of the stages.
    /// </summary>
    const string Arrows = "v^><";

    /// <exception cref="FormatException">The draft cannot be read; the message names the stage.</exception>
    public static Stage Compile(StageDraft draft)
    {
        try
        {
            var stage = new Stage();
            stage.ClearSeal();
            Array.Fill(stage.defaultSpawnLine, true);
            new BoardDrawing(stage, Square(draft.Cells)).Draw();
            // One row with arrows makes Square demand them beside every row.
            if (draft.Flow.Count > 0)
                SetFlow(stage, Square(draft.Flow));
            foreach (var words in draft.Settings)
                Apply(stage, words[0], words[1..]);
            return stage;
        }
        catch (Exception mistake) when (mistake is FormatException or ArgumentException or IndexOutOfRangeException)
        {
            // A setting without its value fails on words[0], and an unknown enum name as an
            // ArgumentException; both reach the author as a mistake in the draft.
            throw new FormatException($"Stage {draft.Number}: {mistake.Message}");
        }
    }

    /// <summary>
    /// Flattens row by row, so column x of row y lands at y * MaxX + x.
    /// </summary>
    static string[] Square(List<string[]> rows) => rows.Count == MatchDefine.MaxY && rows.TrueForAll(row => row.Length == MatchDefine.MaxX)
        ? [.. rows.SelectMany(row => row)]
        : throw new FormatException($"A drawing needs {MatchDefine.MaxY} rows of {MatchDefine.MaxX} cells.");

    static void Apply(Stage stage, string setting, string[] words)
    {
        switch (setting)
        {
            case "pace":
                // Only checks the word. The tuning reads the pace from the draft, not from the
                // stage.
                _ = Enum.Parse<Pace>(words[0], ignoreCase: true);
                break;
            case "colors":
                // An unknown letter gives index -1, which the indexer refuses.
                foreach (char letter in words[0])
                    stage.appearColor[BoardDrawing.ColorLetters.IndexOf(letter)] = true;
                break;
            case "goal":
                AddGoals(stage, words);
                break;
            case "flow":
                SetFlow(stage, Enumerable.Repeat(words[0], MatchDefine.CellCount));
                break;
            case "spawn":
                // "min 1 max 3" becomes two pairs. An option given twice, or one without a value,
                // throws here.
                AddSpawns(stage, words[0], words[1..].Chunk(2).ToDictionary(pair => pair[0], pair => pair[1]));
                break;
            case "fuse":
                stage.TimeBomb_FirstCount = int.Parse(words[0]);
                break;
            case "growth":
                stage.IceCream_Interval = stage.IceCreamCreator_Interval = int.Parse(words[0]);
                break;
            case "mystery":
                stage.Mystery_SettingType = Enum.Parse<MysterySettingType>($"Mystery_{words[0]}");
                break;
            case "trees":
                stage.S_Tree_SettingType = Enum.Parse<S_TreeSettingType>(words[0]);
                break;
            case "sparns":
                stage.SparnTreeItem = [.. words.Select(Enum.Parse<ItemType>)];
                // Runs parallel to SparnTreeItem: the colour at index i belongs to the item at
                // index i.
                stage.SparnTreeItemColor = [.. stage.SparnTreeItem.Select(type => StageGrid.IsColored(type) ? ColorType.Rnd : ColorType.None)];
                break;
            default:
                throw new FormatException($"There is no setting \"{setting}\".");
        }
    }

    static void SetFlow(Stage stage, IEnumerable<string> cells)
    {
        stage.isUseGravity = true;
        stage.DropDirs = [.. cells.Select(arrows => arrows.Select(SideOf).ToArray())];

        static DROP_DIR SideOf(char arrow) =>
            Arrows.Contains(arrow) ? (DROP_DIR)Arrows.IndexOf(arrow) : throw new FormatException($"\"{arrow}\" is no arrow.");
    }

    static void AddGoals(Stage stage, string[] words)
    {
        foreach (string word in words)
        {
            // Numbers must be tried first, because Enum.Parse would accept "20" as a MissionKind.
            // The count goes to the last goal in the list.
            if (int.TryParse(word, out int count))
            {
                stage.missionInfo[^1].count = count;
                continue;
            }
            var kind = Enum.Parse<MissionKind>(word);
            // A Stele layer counts only in the cell whose index it holds: one with value 12 counts
            // in cell 12, not in 13.
            int steles = stage.panels.Index().Count(cell =>
                cell.Item.listinfo.Exists(layer => layer.paneltype == PanelType.Stele && layer.value == cell.Index));
            stage.AlsoGoal(GoalRules.FamilyOf(kind), kind, kind == MissionKind.Stele ? steles : 0);
        }
        stage.missionType = stage.missionInfo[0].type;
    }

    // The record names these fields alike for every kind of piece, so one routine serves them all.
    static void AddSpawns(Stage stage, string kind, Dictionary<string, string> options)
    {
        string prefix = kind == "Food" ? "food" : kind;
        foreach (var (option, value) in options)
        {
            string suffix = option switch
            {
                "min" => "_MinExist",
                "max" => "_MaxExist",
                "every" => "_Interval",
                "batch" => "_SpawnCnt",
                "columns" => "SpawnLine",
                _ => option,
            };
            // The name is looked up at run time: "Food" with "min" gives food_MinExist. Renaming
            // such a field in Stage still compiles but breaks the setting.
            var field = typeof(Stage).GetField(prefix + suffix) ?? throw new FormatException($"{kind} takes no \"{option}\".");
            field.SetValue(stage, option == "columns" ? Columns(value) : int.Parse(value));
        }

        // Columns count from 0, so "024" opens columns 0, 2 and 4.
        static bool[] Columns(string digits) => [.. Enumerable.Range(0, MatchDefine.MaxX).Select(x => digits == "all" || digits.Contains($"{x}"))];
    }
}
