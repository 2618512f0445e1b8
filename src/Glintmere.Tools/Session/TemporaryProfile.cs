namespace Glintmere.Tools;

/// <summary>An empty player's folder on disk, which is removed afterwards.</summary>
public sealed class TemporaryProfile : IDisposable
{
    public TemporaryProfile(string settings = "{}") => new DiskFolder(Path).Write(Settings.FileName, settings);

    public string Path { get; } = Directory.CreateTempSubdirectory("glintmere").FullName;

    /// <summary>Removes the folder once every write handed to the disk has landed, lest one land in a folder half removed.</summary>
    public void Dispose()
    {
        App.Disk?.Settle();
        Directory.Delete(Path, recursive: true);
    }
}
