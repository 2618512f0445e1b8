/*
 * Each tint is looked up by the number of its ColorType. Find gives null for a value outside None
 * to ORANGE; Piece and Bomb turn that into a logged warning and white, while LineBomb passes the
 * null on for its caller to handle.
 */
namespace Glintmere.Presentation;

/// <summary>The tints that effects take from a piece's colour.</summary>
public static class EffectColors
{
    /// <summary>
    /// The order must follow ColorType's numbers, with white at None, and the same holds for the
    /// tables below.
    /// </summary>
    static readonly Color[] piece =
    [
        Color.White, Color.Bytes(253, 98, 101), Color.Bytes(250, 209, 36), Color.Bytes(89, 223, 40),
        Color.Bytes(0, 185, 227), Color.Bytes(243, 97, 239), Color.Bytes(255, 167, 9),
    ];

    static readonly Color[] bomb =
    [
        Color.White, Color.Bytes(250, 100, 100), Color.Bytes(200, 200, 50), Color.Bytes(100, 250, 100),
        Color.Bytes(100, 100, 250), Color.Bytes(150, 100, 200), Color.Bytes(250, 150, 50),
    ];

    static readonly Color[] lineBomb =
    [
        Color.White, Color.Bytes(255, 0, 0), Color.Bytes(255, 235, 4), Color.Bytes(0, 255, 0),
        Color.Bytes(0, 0, 255), Color.Bytes(220, 0, 255), Color.Bytes(255, 132, 0),
    ];

    public static Color Piece(ColorType color) => Find(piece, color) ?? Unknown();

    public static Color Bomb(ColorType color) => Find(bomb, color) ?? Unknown();

    public static Color? LineBomb(ColorType color) => Find(lineBomb, color);

    /// <summary>
    /// The check comes before the cast is used as an index, so an unlisted colour gives null
    /// instead of an exception.
    /// </summary>
    static Color? Find(Color[] table, ColorType color) => color is >= ColorType.None and <= ColorType.ORANGE ? table[(int)color] : null;

    static Color Unknown()
    {
        Log.Warning("여기를 타는건 문제 있음!!");
        return Color.White;
    }
}
