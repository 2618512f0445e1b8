namespace Glintmere.Runtime;

/// <summary>Something that is drawn. Drawing only reads it.</summary>
public abstract class Visual : Layered
{
    /// <summary>Multiplies the art's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    public bool Additive { get; set; }

    protected internal abstract void Draw(Painter painter);
}
