/*
 * Asks the store about a newer version when the component starts, logs the answer, and launches
 * the immediate update if one is on offer and allowed. An exception from either store call is
 * logged and goes no further.
 */
namespace Glintmere.Services;

/// <summary>Asks the store once for a newer version, and starts the update when it may be installed at once.</summary>
public sealed class InAppUpdateManager : Component
{
    const int RequestCode = 100;

    protected override void OnStart()
    {
        try
        {
            CheckForUpdate();
        }
        catch (Exception error)
        {
            Log.Error($"CheckForUpdate Err:{error}");
        }
    }

    static void CheckForUpdate()
    {
        var info = Game.Services.Updates.Check();
        var available = info.Availability == AppUpdateInfo.Available;
        Log.Info($"Update Availability: {info.Availability}");
        Log.Info($"Is Update Available: {available}");
        Log.Info($"Is Immediate Update Allowed: {info.ImmediateAllowed}");
        Log.Info($"Current Version: {info.InstalledVersion}");
        Log.Info($"Available Version for Update: {info.OfferedVersion}");

        // Both conditions are needed: an update that exists but may not be installed immediately
        // is only logged, and the game carries on.
        if (available && info.ImmediateAllowed)
            Game.Services.Updates.StartImmediateUpdate(info, RequestCode);
    }
}
