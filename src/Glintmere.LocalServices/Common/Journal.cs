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

    // Only the disk's work touches it, one job after another.
    int? size;

    /// <summary>The line is written as the disk allows, after those before it, without the step waiting for it.</summary>
    public void Write(string service, string call, object? details)
    {
        var line = JsonSerializer.Serialize(new Entry(App.Clock.Utc, service, call, details), Format) + "\n";
        var folder = App.Profile;
        App.Disk.Run(folder.PathOf(Path), () => Append(folder, line), _ => { });
    }

    bool Append(IFolder folder, string line)
    {
        try
        {
            size ??= Read(folder).Length;
            var length = Encoding.UTF8.GetByteCount(line);
            if (size + length > MaxBytes)
                size = DropOlderHalf(folder);

            folder.Append(Path, line);
            size += length;
            return true;
        }
        catch (IOException)
        {
            // A full disk costs the journal its line, and the game nothing.
            size = null;
            return false;
        }
    }

    /// <summary>A journal longer than this one ever grows, or endless, was not written by it, and is begun anew.</summary>
    static byte[] Read(IFolder folder)
    {
        try
        {
            return folder.ReadBytes(Path, MaxBytes) ?? [];
        }
        catch (FileTooLarge)
        {
            folder.WriteBytes(Path, []);
            return [];
        }
    }

    static int DropOlderHalf(IFolder folder)
    {
        var newer = Read(folder).AsSpan();
        newer = newer[Math.Max(0, newer.Length - MaxBytes / 2)..];
        newer = newer[(newer.IndexOf((byte)'\n') + 1)..];
        folder.WriteBytes(Path, newer.ToArray());
        return newer.Length;
    }

    sealed record Entry(DateTime Time, string Service, string Call, object? Details);
}
