namespace Glintmere.Runtime;

/// <summary>What a visual draws with: it turns quads in the visual's own units into entries of the draw list.</summary>
public sealed class Painter
{
    public static readonly Rect WholePicture = new(Vector2.Zero, Vector2.One);

    private readonly DrawList list;
    private Placement place;
    private AtlasRegion region;
    private Masking masking;
    private Camera? maskedCamera;
    private bool additive;

    internal Painter(DrawList list, IDisplay display) => (this.list, Display) = (list, display);

    /// <summary>From the visual's units to the screen. A visual may change it for its own quads.</summary>
    public Matrix3x2 Transform { get; set; }

    internal IDisplay Display { get; }

    /// <summary>Chooses what the next quads show: a picture, or plain colour for null.</summary>
    public void Use(Picture? picture, Look look = Look.Plain) => region = picture == null ? Display.Solid : Display.RegionOf(picture, look);

    public void Quad(Rect area, Rect part, Color color) => Quad(
        new Corner(area.Min, part.Min, color),
        new Corner(new(area.Max.X, area.Min.Y), new(part.Max.X, part.Min.Y), color),
        new Corner(area.Max, part.Max, color),
        new Corner(new(area.Min.X, area.Max.Y), new(part.Min.X, part.Max.Y), color));

    public void Quad(in Corner a, in Corner b, in Corner c, in Corner d)
    {
        var matrix = Transform;
        Vector2 pa = Vector2.Transform(a.Point, matrix), pb = Vector2.Transform(b.Point, matrix);
        Vector2 pc = Vector2.Transform(c.Point, matrix), pd = Vector2.Transform(d.Point, matrix);
        Vector2 min = Vector2.Min(Vector2.Min(pa, pb), Vector2.Min(pc, pd)), max = Vector2.Max(Vector2.Max(pa, pb), Vector2.Max(pc, pd));
        if (!(max.X > place.Clip.Min.X && min.X < place.Clip.Max.X && max.Y > place.Clip.Min.Y && min.Y < place.Clip.Max.Y))
            return;

        var quad = list.AddQuad(region.Texture, place.Clip, masking);
        quad[0] = VertexOf(pa, a);
        quad[1] = VertexOf(pb, b);
        quad[2] = VertexOf(pc, c);
        quad[3] = VertexOf(pd, d);
    }

    internal void Use(AtlasRegion glyph) => region = glyph;

    internal void Mask(Rect area, float offsetZ)
    {
        (masking, maskedCamera, region) = (Masking.Write, place.Camera, Display.Solid);
        place.Z += offsetZ * place.ScaleZ;
        Quad(area, WholePicture, Color.Clear);
    }

    internal void Reset() => maskedCamera = null;

    internal void Paint(Visual visual, in Placement placement)
    {
        (place, Transform, additive) = (placement, placement.ToScreen, visual.Additive);
        masking = maskedCamera == placement.Camera ? Masking.Test : Masking.None;
        visual.Draw(this);
    }

    // With premultiplied colours, light is a colour of no opacity, so additive and covering quads share a batch.
    private Vertex VertexOf(Vector2 point, in Corner corner)
    {
        var color = Vector4.Clamp(corner.Color.Faded(place.Alpha).AsVector(), Vector4.Zero, Vector4.One);
        var bytes = color with { W = additive ? 0 : 1 } * (color.W * 255) + new Vector4(0.5f);
        return new Vertex(
            new Vector3(point, place.Z),
            (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24,
            region.LowerLeft + (region.UpperRight - region.LowerLeft) * corner.PicturePoint);
    }
}
