namespace Glintmere.Presentation;

/// <summary>The screen that a tutorial target lies on. Only a stage and the popups have any.</summary>
public enum UIType
{
    WorldMap,
    CarPort,
    ThreeMatch,
    Popup,
}
