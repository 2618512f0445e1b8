namespace Glintmere.Runtime;

/// <summary>A sprite of the interface, one of its pixels to a unit.</summary>
public sealed class Image : Sprite
{
    public Image(string? spriteName = null)
        : base(spriteName)
    {
    }

    public Image(string? spriteName, float width, float height)
        : base(spriteName) => Size = new Vector2(width, height);

    private protected override float PixelSize => 1;
}
