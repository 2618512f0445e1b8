using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glintmere.Runtime;

/// <summary>Addresses, identifiers and secrets, by dotted path. A value that is missing or of another kind gives the fallback.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    private readonly JsonObject root = [];

    /// <summary>Reads each folder's settings file, if it has one; members of a later file override those of an earlier.</summary>
    /// <exception cref="StartupException">A file cannot be read, or is not one JSON object; it names the file, and where in it the fault lies.</exception>
    public static Settings Load(params IEnumerable<IFolder> folders)
    {
        var settings = new Settings();
        foreach (var folder in folders)
        {
            string path = folder.PathOf(FileName);
            string? text;
            try
            {
                text = folder.Read(FileName, IFolder.PlayerFileLimit);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                throw new StartupException($"{path} cannot be read: {failure.Message}", StartupFault.SettingsUnreadable, path, failure.Message);
            }

            if (text == null)
                continue;
            try
            {
                Merge(Parse(text, path), settings.root);
            }
            catch (Exception failure) when (failure is ArgumentException or InvalidOperationException)
            {
                // Such as a member named twice, which the reader finds only once the members are read.
                throw new StartupException($"{path} cannot be read: {failure.Message}", StartupFault.SettingsUnreadable, path, failure.Message);
            }
        }

        return settings;
    }

    /// <summary>
    /// The reader's own words name its tokens and count from nought; a player who opens the file in an editor counts lines and
    /// characters from one.
    /// </summary>
    private static JsonObject Parse(string text, string path)
    {
        JsonNode? parsed;
        try
        {
            parsed = JsonNode.Parse(text);
        }
        catch (JsonException fault)
        {
            var (line, column) = Where(text, fault);
            throw new StartupException($"{path} cannot be read: it is not valid JSON at line {line}, column {column}.", StartupFault.SettingsNotJson,
                path, $"{line}", $"{column}");
        }

        return parsed as JsonObject
            ?? throw new StartupException($"{path} cannot be read: it must hold one JSON object.", StartupFault.SettingsNotAnObject, path);
    }

    private static (long Line, long Column) Where(string text, JsonException fault)
    {
        long line = fault.LineNumber ?? 0, bytes = fault.BytePositionInLine ?? 0;
        string[] lines = text.Split('\n');
        if (line >= lines.Length)
            return (line + 1, bytes + 1);

        // The reader counts bytes of UTF-8 along the line, and a letter outside ASCII takes more than one.
        byte[] encoded = Encoding.UTF8.GetBytes(lines[line]);
        return (line + 1, Encoding.UTF8.GetCharCount(encoded, 0, (int)Math.Min(bytes, encoded.Length)) + 1);
    }

    public string Text(string path, string fallback = "") => Get(path, fallback);

    public int Int(string path, int fallback = 0) => Get(path, fallback);

    public float Number(string path, float fallback = 0) => Get(path, fallback);

    public bool Flag(string path, bool fallback = false) => Get(path, fallback);

    public IReadOnlyList<string> Texts(string path) => Find(path) is JsonArray items ? [.. items.Select(item => item?.ToString() ?? "")] : [];

    /// <summary>Overrides a value for this run.</summary>
    public void Set(string path, JsonNode value)
    {
        var nested = Enumerable.Reverse(path.Split('.')).Aggregate(value.DeepClone(), (inner, name) => new JsonObject { [name] = inner });

        // Parsed numbers convert to any numeric type; constructed ones only to their own.
        Merge(JsonNode.Parse(nested.ToJsonString())!.AsObject(), root);
    }

    private T Get<T>(string path, T fallback) => Find(path) is JsonValue value && value.TryGetValue(out T? result) ? result : fallback;

    private JsonNode? Find(string path) => path.Split('.').Aggregate((JsonNode?)root, (node, name) => (node as JsonObject)?[name]);

    private static void Merge(JsonObject from, JsonObject into)
    {
        foreach (var (name, value) in from)
        {
            if (value is JsonObject members)
                Merge(members, into[name] as JsonObject ?? (into[name] = new JsonObject()).AsObject());
            else
                into[name] = value?.DeepClone();
        }
    }
}
