using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Glintmere.LocalServices;

/// <summary>One JSON line for every call to a simulated service. When the file is full, its older half goes.</summary>
public sealed class Journal
{
    public const string Path = "services/journal.jsonl";
    public const int MaxBytes = 256 * 1024;

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    int? size;

    public void Write(string service, string call, object? details)
    {
        var line = JsonSerializer.Serialize(new Entry(App.Clock.Utc, service, call, details), Format) + "\n";
        try
        {
            size ??= Read().Length;
            var length = Encoding.UTF8.GetByteCount(line);
            if (size + length > MaxBytes)
                size = DropOlderHalf();

            App.Profile.Append(Path, line);
            size += length;
        }
        catch (IOException)
        {
            // A full disk costs the journal its line, and the game nothing.
            size = null;
        }
    }

    /// <summary>A journal longer than this one ever grows, or endless, was not written by it, and is begun anew.</summary>
    static byte[] Read()
    {
        try
        {
            return App.Profile.ReadBytes(Path, MaxBytes) ?? [];
        }
        catch (FileTooLarge)
        {
            App.Profile.WriteBytes(Path, []);
            return [];
        }
    }

    static int DropOlderHalf()
    {
        var newer = Read().AsSpan();
        newer = newer[Math.Max(0, newer.Length - MaxBytes / 2)..];
        newer = newer[(newer.IndexOf((byte)'\n') + 1)..];
        App.Profile.WriteBytes(Path, newer.ToArray());
        return newer.Length;
    }

    sealed record Entry(DateTime Time, string Service, string Call, object? Details);
}
