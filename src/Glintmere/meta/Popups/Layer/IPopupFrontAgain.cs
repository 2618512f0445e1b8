namespace Glintmere.Meta;

/// <summary>A popup's component that refreshes itself when the popup over it has closed.</summary>
public interface IPopupFrontAgain
{
    void OnFrontAgain();
}
