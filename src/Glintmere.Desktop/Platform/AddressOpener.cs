using System.ComponentModel;
using System.Diagnostics;

namespace Glintmere.Desktop;

/// <summary>Hands an address to the system's opener as one argument; no shell ever reads it.</summary>
internal static class AddressOpener
{
    public static void Open(Uri address)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", address.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [address.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"{address} was not opened, because {start.FileName} did not start: {failure.Message}");
        }
    }
}
