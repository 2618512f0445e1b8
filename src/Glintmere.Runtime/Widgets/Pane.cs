namespace Glintmere.Runtime;

/// <summary>Treats a subtree as one sheet, which can be layered, faded, clipped and made deaf to the pointer.</summary>
public sealed class Pane(int? depth = null) : Component
{
    /// <summary>Greater is nearer. Null keeps the depth of the pane around it.</summary>
    public int? Depth { get; set; } = depth;

    public float Alpha { get; set; } = 1;

    /// <summary>The window, in the node's units, outside which nothing shows or is hit.</summary>
    public Rect? Clip { get; set; }

    /// <summary>When false, the hit areas inside still stop the pointer but hear nothing of it.</summary>
    public bool Interactive { get; set; } = true;

    internal void Affect(ref Placement place)
    {
        place.PaneDepth = Depth ?? place.PaneDepth;
        place.Alpha *= Alpha;
        place.Interactive &= Interactive;
        if (Clip is { } window)
            place.Clip = place.Clip.Intersect(window.Transform(place.ToScreen));
    }
}
