namespace Glintmere.Desktop;

/// <summary>Finds resources/: beside the executable in a published folder, or above it in the repository.</summary>
public static class PackagedFiles
{
    private static readonly Lazy<Resources> resources = new(() => new Resources(new DiskFolder(Locate())));

    public static Resources Resources => resources.Value;

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string candidate = Path.Join(folder.FullName, "resources");
            if (File.Exists(Path.Join(candidate, Settings.FileName)))
                return candidate;
        }

        throw new StartupException($"The folder \"resources\" is missing from {AppContext.BaseDirectory}.");
    }
}
