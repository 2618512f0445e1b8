namespace Glintmere.Tools;

/// <summary>A folder that reads as another, except for one file that is put in its place or taken away.</summary>
public sealed class Overlay(IFolder under) : IFolder
{
    string? path;
    byte[]? bytes;

    /// <summary>From now on the file reads as these bytes; null takes it away.</summary>
    public void Put(string? changed, byte[]? content) => (path, bytes) = (changed, content);

    public bool Exists(string file) => file == path ? bytes != null : under.Exists(file);

    public byte[]? ReadBytes(string file) => file == path ? bytes : under.ReadBytes(file);

    public void WriteBytes(string file, byte[] content) => throw new IOException("The packaged files cannot be changed.");

    public void Append(string file, string text) => throw new IOException("The packaged files cannot be changed.");

    public void Delete(string file) => throw new IOException("The packaged files cannot be changed.");

    public IReadOnlyList<string> List(string folder) =>
        [.. under.List(folder).Where(file => file != path || bytes != null)];

    public string PathOf(string file) => under.PathOf(file);
}
