namespace Glintmere.Runtime;

/// <summary>An orthographic view, centred on its node, of the subtrees that name it as their <see cref="Node.Camera"/>.</summary>
public sealed class Camera(float size, int depth = 0) : Component
{
    /// <summary>Half the view's height in world units.</summary>
    public float Size { get; set; } = size;

    /// <summary>A camera of greater depth is drawn later, and gets the pointer first.</summary>
    public int Depth { get; set; } = depth;

    public Vector2 HalfExtent => new(Size * App.Screen.Aspect, Size);

    private float PixelsPerUnit => App.Screen.Height / (2 * Size);

    internal Matrix3x2 ToScreen =>
        Matrix3x2.CreateTranslation(-Node.Position.AsVector2()) * Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(App.Screen.Centre);

    public Vector2 WorldToScreen(Vector3 point) => (point - Node.Position).AsVector2() * PixelsPerUnit + App.Screen.Centre;

    /// <summary>The world point at z 0 under a screen position.</summary>
    public Vector3 ScreenToWorld(Vector2 point) => new((point - App.Screen.Centre) / PixelsPerUnit + Node.Position.AsVector2(), 0);

    /// <summary>The point of another camera's world that covers the same spot of the screen.</summary>
    public Vector3 Project(Vector3 point, Camera onto) => onto.ScreenToWorld(WorldToScreen(point));
}
