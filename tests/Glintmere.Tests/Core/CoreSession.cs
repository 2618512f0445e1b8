using Glintmere.Desktop;

namespace Glintmere.Tests.Core;

/// <summary>Sessions for trying the core: with an empty scene, or started up, and with some packaged files replaced.</summary>
static class CoreSession
{
    public static GameSession Bare(SessionOptions? options = null)
    {
        var game = new GameSession(options);
        App.Scenes.Register("empty", () => new Node());
        App.Scenes.Load("empty");
        return game.Step();
    }

    public static GameSession StartedUp(SessionOptions? options = null) =>
        new GameSession(options).Step().Until(() => !GameManager.Instance.loading);

    /// <summary>The folder of a player who is past the first stage, with whatever else <paramref name="store"/> stores.</summary>
    public static MemoryFolder ReturningPlayer(Action? store = null)
    {
        var profile = new MemoryFolder();
        Bare(new() { Profile = profile });
        SecurityPrefs.SetBool(StoreKey.GamePlayFirst, false);
        store?.Invoke();
        SecurityPrefs.Save();
        return profile;
    }

    public static Resources Patched(Action<IFolder> patch)
    {
        var packaged = PackagedFiles.Resources.Folder;
        var copy = new MemoryFolder();
        foreach (string path in packaged.List(""))
            copy.WriteBytes(path, packaged.ReadBytes(path)!);
        patch(copy);
        return new Resources(copy);
    }

    public static string[] Errors(this GameSession game) =>
        [.. game.LogLines.Where(line => line.Level == LogLevel.Error).Select(line => line.Message)];
}
