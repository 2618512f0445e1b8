/*
 * Boots the runtime for a test, with saves kept in memory unless a folder is given, and advances
 * it by hand; Boot comes first, and Step fails the test once any fault has been logged.
 */
namespace Glintmere.Tests;

/// <summary>The runtime with no game in it.</summary>
public static class BareApp
{
    public static void Boot(IFolder? profile = null, IDisplay? display = null, bool savesInBackground = false, IWallClock? diskClock = null) =>
        App.Boot(new Host(Desktop.PackagedFiles.Resources, Settings.Load(Desktop.PackagedFiles.Resources.Folder))
        {
            DiskClock = diskClock,
            Profile = profile ?? new MemoryFolder(),
            Display = display,
            SavesInBackground = savesInBackground,
        });

    public static void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
            App.Step();
        Assert.Null(Log.FirstFault);
    }
}
