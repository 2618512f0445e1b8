namespace Glintmere.Services;

/// <summary>The device that the game runs on.</summary>
public interface IDevice
{
    /// <summary>Gives the device the object that takes its messages.</summary>
    void Attach(Native_Brige receiver);

    bool IsOnline();

    /// <summary>One of the game's language codes, such as "en", "sp" or "zh_TW".</summary>
    string Language();

    /// <summary>An upper-case ISO 3166-1 code of two or three letters.</summary>
    string Country();

    string DeviceId();
    string PhoneNumber();
    int VersionCode();
    string VersionName();
    void SaveImage(byte[] png);
    void ShareSavedImage();
    void RegisterForMessages();

    /// <summary>Shows or hides the system's bar at the top of the screen.</summary>
    void ShowStatusBar(bool shown);

    /// <summary>Sets how the system's bar looks, by the system's own numbering of its styles.</summary>
    void SetStatusBarStyle(int style);

    void Quit();
}
