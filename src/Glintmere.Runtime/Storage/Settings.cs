using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glintmere.Runtime;

/// <summary>Addresses, identifiers and secrets, by dotted path. A value that is missing or of another kind gives the fallback.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    private readonly JsonObject root = [];

    /// <summary>Reads each folder's settings file, if it has one; members of a later file override those of an earlier.</summary>
    public static Settings Load(params IEnumerable<IFolder> folders)
    {
        var settings = new Settings();
        foreach (var folder in folders)
        {
            try
            {
                if (folder.Read(FileName, IFolder.PlayerFileLimit) is { } text)
                    Merge(JsonNode.Parse(text) as JsonObject ?? throw new JsonException("It is not a JSON object."), settings.root);
            }
            catch (Exception failure) when (failure is JsonException or IOException or ArgumentException or InvalidOperationException)
            {
                throw new StartupException($"{folder.PathOf(FileName)} cannot be read: {failure.Message}");
            }
        }

        return settings;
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
