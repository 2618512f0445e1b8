namespace Glintmere.Tools;

/// <summary>An empty player's folder on disk, which is removed afterwards.</summary>
public sealed class TemporaryProfile : IDisposable
{
    public TemporaryProfile(string settings = "{}") => new DiskFolder(Path).Write(Settings.FileName, settings);

    public string Path { get; } = Directory.CreateTempSubdirectory("glintmere").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
