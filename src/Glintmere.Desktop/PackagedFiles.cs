namespace Glintmere.Desktop;

/// <summary>Finds resources/: beside the program in a published folder, or above it in the repository.</summary>
public static class PackagedFiles
{
    private static readonly Lazy<Resources> resources = new(() => new Resources(new DiskFolder(Locate())));

    public static Resources Resources => resources.Value;

    private static string Locate()
    {
        // A published folder has resources/ beside the program; a build inside the repository finds it above its output.
        string program = Path.GetDirectoryName(Environment.ProcessPath) ?? AppContext.BaseDirectory;
        var folders = Enumerable.Concat([new DirectoryInfo(program)], Above(new DirectoryInfo(AppContext.BaseDirectory)));
        foreach (var folder in folders)
        {
            string candidate = Path.Join(folder.FullName, "resources");
            if (File.Exists(Path.Join(candidate, Settings.FileName)))
                return candidate;
        }

        throw new StartupException($"The folder \"resources\" is missing from {program}.");
    }

    private static IEnumerable<DirectoryInfo> Above(DirectoryInfo start)
    {
        for (var folder = start; folder != null; folder = folder.Parent)
            yield return folder;
    }
}
