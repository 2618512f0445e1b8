namespace Glintmere.Services;

/// <summary>A loaded interstitial or rewarded video, good for one showing.</summary>
public interface IFullScreenAd : IAd
{
    event Action Opened;
    event Action Impression;
    event Action Clicked;
    event Action Closed;
    event Action<string> FailedToOpen;

    bool CanShow { get; }

    /// <summary><paramref name="rewarded"/> runs before <see cref="Closed"/> when a video was watched to its end.</summary>
    void Show(Action? rewarded = null);
}
