namespace Glintmere.Scenes;

/// <summary>An ellipse with an uneven edge: the outline of a pond, a hill or a patch of ground.</summary>
public readonly record struct Blob(Vector2 Centre, Vector2 Radii, float Phase)
{
    public Vector2 EdgeAt(float angle) => Centre + Radii * new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Swell(angle);

    /// <summary>0 at the centre and 1 on the edge.</summary>
    public float Reach(Vector2 point)
    {
        var unit = (point - Centre) / Radii;
        return unit.Length() / Swell(MathF.Atan2(unit.Y, unit.X));
    }

    float Swell(float angle) =>
        1 - 0.04f * MathF.Cos(4 * angle) + 0.05f * MathF.Sin(3 * angle + Phase) + 0.025f * MathF.Sin(5 * angle + 2.3f * Phase);
}
