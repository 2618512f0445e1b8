namespace Glintmere.Runtime;

/// <summary>A rectangle, in its node's units, that takes the pointer when it is the front-most one under it.</summary>
public class HitArea(float width, float height) : Layered
{
    public event Action<Pointer>? Pressed;

    /// <summary>The pointer came in from elsewhere while a button is held.</summary>
    public event Action<Pointer>? Entered;

    /// <summary>The press that began here ended, wherever the pointer is by now.</summary>
    public event Action<Pointer>? Released;

    /// <summary>Follows the release when the pointer is still here and nothing was dragged.</summary>
    public event Action<Pointer>? Clicked;

    public Vector2 Size { get; set; } = new(width, height);

    /// <summary>The rectangle's centre.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Where on the screen to press it.</summary>
    public Vector2 ScreenCentre => Node.SeeingCamera!.WorldToScreen(Node.LocalToWorld(new Vector3(Offset, 0)));

    internal bool Covers(Vector2 point, in Placement place) =>
        place.Clip.Contains(point)
        && Matrix3x2.Invert(place.ToScreen, out var toLocal)
        && Contains(Vector2.Transform(point, toLocal));

    internal void Press(Pointer pointer) => Raise(Pressed, pointer);

    internal void Enter(Pointer pointer) => Raise(Entered, pointer);

    internal void Release(Pointer pointer) => Raise(Released, pointer);

    internal void Click(Pointer pointer) => Raise(Clicked, pointer);

    /// <summary>Whether a point, in the node's units, belongs to the area.</summary>
    protected virtual bool Contains(Vector2 point) => Rect.Centred(Size, Offset).Contains(point);

    private static void Raise(Action<Pointer>? handlers, Pointer pointer) => Log.Guard(() => handlers?.Invoke(pointer));
}
