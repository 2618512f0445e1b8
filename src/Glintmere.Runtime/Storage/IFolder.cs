namespace Glintmere.Runtime;

/// <summary>
/// A folder of files, on disk or in memory. Paths are relative and use '/'. A failure is an <see cref="IOException"/>.
/// </summary>
public interface IFolder
{
    bool Exists(string path);

    /// <summary>Null when there is no such file.</summary>
    byte[]? ReadBytes(string path);

    /// <summary>Replaces the file whole or not at all, making its folders as needed.</summary>
    void WriteBytes(string path, byte[] bytes);

    void Append(string path, string text);

    void Delete(string path);

    /// <summary>The paths of all files at any depth below a folder, sorted.</summary>
    IReadOnlyList<string> List(string folder);

    /// <summary>Where a person finds the file.</summary>
    string PathOf(string path);
}
