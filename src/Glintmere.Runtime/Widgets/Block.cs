namespace Glintmere.Runtime;

/// <summary>A rectangle of one colour, or of a gradient from top to bottom: a dimmer, a sky, a flash.</summary>
public sealed class Block : Visual
{
    public Block(Color color, float width, float height) => (Color, Size) = (color, new Vector2(width, height));

    public Vector2 Size { get; set; }

    public Color? BottomColor { get; set; }

    protected internal override void Draw(Painter painter)
    {
        var (half, bottom) = (Size / 2, BottomColor?.Faded(Alpha) ?? Color);
        painter.Use(picture: null);
        painter.Quad(
            new Corner(-half, default, bottom), new Corner(half with { Y = -half.Y }, default, bottom),
            new Corner(half, default, Color), new Corner(half with { X = -half.X }, default, Color));
    }
}
