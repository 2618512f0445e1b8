namespace Glintmere.Services;

/// <summary>Saves dated screenshots for the makers.</summary>
public sealed class ScreenShotSaver : Component
{
    public string saveDir = "ScreenShot";

    /// <summary>The last capture, as a PNG.</summary>
    public byte[]? captureTexture { get; private set; }

    public string getCaptureName() => $"{saveDir}/capture_{App.Clock.Local:yyyy-MM-dd_HH-mm-ss}.png";

    public IEnumerator<Wait> Co_Capture()
    {
        yield return Wait.EndOfFrame;
        captureTexture = App.CapturePng();
    }

    public IEnumerator<Wait> Co_CaptureAndSave()
    {
        yield return StartRoutine(Co_Capture());
        if (captureTexture is not { Length: > 0 })
            yield break;

        // Written as the disk allows, without the step waiting for it.
        var (folder, name, picture) = (App.Profile, getCaptureName(), captureTexture);
        App.Disk.Run(folder.PathOf(name), () => folder.WriteBytes(name, picture), () => Log.Info($"Capture Success: {folder.PathOf(name)}"));
    }
}
