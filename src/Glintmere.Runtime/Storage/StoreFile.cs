using System.Text.Encodings.Web;
using System.Text.Json;

namespace Glintmere.Runtime;

/// <summary>
/// The file of <see cref="KeyValueStore"/>: one flat JSON object whose values are strings and integers, of at most
/// <see cref="IFolder.PlayerFileLimit"/> bytes, so that whatever the store writes it can read back.
/// </summary>
internal static class StoreFile
{
    public const int Megabytes = IFolder.PlayerFileLimit / 1024 / 1024;

    /// <summary>Null for a file that is damaged, or whose values could not be written back, which would stop every later save.</summary>
    public static Dictionary<string, object>? Parse(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var parsed = new Dictionary<string, object>();
            foreach (var member in document.RootElement.EnumerateObject())
                parsed[member.Name] = member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetInt32();
            _ = Serialise(parsed);
            return parsed;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException or WriteFailure)
        {
            return null;
        }
    }

    /// <summary>
    /// The file that holds the values. One larger than the store reads is refused, since the next start would take it for damage;
    /// so is a name or a text too long for the writer, which that bound keeps out of any file that was read.
    /// </summary>
    /// <exception cref="WriteFailure">The values do not fit in a file.</exception>
    public static byte[] Serialise(Dictionary<string, object> entries)
    {
        using var stream = new MemoryStream();
        try
        {
            using var json = new Utf8JsonWriter(stream, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
            json.WriteStartObject();
            foreach (var (key, value) in entries)
            {
                if (value is int number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }

            json.WriteEndObject();
        }
        catch (Exception refusal) when (refusal is ArgumentException or InvalidOperationException)
        {
            throw TooLarge(refusal);
        }

        return stream.Length > IFolder.PlayerFileLimit ? throw TooLarge() : stream.ToArray();
    }

    private static WriteFailure TooLarge(Exception? refusal = null) =>
        new(WriteFault.Other, $"It would be larger than {Megabytes} MB, more than the store reads back.", refusal);
}
