namespace Glintmere.Data;

/// <summary>The colour of a piece; <see cref="Rnd"/> is rolled when the piece is made.</summary>
public enum ColorType
{
    None,
    RED,
    YELLOW,
    GREEN,
    BLUE,
    PURPLE,
    ORANGE,
    Rnd,
}
