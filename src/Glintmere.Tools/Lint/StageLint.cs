using System.Text.Json;

namespace Glintmere.Tools;

/// <summary>What is wrong with a stage, in words. A stage with a fault is not played. It needs the app on the stage screen.</summary>
public static class StageLint
{
    /// <summary>The stage as the real loader gives it, from the packaged files or from this one, and its faults.</summary>
    public static (Stage? Stage, List<string> Faults) Load(int number, string? file = null)
    {
        try
        {
            DataManager.StageSource = file == null ? null : _ => File.ReadAllText(file);
            return DataManager.LoadStage(number) is { } stage ? (stage, Faults(stage)) : (null, [$"There is no stage {number}."]);
        }
        catch (Exception unreadable) when (unreadable is JsonException or IOException or UnauthorizedAccessException)
        {
            return (null, [unreadable.Message]);
        }
    }

    /// <summary>A file that is named for a stage loads as that stage; a sealed one opens under no other number.</summary>
    public static int NumberOf(string file) => int.TryParse(Path.GetFileNameWithoutExtension(file), out int number) && number > 0 ? number : 0;

    public static List<string> Faults(Stage stage)
    {
        if (ShapeFaults(stage).ToList() is [_, ..] broken)
            return broken;
        var grid = new StageGrid(stage);
        return [.. CellRules.Faults(grid), .. FlowRules.Faults(grid), .. GimmickRules.Faults(grid), .. GoalRules.Faults(grid)];
    }

    // The other rules index the record freely, so these come first.
    static IEnumerable<string> ShapeFaults(Stage stage)
    {
        foreach (var field in typeof(Stage).GetFields().Where(field => field.FieldType.IsArray))
        {
            int expected = ((Array)field.GetValue(new Stage())!).Length;
            if (((Array)field.GetValue(stage)!).Length != expected)
                yield return $"{field.Name} must have {expected} entries.";
        }
        if (stage.missionInfo.Contains(null!) || stage.panels.Any(cell => cell == null || cell.listinfo.Contains(null!)))
            yield return "A list has a null entry.";
        foreach (int cell in StageGrid.Cells.Where(cell => stage.isUseGravity && !HasSide(stage.DropDirs.ElementAtOrDefault(cell))))
            yield return $"{StageGrid.Name(cell)} has no drop direction.";

        static bool HasSide(DROP_DIR[]? sides) => sides != null && sides.Any(side => side != DROP_DIR.List);
    }
}
