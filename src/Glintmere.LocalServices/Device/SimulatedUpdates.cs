/*
 * Offers an update when the "Version" setting holds text, and otherwise reports the installed
 * version as the current one. StartImmediateUpdate takes the info that Check returned and shows a
 * sheet whose answer goes only to the journal, so accepting changes nothing.
 */
namespace Glintmere.LocalServices;

/// <summary>A store that offers an update when the settings say so, and installs nothing.</summary>
sealed class SimulatedUpdates(Journal journal, Overlay overlay) : Simulation("Updates", journal), IAppUpdates
{
    public AppUpdateInfo Check()
    {
        Record("check");
        if (Fails("Check"))
            throw new InvalidOperationException(Failure);

        var installed = App.Settings.Text("AppVersion");
        var offered = App.Settings.Text(Setting("Version"));
        // Any text makes an offer; the two versions are not compared.
        return offered.Length > 0
            ? new AppUpdateInfo(AppUpdateInfo.Available, App.Settings.Flag(Setting("Immediate"), true), installed, offered)
            : new AppUpdateInfo(AppUpdateInfo.NotAvailable, ImmediateAllowed: false, installed, installed);
    }

    public void StartImmediateUpdate(AppUpdateInfo info, int requestCode)
    {
        Record("startUpdate", new { info.OfferedVersion, requestCode });
        // The sheet is passed as a function because its texts are read while it is built, which
        // must wait for the language.
        overlay.OpenAtLaunch(() => Sheets.Update(info.OfferedVersion, accepted => Record("answered", accepted)));
    }
}
