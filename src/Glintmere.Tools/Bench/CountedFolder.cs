namespace Glintmere.Tools;

/// <summary>A folder that counts the files written to it, so that the frames that save can be told from the rest.</summary>
internal sealed class CountedFolder(IFolder inner) : IFolder
{
    public int Writes { get; private set; }

    public bool Exists(string path) => inner.Exists(path);

    public byte[]? ReadBytes(string path) => inner.ReadBytes(path);

    public byte[]? ReadBytes(string path, int limit) => inner.ReadBytes(path, limit);

    public void WriteBytes(string path, byte[] bytes)
    {
        Writes++;
        inner.WriteBytes(path, bytes);
    }

    public void Append(string path, string text) => inner.Append(path, text);

    public void Delete(string path) => inner.Delete(path);

    public void Move(string path, string newPath) => inner.Move(path, newPath);

    public IReadOnlyList<string> List(string folder) => inner.List(folder);

    public string PathOf(string path) => inner.PathOf(path);
}
