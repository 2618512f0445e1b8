using System.Reflection;
using System.Text.Json;

namespace Glintmere.Editor;

/// <summary>The file behind the stage that is being edited: its saved copy when there is one, or else the packaged stage.</summary>
public sealed class StageFile(int stage, int set)
{
    public string Path => DataManager.SavedStagePath(stage, set);

    public static ConveyerBeltInfo RouteOf(PanelData belt) =>
        string.IsNullOrEmpty(belt.addData) ? new ConveyerBeltInfo() : Json.Read<ConveyerBeltInfo>(belt.addData);

    /// <summary>Reads the stage. From here on test play, too, finds the saved copies first.</summary>
    /// <exception cref="StartupException">There is no such stage, or editing it would only save a broken one.</exception>
    public Stage Open()
    {
        SecurityStageData.SetAdditionalInfo(App.Settings.Text("AppId"), App.Settings.Text("AppVersion"));
        DataManager.UseSavedStages(set);
        try
        {
            var record = DataManager.LoadStage(stage)
                ?? throw new StartupException($"There is no stage {stage}: neither {Path} nor the packaged Stage/{stage}.txt exists.");
            return FaultOf(record) is { } fault ? throw Unreadable(fault) : record;
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            throw Unreadable(failure.Message);
        }
    }

    /// <summary>Writes the record plain. Only a stage with its own gravity keeps its row spawn lines in the file.</summary>
    public void Save(Stage record)
    {
        record.isUseGravity = record.DropDirs.Exists(sides => sides.Any(side => side != DROP_DIR.U));
        Write(record.isUseGravity ? record : record.WithoutRowSpawnLines());
    }

    /// <summary>Writes a full board of random pieces, without goals.</summary>
    public void SaveBlank()
    {
        var blank = new Stage();
        foreach (var cell in blank.panels)
            cell.listinfo.Add(new PanelData { paneltype = PanelType.Default_Full, defence = PanelComp.NoStrength });
        Array.Fill(blank.items, ItemType.Normal);
        Array.Fill(blank.colors, ColorType.Rnd);
        Array.Fill(blank.appearColor, true);
        foreach (var line in blank.ColumnSpawnLines()[..((int)EditorManager.TOGGLE_TYPE.TIMEBOMB + 1)])
            Array.Fill(line, true);
        Write(blank);
    }

    static bool HasWrongLength(FieldInfo field, Stage record) =>
        field.GetValue(record) is Array array && array.Length != ((Array)field.GetValue(new Stage())!).Length;

    void Write(Stage record) => DataManager.SaveStageNotSec(stage, record, set);

    string? FaultOf(Stage record)
    {
        if (typeof(Stage).GetFields().FirstOrDefault(field => HasWrongLength(field, record)) is { } field)
            return $"\"{field.Name}\" has the wrong number of entries.";
        if (record.DropDirs.Count is > 0 and < MatchDefine.CellCount || record.DropDirs.Exists(sides => sides is null))
            return "Some cells have no drop directions.";
        if (record.panels.Any(cell => cell is null || cell.listinfo.Exists(layer => layer is null || !Enum.IsDefined(layer.paneltype))))
            return "A cell or a layer is of no known kind.";
        if (record._ORPKey != "" && !SecurityStageData.CheckKey(stage, record._SRKey, record._SecurityKey))
            return "It was sealed for another stage number, app or version, so its cells are out of order.";

        // A broken route throws here, and not halfway through showing the cells.
        foreach (var belt in record.panels.SelectMany(cell => cell.listinfo).Where(layer => layer.paneltype == PanelType.ConveyerBelt))
            RouteOf(belt);
        return null;
    }

    StartupException Unreadable(string reason)
    {
        string source = App.Workspace.Exists(Path) ? Path : $"the packaged Stage/{stage}.txt";
        return new StartupException($"Stage {stage} cannot be read from {source}. {reason.ReplaceLineEndings(" ")}");
    }
}
