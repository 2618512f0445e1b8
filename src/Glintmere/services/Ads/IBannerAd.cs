namespace Glintmere.Services;

/// <summary>A strip at the edge of the screen.</summary>
public interface IBannerAd : IAd
{
    event Action Loaded;
    event Action<string> LoadFailed;

    void Load(AdRequest request);
    void Show();
    void Hide();
}
