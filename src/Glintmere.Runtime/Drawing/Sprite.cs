namespace Glintmere.Runtime;

/// <summary>A picture in the world, 100 of its pixels to a unit. Without a name it draws nothing.</summary>
public class Sprite : Visual
{
    public const float UnitsPerPixel = 0.01f;

    private Vector2? size;

    public Sprite(string? spriteName = null) => SpriteName = spriteName;

    public string? SpriteName
    {
        get;
        set
        {
            if (field != value)
                (field, Picture) = (value, App.Art.Find(value));
        }
    }

    public Picture? Picture { get; private set; }

    /// <summary>In the node's units. Until it is set, it follows the picture's own size. A 9-slice picture keeps its borders.</summary>
    public Vector2 Size
    {
        get => size ?? (Picture?.Size ?? default) * PixelSize;
        set => size = value;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The point that lies on the node, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>Shrinks or grows the picture into <see cref="Size"/> without changing its proportions.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>The share of the width that shows, from the left.</summary>
    public float Fill { get; set; } = 1;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>Wins over <see cref="Bright"/>.</summary>
    public bool Grey { get; set; }

    public bool Bright { get; set; }

    private protected virtual float PixelSize => UnitsPerPixel;

    /// <summary>Goes back to following the picture's own size.</summary>
    public void ResetSize() => size = null;

    protected internal override void Draw(Painter painter)
    {
        if (Picture is not { } picture || Fill <= 0)
            return;

        painter.Use(picture, Grey ? Look.Grey : Bright ? Look.Bright : Look.Plain);
        var extent = KeepAspect ? picture.Size * Math.Min(Size.X / picture.Size.X, Size.Y / picture.Size.Y) : Size;
        var area = new Rect(-Pivot * extent, (Vector2.One - Pivot) * extent);
        painter.Transform = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * painter.Transform;
        if (picture.Borders == default && Fill >= 1)
            painter.Quad(area, Painter.WholePicture, Color);
        else
            DrawSlices(painter, picture, area);
    }

    private void DrawSlices(Painter painter, Picture picture, Rect area)
    {
        // Borders that do not fit shrink together, so that corners stay round.
        Vector2 near = picture.Borders.Min, far = picture.Borders.Max, room = area.Size / Vector2.Max(near + far, new Vector2(1e-3f));
        float unit = Math.Min(PixelSize, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> stops = [area.Min, area.Min + near * unit, area.Max - far * unit, area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, near / picture.Size, Vector2.One - far / picture.Size, Vector2.One];
        float end = area.Min.X + area.Size.X * Math.Min(Fill, 1);

        for (int x = 0; x < 3; x++)
        {
            float left = stops[x].X, right = Math.Min(stops[x + 1].X, end);
            if (right <= left)
                continue;

            float partRight = float.Lerp(parts[x].X, parts[x + 1].X, (right - left) / (stops[x + 1].X - left));
            for (int y = 0; y < 3; y++)
            {
                if (stops[y + 1].Y > stops[y].Y)
                {
                    painter.Quad(
                        new Rect(new(left, stops[y].Y), new(right, stops[y + 1].Y)),
                        new Rect(new(parts[x].X, parts[y].Y), new(partRight, parts[y + 1].Y)),
                        Color);
                }
            }
        }
    }
}
