namespace Glintmere.Runtime;

/// <summary>
/// A folder of files, on disk or in memory. Paths are relative and use '/'. A failure is an <see cref="IOException"/>.
/// </summary>
public interface IFolder
{
    /// <summary>
    /// The most that the game reads of a file in the player's folder. Its own files there hold a few kilobytes; this leaves room for
    /// a thousand times as much, yet reading and parsing it costs a few milliseconds and megabytes.
    /// </summary>
    const int PlayerFileLimit = 4 * 1024 * 1024;

    bool Exists(string path);

    /// <summary>Null when there is no such file.</summary>
    byte[]? ReadBytes(string path);

    /// <summary>
    /// Null when there is no such file. One of more than <paramref name="limit"/> bytes fails as <see cref="FileTooLarge"/> and is
    /// read no further, so that an endless one, such as a link to a device, cannot take all the memory.
    /// </summary>
    byte[]? ReadBytes(string path, int limit)
    {
        byte[]? bytes = ReadBytes(path);
        return bytes?.Length > limit ? throw new FileTooLarge(PathOf(path), limit) : bytes;
    }

    /// <summary>Replaces the file whole or not at all, making its folders as needed.</summary>
    void WriteBytes(string path, byte[] bytes);

    void Append(string path, string text);

    void Delete(string path);

    /// <summary>Gives a file another name, which must be free.</summary>
    void Move(string path, string newPath);

    /// <summary>The paths of all files at any depth below a folder, sorted.</summary>
    IReadOnlyList<string> List(string folder);

    /// <summary>Where a person finds the file.</summary>
    string PathOf(string path);
}
