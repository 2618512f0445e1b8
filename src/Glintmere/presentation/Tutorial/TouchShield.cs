namespace Glintmere.Presentation;

/// <summary>Swallows every touch but those that fall into one of its openings.</summary>
public sealed class TouchShield(float width, float height) : HitArea(width, height)
{
    public readonly List<Rect> Openings = [];

    protected override bool Contains(Vector2 point)
    {
        foreach (var opening in Openings)
        {
            if (opening.Contains(point))
                return false;
        }

        return base.Contains(point);
    }
}
