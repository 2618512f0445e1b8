namespace Glintmere.Tools;

/// <summary>What is wrong with a stage record, in words. A stage with a fault is not played.</summary>
public static class StageLint
{
    const int Cells = MatchDefine.MaxX * MatchDefine.MaxY;

    // With fewer, nearly every refill matches and a cascade never ends.
    const int FewestColors = 3;

    public static IEnumerable<string> Faults(Stage stage) => ShapeFaults(stage).ToList() is [_, ..] broken ? broken : RuleFaults(stage);

    static IEnumerable<string> ShapeFaults(Stage stage)
    {
        foreach (var field in typeof(Stage).GetFields().Where(field => !field.IsStatic && field.FieldType.IsArray))
        {
            int expected = ((Array)field.GetValue(new Stage())!).Length;
            if ((field.GetValue(stage) as Array)?.Length != expected)
                yield return $"{field.Name} must have {expected} entries.";
        }
        if (stage.missionInfo == null || stage.focus == null || stage.DropDirs == null || stage.panels?.Any(cell => cell?.listinfo == null) == true)
            yield return "A list is missing.";
        else if (stage.isUseGravity && (stage.DropDirs.Count < Cells || stage.DropDirs.Take(Cells).Any(sides => sides?.Any(side => side != DROP_DIR.List) != true)))
            yield return "With its own gravity, each of the cells needs a drop side.";
    }

    static IEnumerable<string> RuleFaults(Stage stage)
    {
        if (stage.appearColor.Count(appears => appears) < FewestColors)
            yield return $"At least {FewestColors} colours must appear.";
        if (stage.limit_Move < 1)
            yield return "There are no moves.";
        if (stage.items.Any(type => !Enum.IsDefined(type) || type == ItemType.CondItem_Last))
            yield return "A piece is of no known kind.";
        if (stage.panels.Any(cell => cell.listinfo.Exists(layer => layer == null || !Enum.IsDefined(layer.paneltype))))
            yield return "A panel is of no known kind.";
    }
}
