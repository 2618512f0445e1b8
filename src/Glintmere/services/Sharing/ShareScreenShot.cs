namespace Glintmere.Services;

/// <summary>Captures the screen into the player's folder and offers the picture to other apps.</summary>
public sealed class ShareScreenShot : Component
{
    const string FileName = "ShareImg.png";

    public string _Subject = "Glintmere";
    public string _Message = "Easy and fun sparn puzzle game";
    public string _Title = "Glintmere Best Score!";

    public static ShareScreenShot Instance { get; private set; } = null!;

    public void ShareImg()
    {
        var share = new SharedImage(_Title, _Message, _Subject, Path: null, $"{App.Settings.Text("AppId")}.share.fileprovider");
        StartRoutine(CO_CaptureScreenshot(path => Game.Services.ShareSheet.Send(share with { Path = path })));
    }

    protected override void OnCreate() => Instance = this;

    static IEnumerator<Wait> CO_CaptureScreenshot(Action<string?> complete)
    {
        yield return Wait.EndOfFrame;
        Save(App.CapturePng(), complete);
    }

    /// <summary>The picture is written as the disk allows, without the step waiting for it; then the sheet opens.</summary>
    static void Save(byte[]? png, Action<string?> complete)
    {
        if (png is not { Length: > 0 })
        {
            complete(null);
            return;
        }

        var folder = App.Profile;
        App.Disk.Run(folder.PathOf(FileName), () => DiskQueue.FailureOf(() => folder.WriteBytes(FileName, png)), error =>
        {
            if (error is not null)
            {
                Log.Error($"Save img Err:{error}");
                complete(null);
                return;
            }

            var path = folder.PathOf(FileName);
            Log.Info($"Save img Path: {path}");
            complete(path);
        });
    }
}
