namespace Glintmere.Runtime;

/// <summary>Scales its subtree so that a camera of half-height 1 shows <see cref="Height"/> interface units.</summary>
public sealed class InterfaceRoot : Component
{
    public const float Width = 640;
    public const float Height = 1136;

    /// <summary>
    /// More than the whole screen's width and height in interface units, whatever its shape: the size of what must cover all of
    /// it, or run past both its sides. A wide screen shows the layout's height times its shape across, and an upright one,
    /// which may show more than that height, shows less than the layout's height times its height over its width.
    /// </summary>
    public static float Span => Height * Math.Max(App.Screen.Aspect, 1 / App.Screen.Aspect) + 200;

    public InterfaceRoot(Camera camera)
    {
        Node.Camera = camera;
        UnitSize = 2 / Height;
    }

    /// <summary>World units to an interface unit. Set it before the anchors below are enabled.</summary>
    public float UnitSize
    {
        get => Node.LocalScale.X;
        set => Node.LocalScale = new Vector3(value);
    }

    /// <summary>The whole screen in interface units.</summary>
    public Vector2 Extent => Node.Camera!.HalfExtent * 2 / UnitSize;
}
