namespace Glintmere.Engine;

/// <summary>The scenery behind the board: that of the map region in which the stage lies.</summary>
public sealed class Background : Component
{
    const float LeastScale = 1.2f;

    public Sprite Picture = null!;

    /// <summary>One sprite for each region, in the order of the map.</summary>
    public string[] m_ListBG = [];

    /// <summary>Stages beyond the map, the special missions, play in the last region.</summary>
    public void Show(int stage)
    {
        Node.Active = true;
        int region = (stage - 1) * m_ListBG.Length / MapRoute.Stages;
        Picture.SpriteName = m_ListBG[Math.Clamp(region, 0, m_ListBG.Length - 1)];
        var cover = 2 * Node.SeeingCamera!.HalfExtent / Picture.Size;
        Picture.Node.Scaled(Math.Max(LeastScale, Math.Max(cover.X, cover.Y)));
    }
}
