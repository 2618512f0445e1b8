using System.Text.Json;

namespace Glintmere.Engine;

/// <summary>What a stage record must be like for a board to be built from it and come to rest.</summary>
public static class StageShape
{
    /// <summary>What is amiss, in words; nothing for a record that can be played.</summary>
    public static IEnumerable<string> Faults(Stage stage)
    {
        var blank = new Stage();
        foreach (var field in typeof(Stage).GetFields().Where(field => field.FieldType.IsArray))
        {
            int expected = ((Array)field.GetValue(blank)!).Length;
            if (((Array)field.GetValue(stage)!).Length != expected)
                yield return $"{field.Name} must have {expected} entries.";
        }

        // With none, the stage is cleared as soon as it begins.
        if (stage.missionInfo.Count == 0)
            yield return "It has no goals.";

        // With none, or fewer, the stage is lost before a piece has moved, and the counter shows a number that cannot be.
        if (stage.limit_Move < 1)
            yield return $"It gives {stage.limit_Move} moves.";

        var layers = stage.panels.SelectMany(cell => cell?.listinfo ?? [null!]).ToList();
        if (stage.missionInfo.Contains(null!) || layers.Contains(null!))
            yield return "A list has a null entry.";
        else if (!layers.TrueForAll(layer => Enum.IsDefined(layer.paneltype)))
            yield return "A panel is of no known kind.";
        else if (!layers.TrueForAll(HasReadableRoute))
            yield return "A belt's route cannot be read.";

        if (stage.items.Concat(stage.SparnTreeItem).Any(type => !Enum.IsDefined(type) || type == ItemType.CondItem_Last))
            yield return "A piece is of no known kind.";

        // With one or two, nearly every refill matches and the first cascade never ends. With none, all appear.
        if (stage.appearColor.Count(appears => appears) is 1 or 2)
            yield return "Too few colours appear.";

        for (int cell = 0; cell < MatchDefine.CellCount && stage.isUseGravity; cell++)
        {
            if (stage.DropDirs.ElementAtOrDefault(cell)?.Any(side => side != DROP_DIR.List) != true)
                yield return $"({cell % MatchDefine.MaxX}, {cell / MatchDefine.MaxX}) has no drop direction.";
        }
    }

    static bool HasReadableRoute(PanelData layer)
    {
        try
        {
            if (layer is { paneltype: PanelType.ConveyerBelt, addData.Length: > 0 })
                Json.Read<ConveyerBeltInfo>(layer.addData);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
