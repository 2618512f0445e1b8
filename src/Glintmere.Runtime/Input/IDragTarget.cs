namespace Glintmere.Runtime;

/// <summary>A component that gets the drags and wheel turns which begin on a hit area on or below its node.</summary>
public interface IDragTarget
{
    /// <summary>A finger came down; it may yet turn out to be a click.</summary>
    void Grab();

    /// <summary>The finger moved by this many screen pixels. The press is no longer a click.</summary>
    void Drag(Vector2 pixels);

    /// <summary>The finger that came down was lifted.</summary>
    void Drop();

    void Scroll(float notches);
}
