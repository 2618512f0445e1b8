namespace Glintmere.Tools;

/// <summary>A folder that reads as another, except for one file that is put in its place, taken away, or turned into a folder.</summary>
public sealed class Overlay(IFolder under) : IFolder
{
    string? path;
    byte[]? bytes;
    bool isFolder;

    /// <summary>From now on the file reads as these bytes; null takes it away, or leaves an empty folder in its place.</summary>
    public void Put(string? changed, byte[]? content, bool asFolder = false) => (path, bytes, isFolder) = (changed, content, asFolder);

    public bool Exists(string file) => file == path ? bytes != null || isFolder : under.Exists(file);

    /// <summary>A folder in the file's place fails as it does on disk.</summary>
    public byte[]? ReadBytes(string file) => file != path ? under.ReadBytes(file)
        : isFolder ? throw new IOException($"{PathOf(file)} is a folder, not a file.")
        : bytes;

    public void WriteBytes(string file, byte[] content) => throw new IOException("The packaged files cannot be changed.");

    public void Append(string file, string text) => throw new IOException("The packaged files cannot be changed.");

    public void Delete(string file) => throw new IOException("The packaged files cannot be changed.");

    public void Move(string file, string newFile) => throw new IOException("The packaged files cannot be changed.");

    public IReadOnlyList<string> List(string folder) =>
        [.. under.List(folder).Where(file => file != path || bytes != null)];

    public string PathOf(string file) => under.PathOf(file);
}
