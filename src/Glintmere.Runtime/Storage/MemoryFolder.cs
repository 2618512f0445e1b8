/*
 * Files are kept in memory as a sorted map from path to bytes. Changes reach the map through
 * Writable, which throws while IsReadOnly is set, before anything is altered; reads use the map
 * directly. Bytes are copied both ways, so no caller's array is shared with a stored file.
 */
using System.Text;

namespace Glintmere.Runtime;

/// <summary>A folder that lives as long as the object does. Handing it to a second boot is a restart of the app.</summary>
public sealed class MemoryFolder : IFolder
{
    private readonly SortedDictionary<string, List<byte>> files = new(StringComparer.Ordinal);

    /// <summary>Makes every change fail, as a full disk would.</summary>
    public bool IsReadOnly { get; set; }

    private SortedDictionary<string, List<byte>> Writable => IsReadOnly ? throw new WriteFailure(WriteFault.Full, "The disk is full.") : files;

    public bool Exists(string path) => files.ContainsKey(path);

    public byte[]? ReadBytes(string path) => files.GetValueOrDefault(path)?.ToArray();

    public void WriteBytes(string path, byte[] bytes) => Writable[path] = [.. bytes];

    public void Append(string path, string text)
    {
        Writable.TryAdd(path, []);
        files[path].AddRange(Encoding.UTF8.GetBytes(text));
    }

    public void Delete(string path) => Writable.Remove(path);

    public void Move(string path, string newPath)
    {
        var writable = Writable;
        // The target is tested first, so a taken name leaves the source where it was.
        if (writable.ContainsKey(newPath) || !writable.Remove(path, out var bytes))
            throw new IOException($"{path} cannot be moved to {newPath}.");
        writable[newPath] = bytes;
    }

    /// <summary>
    /// The added slash keeps "art" from matching "artwork/a.txt"; files in subfolders are included,
    /// in ordinal order.
    /// </summary>
    public IReadOnlyList<string> List(string folder) =>
        [.. files.Keys.Where(path => folder == "" || path.StartsWith(folder.TrimEnd('/') + "/", StringComparison.Ordinal))];

    public string PathOf(string path) => path;

    public MemoryFolder Copy()
    {
        // IsReadOnly is not carried over, so the copy begins writable.
        var copy = new MemoryFolder();
        foreach (var (path, bytes) in files)
            copy.files[path] = [.. bytes];
        return copy;
    }
}
