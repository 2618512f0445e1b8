using System.Text.Encodings.Web;
using System.Text.Json;

namespace Glintmere.Runtime;

/// <summary>The player's strings and integers, kept as one flat JSON object. A change reaches the disk within two seconds.</summary>
public sealed class KeyValueStore
{
    public const string FileName = "prefs.json";
    public const string LastGoodName = "prefs.last-good.json";

    private const int SaveDelaySteps = 2 * Clock.StepsPerSecond;

    private readonly IFolder folder;
    private readonly Dictionary<string, object> values;
    private bool unsaved;
    private int stepsUnsaved;

    public KeyValueStore(IFolder folder)
    {
        this.folder = folder;
        values = Load();
    }

    /// <summary>The entries that hold a string.</summary>
    public IEnumerable<(string Key, string Value)> Texts =>
        values.Where(entry => entry.Value is string).Select(entry => (entry.Key, (string)entry.Value));

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void DeleteKey(string key) => unsaved |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        unsaved = true;
    }

    /// <summary>Writes the changes now. A failure is logged, leaves the old file whole, and is tried again later.</summary>
    public bool Save()
    {
        stepsUnsaved = 0;
        if (!unsaved)
            return true;

        try
        {
            byte[] json = Serialise();
            folder.WriteBytes(FileName, json);
            folder.WriteBytes(LastGoodName, json);
            unsaved = false;
        }
        catch (IOException failure)
        {
            Log.Error($"{FileName} could not be saved: {failure.Message}");
        }

        return !unsaved;
    }

    /// <summary>
    /// Mends damage that left the file readable: entries that the owner can check and that fail the check, and entries that are
    /// gone. An entry that the owner cannot check is taken as it is.
    /// </summary>
    public void Mend(Func<string, bool> isChecked, Func<string, bool> isSound)
    {
        var lastGood = LastGood();
        bool IsSound(string key, object value) => !isChecked(key) || (value is string text && isSound(text));
        List<string> spoilt = [.. values.Where(entry => !IsSound(entry.Key, entry.Value)).Select(entry => entry.Key)];

        // A file that differs in a sound value that could be checked is another save, perhaps a backup that was put back, and
        // lacks nothing. One that differs only in values that cannot be checked is the same save, spoilt there.
        bool isSameSave = values.Keys.Except(spoilt).Where(isChecked)
            .All(key => !lastGood.TryGetValue(key, out var kept) || kept.Equals(values[key]));
        List<string> lost = isSameSave ? [.. lastGood.Keys.Except(values.Keys)] : [];
        if (spoilt.Count + lost.Count == 0 || Read(FileName) is not { } bytes)
            return;

        Log.Error($"{FileName} has damaged entries and was kept as {KeepAside(bytes)}; taking those from the last good copy.");
        foreach (string key in spoilt.Concat(lost))
        {
            DeleteKey(key);
            if (lastGood.GetValueOrDefault(key) is { } value && IsSound(key, value))
                Set(key, value);
        }
    }

    internal void SaveWhenDue()
    {
        if (unsaved && ++stepsUnsaved >= SaveDelaySteps)
            Save();
    }

    private void Set(string key, object value)
    {
        unsaved |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    private Dictionary<string, object> Load()
    {
        if (Read(FileName) is not { } bytes)
            return [];
        if (Parse(bytes) is { } stored)
            return stored;

        Log.Error($"{FileName} is damaged and was kept as {KeepAside(bytes)}; using the last good copy.");
        unsaved = true;
        return LastGood();
    }

    private Dictionary<string, object> LastGood() => (Read(LastGoodName) is { } bytes ? Parse(bytes) : null) ?? [];

    // A file that is there but out of reach must not be mistaken for a new player's and overwritten.
    private byte[]? Read(string name)
    {
        try
        {
            return folder.ReadBytes(name);
        }
        catch (IOException failure)
        {
            throw new StartupException($"{folder.PathOf(name)} cannot be read: {failure.Message}");
        }
    }

    private string KeepAside(byte[] damaged)
    {
        string name = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"prefs.damaged-{n}.json").First(free => !folder.Exists(free));
        try
        {
            folder.WriteBytes(name, damaged);
        }
        catch (IOException failure)
        {
            Log.Error($"{name} could not be written: {failure.Message}");
        }

        return name;
    }

    private static Dictionary<string, object>? Parse(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var parsed = new Dictionary<string, object>();
            foreach (var member in document.RootElement.EnumerateObject())
                parsed[member.Name] = member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetInt32();
            return parsed;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    private byte[] Serialise()
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }

            json.WriteEndObject();
        }

        return stream.ToArray();
    }
}
