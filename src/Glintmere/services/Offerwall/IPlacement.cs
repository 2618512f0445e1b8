namespace Glintmere.Services;

/// <summary>One request for the offerwall's screen, good for one showing.</summary>
public interface IPlacement
{
    string Name { get; }
    bool HasContent { get; }
    bool IsReady { get; }

    void Show();
}

/// <summary>Hears what becomes of a placement.</summary>
public interface IPlacementListener
{
    void OnPlacementRequestSuccess(IPlacement placement);
    void OnPlacementRequestFailure(IPlacement placement, string error);
    void OnContentReady(IPlacement placement);
    void OnContentShow(IPlacement placement);
    void OnContentDismiss(IPlacement placement);
}
