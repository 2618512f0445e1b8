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
        complete(Save(App.CapturePng()));
    }

    static string? Save(byte[]? png)
    {
        if (png is not { Length: > 0 })
            return null;

        try
        {
            App.Profile.WriteBytes(FileName, png);
        }
        catch (IOException error)
        {
            Log.Error($"Save img Err:{error}");
            return null;
        }

        var path = App.Profile.PathOf(FileName);
        Log.Info($"Save img Path: {path}");
        return path;
    }
}
