namespace Glintmere.Scenes;

/// <summary>The pane depths of what covers every screen and popup.</summary>
public static class OverlayDepth
{
    public const int Title = 5000;
    public const int Loading = 5100;
}
