namespace Glintmere.Scenes;

/// <summary>
/// Draws a subtree only between the heights of two nodes, which spares the pixels that the map's strips cover anyway.
/// </summary>
public sealed class ClipBetween(Node bottom, Node top) : Component
{
    readonly Pane pane = new();

    protected override void OnCreate() => Node.Add(pane);

    protected override void OnEnable() => Fit();

    protected override void OnLateUpdate() => Fit();

    void Fit() => pane.Clip = new Rect(Corner(0, bottom), Corner(App.Screen.Width, top));

    Vector2 Corner(float screenX, Node edge)
    {
        var screen = edge.SeeingCamera!.WorldToScreen(edge.Position) with { X = screenX };
        return Node.WorldToLocal(Node.SeeingCamera!.ScreenToWorld(screen)).AsVector2();
    }
}
