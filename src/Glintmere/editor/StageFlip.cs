/*
 * Mirrors the rows of the given stage and leaves each column in place. Apply first moves the
 * cells' contents and the focus marks, then lets Turn correct the layers whose data names a part,
 * a direction or another cell. It replaces the stage's arrays, so whatever shows the stage has to
 * read it again.
 */
using static Glintmere.Data.PanelType;

namespace Glintmere.Editor;

/// <summary>Turns a stage upside down, so that whatever spans several cells stays whole and a second turn undoes the first.</summary>
public static class StageFlip
{
    /// <summary>
    /// On a board of 9 by 9, cell 12 (row 1, column 3) becomes 3 + 9 * 7 = 66, and 66 becomes 12
    /// again.
    /// </summary>
    public static int Mirror(int cell) =>
        cell % MatchDefine.MaxX + MatchDefine.MaxX * (MatchDefine.MaxY - 1 - cell / MatchDefine.MaxX);

    public static void Apply(Stage stage)
    {
        stage.panels = Mirrored(stage.panels);
        stage.items = Mirrored(stage.items);
        stage.colors = Mirrored(stage.colors);
        stage.focus = stage.focus.ConvertAll(Mirror);
        foreach (var layer in stage.panels.SelectMany(cell => cell.listinfo))
            Turn(layer);
        foreach (var rows in stage.RowSpawnLines())
            Array.Reverse(rows);

        // A drawn flow turns with its board, but a maker does not expect plain gravity to.
        if (!FallsOnlyFrom(stage, DROP_DIR.U) && !FallsOnlyFrom(stage, DROP_DIR.D))
            stage.DropDirs = [.. Mirrored(stage.DropDirs).Select(sides => Array.ConvertAll(sides, Turned))];
    }

    static T[] Mirrored<T>(IReadOnlyList<T> cells) =>
        [.. Enumerable.Range(0, MatchDefine.CellCount).Select(cell => cells[Mirror(cell)])];

    /// <summary>
    /// An empty DropDirs also counts as true, which keeps Apply from mirroring a list without
    /// cells.
    /// </summary>
    static bool FallsOnlyFrom(Stage stage, DROP_DIR side) => stage.DropDirs.TrueForAll(sides => sides.All(other => other == side));

    static void Turn(PanelData layer)
    {
        switch (layer.paneltype)
        {
            // A swaps with C and B with D, which relies on the four parts following each other in
            // PanelType.
            case Cake_A or Cake_B or SparnTree_A or SparnTree_B:
                layer.paneltype += 2;
                break;
            case Cake_C or Cake_D or SparnTree_C or SparnTree_D:
                layer.paneltype -= 2;
                break;
            case Stele:
                // The bottom row becomes the top one, so the cell is moved down before mirroring:
                // on 9 by 9, height 2 and value 12 give Mirror(21) = 57.
                layer.value = Mirror(layer.value + MatchDefine.MaxX * (StelePanel.SizeOf((SteleType)layer.defence).Height - 1));
                break;
            case ConveyerBelt:
                var route = StageFile.RouteOf(layer);
                (route.Dir_In, route.Dir_Out) = (Turned(route.Dir_In), Turned(route.Dir_Out));
                layer.addData = Json.Pretty(route);
                break;
        }
    }

    static DROP_DIR Turned(DROP_DIR side) => side switch { DROP_DIR.U => DROP_DIR.D, DROP_DIR.D => DROP_DIR.U, _ => side };

    static ConveyerBeltDir Turned(ConveyerBeltDir side) =>
        side is ConveyerBeltDir.Top or ConveyerBeltDir.Bottom ? side.Next().Next() : side;
}
