/*
 * Assembles the stage editor's scene and wires its managers to the controls. Build creates the
 * EditorManager and the EditorPointer first, because the methods for the header, grid, spawn lines
 * and side cards store the controls they make in the fields of these two. The palette's builder
 * likewise fills the editor's Palette list. Everything but the desk's background hangs from the
 * Tools pane, whose origin is the desk's top left corner, so positions run right with x and down
 * with negative y.
 */
using static Glintmere.Scenes.EditorLook;
using static Glintmere.Scenes.Kit;

namespace Glintmere.Scenes;

/// <summary>The stage editor: the palette, the grid over its spawn lines, and the counts over the gestures.</summary>
public static partial class EditorScene
{
    // Positions count from the top left corner of a 16:10 desk.
    public const float Width = 1816, Height = 1136;

    /// <summary>
    /// The cards are 1136 - 84 - 16 = 1036 high. The palette's rows nearly fill that, so a lower
    /// card needs a shorter palette.
    /// </summary>
    const float Gap = 16, Top = 84, CardHeight = Height - Top - Gap;
    /// <summary>
    /// The side column takes what the other two cards and four gaps leave: 1816 - 480 - 900 - 64 =
    /// 372.
    /// </summary>
    const float BoardWidth = 900, SideWidth = Width - PaletteLayout.Width - BoardWidth - 4 * Gap;
    const float GridLeft = 126, GridTop = 34, GridSide = MatchDefine.MaxX * EBoard.Side;

    /// <summary>
    /// Help text only: no input is bound here, so a change to a gesture has to be repeated in this
    /// list.
    /// </summary>
    static readonly (string Gesture, string Effect)[] Gestures =
    [
        ("Left click or drag", "Paints the selected entry"),
        ("Right click or drag", "Erases that kind of entry"),
        ("Ctrl + right click", "With a piece: leaves the cell empty"),
        ("Left click in the palette", "Selects an entry"),
        ("Right click in the palette", "Opens a group's other entries"),
        ("Drag with the belt", "Lays one belt along the stroke"),
        ("Wheel over a belt's end", "Turns it; facing ends close a loop"),
        ("Ctrl + wheel over a warp", "Sets its pair number"),
        ("The switch under \"Spawns\"", "Ticks by column (X) or by row (Y)"),
        ("O key", "Flips the stage upside down"),
    ];

    public static Node Build()
    {
        // The stage and set must be filled in before Header runs, since it writes them into the
        // title once. With no stage in the options, the number falls back to its default.
        var editor = new EditorManager
        {
            m_Stage = Game.Options.EditorStage.GetValueOrDefault(),
            m_Set = Game.Options.EditorSet,
            EBoard_Template = new Template("EBoard", CellLayout.Build),
        };
        var pointer = new EditorPointer();
        var camera = new Camera(size: 1);
        var ui = new InterfaceRoot(camera);
        // The interface shrinks when the desk is wider than the screen and is not enlarged
        // otherwise: an extent of 1362 gives 1362 / 1816 = 0.75, one of 2000 gives 1. Only the
        // width is compared.
        ui.UnitSize *= Math.Min(1, ui.Extent.X / Width);

        return new Node(SceneName.Editor).With(camera, new PanelManager(PanelTemplates.Build()), editor, pointer, ui.With(
            new Block(Desk, ui.Extent.X, ui.Extent.Y),
            editor.Tools = new Pane().At(-Width / 2, Height / 2).With(
                Header(editor).At(0, -Top / 2),
                PaletteLayout.Build(editor.Palette, CardHeight).At(Gap, -Top),
                Card(BoardWidth, CardHeight,
                    Grid(editor, pointer).At(GridLeft, -GridTop),
                    SpawnLines(editor).At(GridLeft, -GridTop - GridSide - 58)).At(PaletteLayout.Width + 2 * Gap, -Top),
                Side(editor).At(Width - Gap - SideWidth, -Top))));
    }

    /// <summary>
    /// The set's number becomes a letter by counting on from 'A', so set 0 reads A and set 1 reads
    /// B. The buttons are centred over the side column.
    /// </summary>
    static Node Header(EditorManager editor) => new Node("Header").With(
        Icon("otter_head", 64).At(50, 0),
        Line($"Stage {editor.m_Stage}  ·  set {(char)('A' + editor.m_Set)}", Heading with { Size = 34 }, 390).At(94, 0),
        (editor.Notice = Line("", Strong, BoardWidth - 20, 60)).At(PaletteLayout.Width + 2 * Gap + 10, 0),
        Row(6,
            Button("New", ButtonStyle.Leave, editor.NewStage, 120, 58),
            Button("Save", ButtonStyle.Quiet, editor.SaveStage, 120, 58),
            Button("Play", ButtonStyle.Primary, editor.PlayGame, 120, 58)).At(Width - Gap - SideWidth / 2, -2));

    // The belts' arrows and the parts of cakes and trees reach past their cells, but not past the grid's tile.
    static Node Grid(EditorManager editor, EditorPointer pointer)
    {
        // The rectangle reaches 4 past the grid on each side. It serves both as the dark tile and
        // as the field's clip, so what reaches past the outer cells is cut exactly at the tile's
        // edge.
        var tile = Rect.Centred(new Vector2(GridSide + 8), new Vector2(GridSide / 2, -GridSide / 2));
        // The cell frame lies in a pane of its own, above the field's and outside its clip, so it
        // stays whole around the cells at the border.
        return new Node("Grid")
            .With(Numbers((number, along) => number.At(along, 16)))
            .With(Numbers((number, along) => number.At(-18, -along)))
            .With(
                Tile(Desk, tile.Size.X, tile.Size.Y).At(tile.Centre.X, tile.Centre.Y),
                editor.EditorField = new Pane(depth: 1) { Clip = tile }.Named("EditorField"),
                pointer.CellFrame = Frame(Color.White, EBoard.Side + 4, EBoard.Side + 4).Also(new Pane(depth: 2)).Hidden(),
                (pointer.Hint = Text("", Plain, BoardWidth - 40)).At(BoardWidth / 2 - GridLeft, -GridSide - 24));
    }

    /// <summary>
    /// The caller's function decides the direction: it gets each label and the distance to the
    /// middle of its line, and puts it along a row or, negated, down a column. The sequence is lazy
    /// and makes new labels on every walk, so it should be walked once.
    /// </summary>
    static IEnumerable<Node> Numbers(Func<Node, float, Node> place) =>
        Enumerable.Range(0, MatchDefine.MaxX).Select(line => place(Text($"{line}", Faint), (line + 0.5f) * EBoard.Side));

    static Node Side(EditorManager editor)
    {
        // The lower card is 1036 - 372 - 16 = 648 high. The tenth gesture stands at -68 - 54 * 9 =
        // -554 and its effect at -577, just above the closing line at -620; an eleventh would run
        // into that line.
        const float countsHeight = 372, margin = 20, inner = SideWidth - 2 * margin, pitch = 54;
        editor.TextInfo = new CountList { Row = new Template("Count", CountRow), Size = new(inner, countsHeight - 64) };
        return new Node("Side").With(
            Card(SideWidth, countsHeight,
                Line("Counts", Heading).At(margin, -28),
                editor.TextInfo.Named("TextInfo").At(margin, -52)),
            Card(SideWidth, CardHeight - countsHeight - Gap, Line("Mouse and keys", Heading).At(margin, -28))
                .With(Gestures.Select((row, index) => new Node("Gesture").At(margin, -68 - pitch * index).With(
                    Line(row.Gesture, Strong, inner),
                    Line(row.Effect, Plain with { Size = 19 }, inner).At(0, -23))))
                .With(Line("Goals, moves and stars: docs/editor.md", Faint, inner).At(margin, -620))
                .At(0, -countsHeight - Gap));
    }

    /// <summary>
    /// The right-aligned label ends at 26 and the other text begins at 34, so both can grow without
    /// touching.
    /// </summary>
    static Node CountRow() => new Node().With(Line("", Plain with { Size = 18 }).At(34, 0), new Label("", Strong) { Align = TextAlign.Right }.At(26, 0));
}
