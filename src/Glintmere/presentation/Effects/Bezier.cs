/*
 * The weights add up to 1, so the curve runs from start to end and only leans towards the control:
 * at t = 0.5 they are 0.25, 0.5 and 0.25.
 */
namespace Glintmere.Presentation;

/// <summary>The quadratic curve that flying icons follow.</summary>
public static class Bezier
{
    public static Vector3 Bezier2(Vector3 start, Vector3 control, Vector3 end, float t) =>
        (1 - t) * (1 - t) * start + 2 * t * (1 - t) * control + t * t * end;

    public static Vector2 Bezier2(Vector2 start, Vector2 control, Vector2 end, float t) =>
        (1 - t) * (1 - t) * start + 2 * t * (1 - t) * control + t * t * end;
}
