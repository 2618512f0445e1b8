namespace Glintmere.Engine;

/// <summary>The scenery behind the board: that of the map region in which the stage lies.</summary>
public sealed class Background : Component
{
    const int MapStages = 292;
    const float LeastScale = 1.2f;

    public Sprite Picture = null!;

    /// <summary>One sprite for each region, in the order of the map.</summary>
    public string[] m_ListBG = [];

    /// <summary>Stages beyond the map, the special missions, play in the last region.</summary>
    public void Show(int stage)
    {
        Node.Active = true;
        Picture.SpriteName = m_ListBG[Math.Clamp((stage - 1) * m_ListBG.Length / MapStages, 0, m_ListBG.Length - 1)];
        var cover = 2 * Node.SeeingCamera!.HalfExtent / Picture.Size;
        Picture.Node.Scaled(Math.Max(LeastScale, Math.Max(cover.X, cover.Y)));
    }
}
