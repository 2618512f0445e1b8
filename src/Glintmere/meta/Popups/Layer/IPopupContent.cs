namespace Glintmere.Meta;

/// <summary>A popup's component that fills itself in each time the popup layer shows it.</summary>
public interface IPopupContent
{
    void Init();
}
