namespace Glintmere.Runtime;

/// <summary>A folder on disk. No path leads out of it.</summary>
public sealed class DiskFolder(string directory) : IFolder
{
    // What the system reports for a full disk or quota: ENOSPC and EDQUOT on Linux and macOS, and Windows' two.
    private static readonly int[] FullDisk = [28, OperatingSystem.IsMacOS() ? 69 : 122, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    // EROFS: a read-only file system.
    private const int ReadOnlySystem = 30;

    private readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory));

    /// <summary>True for a folder too, so that nothing takes its name for a free one.</summary>
    public bool Exists(string path) => File.Exists(PathOf(path)) || Directory.Exists(PathOf(path));

    public byte[]? ReadBytes(string path)
    {
        string full = PathOf(path);
        if (Directory.Exists(full))
            throw new IOException($"{full} is a folder, not a file.");

        byte[]? bytes = null;
        if (File.Exists(full))
            Access(() => bytes = File.ReadAllBytes(full));
        return bytes;
    }

    /// <summary>A failure is a <see cref="WriteFailure"/> that says why.</summary>
    public void WriteBytes(string path, byte[] bytes)
    {
        string target = PathOf(path), temporary = target + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, target, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw Diagnose(target, failure);
        }

        // The rename lives in the folder's own record, which is only safe once that is on the disk as well.
        FolderSync.Flush(Path.GetDirectoryName(target)!);
    }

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

    /// <summary>The system's own words are often beside the point, as "already exists" for a file where the folder should be.</summary>
    private static WriteFailure Diagnose(string target, Exception failure)
    {
        string? folder = Path.GetDirectoryName(target);
        for (string? above = folder; above != null; above = Path.GetDirectoryName(above))
        {
            if (File.Exists(above))
                return new(WriteFault.NotAFolder, $"{above} is a file, not a folder.", failure);
        }

        if (Directory.Exists(target))
            return new(WriteFault.IsAFolder, $"{target} is a folder, not a file.", failure);
        if (failure is UnauthorizedAccessException || failure.HResult == ReadOnlySystem)
            return new(WriteFault.Denied, $"{folder} may not be written to.", failure);
        if (FullDisk.Contains(failure.HResult))
            return new(WriteFault.Full, $"The disk that holds {folder} is full.", failure);
        return new(WriteFault.Other, failure.Message, failure);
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
