namespace Glintmere.Runtime;

/// <summary>The packaged files. Nothing in here changes, so one set serves any number of boots.</summary>
public sealed class Resources(IFolder folder)
{
    private readonly Lazy<ArtCatalog> art = new(() => new ArtCatalog(folder));
    private readonly Lazy<AudioLibrary> audio = new(() => new AudioLibrary(folder));

    public IFolder Folder => folder;

    public ArtCatalog Art => art.Value;

    public AudioLibrary Audio => audio.Value;

    /// <summary>A text resource by its path without ".txt", or null when it is missing or cannot be read.</summary>
    public string? Text(string path)
    {
        try
        {
            return folder.Read(path + ".txt");
        }
        catch (IOException failure)
        {
            Log.Error($"{path} cannot be read: {failure.Message}");
            return null;
        }
    }
}
