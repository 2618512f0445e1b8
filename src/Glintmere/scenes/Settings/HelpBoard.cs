using static Glintmere.Scenes.Kit;

namespace Glintmere.Scenes;

/// <summary>
/// A small board for the help pages, written as rows between slashes. A letter is a sweet of that colour, "-" and "|" are
/// striped sweets and "#" is bread. All but the small letters are lit, and burst.
/// </summary>
sealed class HelpBoard
{
    const float Cell = 76;
    const float Rim = 18;
    const float SwapStart = 1.1f;
    const float SwapEnd = 1.45f;
    const float Burst = 1.9f;
    const float Refill = 3.1f;
    const float Length = 3.4f;

    readonly string[] rows;
    readonly Node root = new("HelpBoard");
    readonly Dictionary<(int X, int Y), Image> pieces = [];

    HelpBoard(string sketch)
    {
        rows = sketch.Split('/');
        root.With(new Image("kit_rounded", rows[0].Length * Cell + Rim, rows.Length * Cell + Rim) { Color = Color.Hex("#2c2a66") });

        var cells = rows.SelectMany((row, y) => row.Select((_, x) => (X: x, Y: y))).ToList();
        foreach (var cell in cells)
            root.With(Placed(new Image($"panel_floor_0{1 + (cell.X + cell.Y) % 2}", Cell, Cell), cell));
        foreach (var cell in cells)
        {
            var piece = pieces[cell] = Placed(Icon(SpriteOf(rows[cell.Y][cell.X]), Cell), cell);
            piece.Alpha = IsLit(cell) ? 1 : 0.6f;
            if (IsLit(cell))
                root.With(Placed(new Image("help_cell", Cell, Cell), cell));
        }

        root.With(pieces.Values.Select(piece => piece.Node));
    }

    public static Node Still(string sketch) => new HelpBoard(sketch).root;

    /// <summary>A paw makes the swap over and over; the lit pieces burst, and leave the special piece if there is one.</summary>
    public static Node Swap(string sketch, (int X, int Y) from, (int X, int Y) to, string? special = null)
    {
        var board = new HelpBoard(sketch);
        Vector2 start = board.PlaceOf(from), end = board.PlaceOf(to), middle = (start + end) / 2;
        var clip = new AnimationClip(Length, loop: true);
        Slide(clip, board.pieces[from], start, end);
        Slide(clip, board.pieces[to], end, start);
        foreach (var (_, piece) in board.pieces.Where(entry => board.IsLit(entry.Key)))
            clip.Scale(piece, (SwapEnd, 1), (Burst - 0.15f, 1.2f), (Burst, 0), (Refill, 0), (Length, 1));

        var earned = board.Placed(Icon(special, Cell), to);
        var arrow = new Image("help_arrow").At(middle.X, middle.Y)
            .Turned(float.RadiansToDegrees(MathF.Atan2(end.Y - start.Y, end.X - start.X)));
        var paw = new Image("help_paw") { Pivot = new Vector2(0.1f, 0.95f) };
        Slide(clip, paw, start, end);
        clip.Scale(earned, (Burst - 0.05f, 0), (Burst + 0.2f, 1.35f), (Burst + 0.4f, 1), (Refill - 0.2f, 1), (Refill, 0))
            .Alpha(arrow, (SwapStart - 0.1f, 1), (SwapStart, 0), (Refill, 0), (Length, 1))
            .Alpha(paw, (0, 0), (0.2f, 1), (SwapEnd, 1), (Burst, 0));
        return board.root.With(earned, arrow, paw).Also(new Animator().State("Teach", clip));
    }

    static void Slide(AnimationClip clip, Node node, Vector2 from, Vector2 to) => clip
        .X(node, (SwapStart, from.X), (SwapEnd, to.X), (Refill - 0.2f, to.X), (Refill, from.X))
        .Y(node, (SwapStart, from.Y), (SwapEnd, to.Y), (Refill - 0.2f, to.Y), (Refill, from.Y));

    static string SpriteOf(char letter) => letter switch
    {
        '-' => "item_01_line_x",
        '|' => "item_04_line_y",
        '#' => "panel_bread_01",
        _ => $"item_0{1 + "RYGBPO".IndexOf(char.ToUpperInvariant(letter))}",
    };

    bool IsLit((int X, int Y) cell) => !char.IsLower(rows[cell.Y][cell.X]);

    Vector2 PlaceOf((int X, int Y) cell) => new Vector2(cell.X - (rows[0].Length - 1) / 2f, (rows.Length - 1) / 2f - cell.Y) * Cell;

    Image Placed(Image picture, (int X, int Y) cell) => picture.At(PlaceOf(cell).X, PlaceOf(cell).Y);
}
