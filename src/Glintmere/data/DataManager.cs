using System.Text.Json;

namespace Glintmere.Data;

/// <summary>Where records become text and text becomes records: in the packaged resources, in files and in the store.</summary>
public static class DataManager
{
    /// <summary>
    /// Asked first for the text of a stage; where it is unset or answers null, the packaged stage is used.
    /// The editor points it at its saved files, and tools at any file or text.
    /// </summary>
    public static Func<int, string?>? StageSource { get; set; }

    /// <summary>The stage in board order, or null (logged) when no stage has that number.</summary>
    /// <exception cref="JsonException">Its text is not a stage.</exception>
    public static Stage? LoadStage(int stage)
    {
        if ((StageSource?.Invoke(stage) ?? App.Resources.Text($"Stage/{stage}")) is not { } text)
        {
            Log.Error($"[DataManager] Stage {stage} does not exist.");
            return null;
        }

        var record = FromText<Stage>(text);
        StageSeal.DecryptStage(stage, record);
        return record;
    }

    /// <summary>From now on a stage that was saved into this set stands in for the packaged one.</summary>
    public static void UseSavedStages(int set) => StageSource = stage => JFileMgr.File_Read_String(SavedStagePath(stage, set));

    public static string SavedStagePath(int stage, int set) => $"StageData/Stage/{(char)('A' + set)}/{stage}.txt";

    /// <summary>Saves the stage plain into its set, or seals the record in place and saves it apart or into the resources.</summary>
    public static void SaveStage(int stage, Stage record, int set, bool isEncrypted, bool saveResourceFolder)
    {
        if (!isEncrypted)
        {
            SaveStageNotSec(stage, record, set);
            return;
        }

        StageSeal.EncryptStage(stage, record);
        SaveToFile($"{(saveResourceFolder ? "resources/Stage" : "StageData/StageSecurity")}/{stage}.txt", record);
    }

    public static void SaveStageNotSec(int stage, Stage record, int set)
    {
        // An opened stage still carries its seal, which would shuffle it again at the next load.
        record.ClearSeal();
        SaveToFile(SavedStagePath(stage, set), record);
    }

    public static WorldData LoadWorld() =>
        LoadRequired<WorldData>("Stage/World/WorldData", "WorldData.txt is missing.") ?? new();

    public static MysteryData? LoadMysteryData() =>
        LoadRequired<MysteryData>("Stage/Item/MysteryData", "MysteryData.txt is missing.");

    public static S_TreeData? LoadSTreeData() =>
        LoadRequired<S_TreeData>("Stage/Item/S_TreeData", "S_TreeData.txt 파일이 존재하지 않습니다.");

    public static T? LoadFromResource<T>(string path) where T : class =>
        App.Resources.Text(path) is { } text ? FromText<T>(text) : null;

    public static T? LoadFromFile<T>(string path) where T : class
    {
        try
        {
            return FromText<T>(JFileMgr.File_Read_String(path) ?? throw new FileNotFoundException());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Error($"Error : {failure.Message}\nPath : {path}");
            return null;
        }
    }

    public static void SaveToFile<T>(string path, T record) where T : class => JFileMgr.File_Create_String(path, ToText(record));

    public static T? LoadFromPrefs<T>(string key) where T : class
    {
        try
        {
            return SecurityPrefs.GetString(key) is not "" and var text ? FromText<T>(text) : null;
        }
        catch (JsonException failure)
        {
            Log.Error($"error Load Data!!!!!!!!!!!!!!{key}{failure.Message}");
            return null;
        }
    }

    public static void SaveToPrefs<T>(string key, T record) where T : class
    {
        if (record is Stage)
        {
            Log.Info(Json.Pretty(record));
            SecurityPrefs.SetBool(key + "IsSave", true);
        }

        SecurityPrefs.SetString(key, ToText(record));
    }

    /// <summary>JSON without any spacing, as the cloud keeps it.</summary>
    public static string Serialize<T>(T record) where T : class => Json.Compact(record);

    public static T Deserialize<T>(string text) => Json.Read<T>(text);

    /// <summary>A record as its file holds it: pretty JSON, and for a stage the compact form of that.</summary>
    public static string ToText<T>(T record) where T : class =>
        record is Stage ? CompactForm.Contraction(Json.Pretty(record)) : Json.Pretty(record);

    public static T FromText<T>(string text) => Json.Read<T>(typeof(T) == typeof(Stage) ? CompactForm.UnContraction(text) : text);

    static T? LoadRequired<T>(string path, string complaint) where T : class
    {
        try
        {
            var record = LoadFromResource<T>(path);
            if (record is null)
                Log.Error(complaint);
            return record;
        }
        catch (JsonException failure)
        {
            Log.Error($"{path} is damaged: {failure.Message}");
            return null;
        }
    }
}
