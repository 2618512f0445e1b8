namespace Glintmere.Runtime;

/// <summary>A folder on disk. No path leads out of it.</summary>
public sealed class DiskFolder(string directory) : IFolder
{
    private readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory));

    public bool Exists(string path) => File.Exists(PathOf(path));

    public byte[]? ReadBytes(string path)
    {
        byte[]? bytes = null;
        if (Exists(path))
            Access(() => bytes = File.ReadAllBytes(PathOf(path)));
        return bytes;
    }

    public void WriteBytes(string path, byte[] bytes) => Access(() =>
    {
        string target = Prepare(path), temporary = target + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, target, overwrite: true);
    });

    public void Append(string path, string text) => Access(() => File.AppendAllText(Prepare(path), text));

    public void Delete(string path)
    {
        if (Exists(path))
            Access(() => File.Delete(PathOf(path)));
    }

    public IReadOnlyList<string> List(string folder) => Directory.Exists(PathOf(folder))
        ? [.. Directory.EnumerateFiles(PathOf(folder), "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/')).Order(StringComparer.Ordinal)]
        : [];

    public string PathOf(string path)
    {
        string full = Path.GetFullPath(Path.Join(root, path));
        return Path.GetRelativePath(root, full).Split(Path.DirectorySeparatorChar)[0] == ".."
            ? throw new IOException($"\"{path}\" lies outside {root}.")
            : full;
    }

    private string Prepare(string path)
    {
        string full = PathOf(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        return full;
    }

    private static void Access(Action operation)
    {
        try
        {
            operation();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
