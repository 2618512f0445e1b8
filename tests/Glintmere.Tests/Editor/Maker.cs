/*
 * Gives the editor tests their way in and out: Edit and EditPackaged start a session, Save presses
 * the editor's button, and the rest read cells from a stage, either the live one or the one in the
 * file.
 */
namespace Glintmere.Tests;

/// <summary>Opens the editor for the tests, and reads what it has saved.</summary>
static class Maker
{
    public const int Number = 1;

    /// <summary>
    /// With stage 1 and set 0 this is StageData/Stage/A/1.txt.
    /// </summary>
    public static readonly string SavedPath = DataManager.SavedStagePath(Number, set: 0);

    public static Stage Edited => EditorManager.Instance.CSD;

    /// <summary>
    /// Parses the file anew at each use, so edits show here only after a save; Edited shows them at
    /// once.
    /// </summary>
    public static Stage SavedFile => DataManager.FromText<Stage>(App.Workspace.Read(SavedPath)!);

    public static EditorSession Edit(Stage? saved = null, int number = Number) =>
        new(new GameSession(EditorSession.Editing(new(), number, saved ?? StageSketch.Blank())));

    public static EditorSession EditPackaged(int number = Number) => new(new GameSession(EditorSession.Editing(new(), number)));

    /// <summary>
    /// Throws unless the cell has exactly one belt layer.
    /// </summary>
    public static ConveyerBeltInfo RouteAt(this Stage stage, int x, int y) =>
        StageFile.RouteOf(stage.LayersAt(x, y).Single(layer => layer.paneltype == PanelType.ConveyerBelt));

    /// <summary>
    /// Cells are stored row by row, nine to a row: (4, 3) is 4 + 9 * 3 = 31.
    /// </summary>
    public static List<PanelData> LayersAt(this Stage stage, int x, int y) => stage.panels[x + MatchDefine.MaxX * y].listinfo;

    /// <summary>The cell's layers and its piece, by their names in the file.</summary>
    public static string Describe(this Stage stage, int x, int y) =>
        string.Join(' ', stage.LayersAt(x, y).Select(layer => layer.paneltype)) + $" / {stage.items[x + MatchDefine.MaxX * y]}";

    public static Stage Save(this EditorSession editor)
    {
        editor.Game.Click(nameof(EditorManager.SaveStage));
        return SavedFile;
    }
}
