namespace Glintmere.Scenes;

/// <summary>The kit's text styles. Derive other sizes with <c>Ink.Body with { Size = 24 }</c>.</summary>
public static class Ink
{
    public static readonly Color Cocoa = Color.Hex("#6b3412");
    public static readonly Color Caramel = Color.Hex("#a9652b");
    public static readonly Color Night = Color.Hex("#1d0a33");

    /// <summary>On cream.</summary>
    public static readonly TextStyle Heading = new(36, Cocoa) { Shadow = 2, ShadowColor = Color.White };
    public static readonly TextStyle Body = new(28, Cocoa);
    public static readonly TextStyle Small = new(22, Caramel);

    /// <summary>On anything: white letters in a dark outline.</summary>
    public static readonly TextStyle Light = Outlined(30, Color.Hex("#5c2a11"));

    /// <summary>Amounts of gold and other good news.</summary>
    public static readonly TextStyle Gold = Light with { Size = 35, Color = Color.Hex("#fffbd6"), FootColor = Color.Hex("#ffd83d") };

    /// <summary>The amount under a prize.</summary>
    public static readonly TextStyle Prize = Gold with { Size = 58, Outline = 5, Shadow = 4 };

    /// <summary>A word that fills the screen.</summary>
    public static readonly TextStyle Hero = Gold with { Size = 76, Outline = 8, Shadow = 7, OutlineColor = Color.Hex("#821650") };

    public static TextStyle Outlined(float size, Color outline) => new(size, Color.White)
    {
        Outline = MathF.Round(size / 9),
        OutlineColor = outline,
        Shadow = MathF.Round(size / 13),
        LineSpacing = 1.1f,
    };
}
