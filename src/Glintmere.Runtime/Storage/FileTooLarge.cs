namespace Glintmere.Runtime;

/// <summary>A file longer than its reader takes; it was read no further.</summary>
public sealed class FileTooLarge(string path, int limit) : IOException($"{path} is larger than {Size(limit)}.")
{
    private static string Size(int bytes) => bytes >= 1024 * 1024 ? $"{bytes / 1024 / 1024} MB" : $"{bytes / 1024} KB";
}
