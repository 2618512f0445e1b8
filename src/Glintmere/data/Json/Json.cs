using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Glintmere.Data;

/// <summary>Turns records into JSON and back: public fields by name, enumerations by name.</summary>
public static class Json
{
    static readonly JsonSerializerOptions ReadOptions = new()
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { TreatNullAsMissing } },
    };

    /// <summary>Tab-indented, with CR LF on every system.</summary>
    public static string Pretty(object record) => JsonWriter.Write(record, pretty: true);

    public static string Compact(object record) => JsonWriter.Write(record, pretty: false);

    /// <summary>Members that the text lacks keep the record's defaults, and unknown ones are skipped.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text.AsSpan().TrimStart('\uFEFF'), ReadOptions)
        ?? throw new JsonException($"The text holds no {typeof(T).Name}.");

    static void TreatNullAsMissing(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.Set is not { } set)
                continue;
            member.Set = (record, value) =>
            {
                if (value is not null)
                    set(record, value);
            };
        }
    }
}
