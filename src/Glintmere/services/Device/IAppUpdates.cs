namespace Glintmere.Services;

/// <summary>The store's way of updating the app from inside it.</summary>
public interface IAppUpdates
{
    AppUpdateInfo Check();

    /// <summary>Starts the flow that takes the screen until the player has updated or declined.</summary>
    void StartImmediateUpdate(AppUpdateInfo info, int requestCode);
}

/// <summary>What the store knows of a newer version.</summary>
public sealed record AppUpdateInfo(int Availability, bool ImmediateAllowed, string InstalledVersion, string OfferedVersion)
{
    public const int NotAvailable = 1;
    public const int Available = 2;
}
