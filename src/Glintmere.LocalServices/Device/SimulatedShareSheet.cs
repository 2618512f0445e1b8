namespace Glintmere.LocalServices;

/// <summary>With no apps to share to, it tells the player where the picture is.</summary>
sealed class SimulatedShareSheet(Journal journal, Overlay overlay) : Simulation("Share", journal), IShareSheet
{
    public void Send(SharedImage image)
    {
        Record("send", image);
        overlay.Open(Sheets.Share(image.Path));
    }
}
