using System.Text;

namespace Glintmere.Runtime;

/// <summary>A folder on disk. No path leads out of it.</summary>
/// <param name="rename">Moves a written temporary file onto its target; a stand-in can play another program that holds the target.</param>
public sealed class DiskFolder(string directory, Action<string, string>? rename = null) : IFolder
{
    /// <summary>What a write's temporary file adds to the name of its target.</summary>
    public const string TemporarySuffix = ".tmp";

    // What the system reports for a full disk or quota: ENOSPC and EDQUOT on Linux and macOS, and Windows' two.
    private static readonly int[] FullDisk = [28, OperatingSystem.IsMacOS() ? 69 : 122, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    // EROFS: a read-only file system.
    private const int ReadOnlySystem = 30;

    // Windows' sharing and lock violations: another program, such as a backup, sync or virus scan, holds the file open.
    private static readonly int[] HeldElsewhere = [unchecked((int)0x80070020), unchecked((int)0x80070021)];

    private readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(directory));

    // A held file is tried once: waiting here for the other program to let go would stop the game's thread. The caller tries again.
    private readonly Action<string, string> rename = rename ?? ((temporary, target) => File.Move(temporary, target, overwrite: true));

    /// <summary>True for a folder too, so that nothing takes its name for a free one.</summary>
    public bool Exists(string path) => File.Exists(PathOf(path)) || Directory.Exists(PathOf(path));

    public byte[]? ReadBytes(string path) => ReadBytes(path, Array.MaxLength);

    public byte[]? ReadBytes(string path, int limit)
    {
        string full = PathOf(path);
        if (Directory.Exists(full))
            throw new IOException($"{full} is a folder, not a file.");

        byte[]? bytes = null;
        if (File.Exists(full))
            Access(() => bytes = ReadUpTo(full, limit));
        return bytes;
    }

    /// <summary>A failure is a <see cref="WriteFailure"/> that says why.</summary>
    public void WriteBytes(string path, byte[] bytes)
    {
        string target = PathOf(path), temporary = target + TemporarySuffix;
        bool isTemporaryMade = false;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            using (var file = WaitlessOpen.Write(temporary))
            {
                isTemporaryMade = true;
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            rename(temporary, target);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            var diagnosis = failure as WriteFailure ?? Diagnose(target, failure, isFolderWritable: isTemporaryMade);
            if (isTemporaryMade)
                Discard(temporary);
            throw diagnosis;
        }

        // The rename lives in the folder's own record, which is only safe once that is on the disk as well.
        FolderSync.Flush(Path.GetDirectoryName(target)!);
    }

    public void Append(string path, string text) => Access(() =>
    {
        using var file = WaitlessOpen.Write(Prepare(path), append: true);
        file.Write(Encoding.UTF8.GetBytes(text));
    });

    public void Delete(string path)
    {
        if (Exists(path))
            Access(() => File.Delete(PathOf(path)));
    }

    public void Move(string path, string newPath)
    {
        string target = Prepare(newPath);
        Access(() => File.Move(PathOf(path), target, overwrite: false));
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

    /// <summary>
    /// Why a write of <paramref name="target"/> failed. The system's own words are often beside the point, as "already exists" for a
    /// file where the folder should be, or "access denied" for a file that another program holds open.
    /// </summary>
    /// <param name="isFolderWritable">Whether a new file could be made beside the target, so that a refusal is the target's own.</param>
    public static WriteFailure Diagnose(string target, Exception failure, bool isFolderWritable = false)
    {
        string? folder = Path.GetDirectoryName(target);
        for (string? above = folder; above != null; above = Path.GetDirectoryName(above))
        {
            if (File.Exists(above))
                return new(WriteFault.NotAFolder, $"{above} is a file, not a folder.", failure);
        }

        if (Directory.Exists(target))
            return new(WriteFault.IsAFolder, $"{target} is a folder, not a file.", failure);
        if (IsHeld(failure, target))
            return new(WriteFault.InUse, $"{target} is in use by another program.", failure);
        if (failure is UnauthorizedAccessException && isFolderWritable)
            return new(WriteFault.Locked, $"{target} may not be changed.", failure);
        if (failure is UnauthorizedAccessException || failure.HResult == ReadOnlySystem)
            return new(WriteFault.Denied, $"{folder} may not be written to.", failure);
        if (FullDisk.Contains(failure.HResult))
            return new(WriteFault.Full, $"The disk that holds {folder} is full.", failure);
        return new(WriteFault.Other, failure.Message, failure);
    }

    /// <summary>
    /// Whether the failure is another program's hold on the file or on the temporary file beside it. Windows says "access denied"
    /// for a rename onto a file open without delete sharing, so a denial is checked by asking for the file alone.
    /// </summary>
    private static bool IsHeld(Exception failure, string target) =>
        HeldElsewhere.Contains(failure.HResult)
        || (failure is UnauthorizedAccessException && OperatingSystem.IsWindows() && (IsOpenElsewhere(target) || IsOpenElsewhere(target + TemporarySuffix)));

    private static bool IsOpenElsewhere(string file)
    {
        try
        {
            using var alone = File.OpenHandle(file, FileMode.Open, FileAccess.Read, FileShare.None);
            return false;
        }
        catch (IOException refusal)
        {
            return HeldElsewhere.Contains(refusal.HResult);
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Removes the temporary file of a write that failed. A link in its place was not made here, and is left.</summary>
    private static void Discard(string temporary)
    {
        try
        {
            if (new FileInfo(temporary) is { Exists: true, LinkTarget: null })
                File.Delete(temporary);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The next write truncates it.
        }
    }

    /// <summary>A device or a pipe tells no length, or a false one, so the bytes are counted as they come.</summary>
    private static byte[] ReadUpTo(string full, int limit)
    {
        using var file = WaitlessOpen.Read(full);
        if (file.CanSeek && file.Length > limit)
            throw new FileTooLarge(full, limit);

        using var bytes = new MemoryStream(file.CanSeek ? (int)file.Length : 0);
        var buffer = new byte[64 * 1024];
        for (int read; (read = file.Read(buffer)) > 0;)
        {
            if (bytes.Length + read > limit)
                throw new FileTooLarge(full, limit);
            bytes.Write(buffer, 0, read);
        }

        return bytes.ToArray();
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
