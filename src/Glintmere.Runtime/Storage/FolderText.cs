using System.Text;

namespace Glintmere.Runtime;

/// <summary>Reads and writes a folder's files as UTF-8.</summary>
public static class FolderText
{
    /// <summary>Null when there is no such file. A byte-order mark is dropped.</summary>
    public static string? Read(this IFolder folder, string path) =>
        folder.ReadBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    /// <summary>As <see cref="Read(IFolder, string)"/>, for a file of at most <paramref name="limit"/> bytes.</summary>
    /// <exception cref="FileTooLarge">The file is longer.</exception>
    public static string? Read(this IFolder folder, string path, int limit) =>
        folder.ReadBytes(path, limit) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;

    public static void Write(this IFolder folder, string path, string text) => folder.WriteBytes(path, Encoding.UTF8.GetBytes(text));
}
