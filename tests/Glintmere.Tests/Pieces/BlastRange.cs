namespace Glintmere.Tests;

/// <summary>
/// A board packed with blue crackers around a few red pieces. Nothing can fall, and only blasts break the crackers,
/// so what is gone afterwards is exactly the blast's pattern.
/// </summary>
static class BlastRange
{
    static readonly (int X, int Y)[] Grid = [.. Enumerable.Range(0, 81).Select(index => (index % 9, index / 9))];

    public static TestGame With(params (int X, int Y, ItemType Type)[] pieces) => With(_ => { }, pieces);

    public static TestGame With(Action<Stage> edit, params (int X, int Y, ItemType Type)[] pieces)
    {
        var stage = StageSketch.Blank();
        Array.Fill(stage.defaultSpawnLine, false);
        foreach (var (x, y, type) in pieces)
            stage.Put(x, y, type, ColorType.RED);
        edit(stage);
        foreach (var (x, y) in Grid.Except(pieces.Select(piece => (piece.X, piece.Y))))
            stage.Lay(x, y, PanelType.Cracker, (int)ColorType.BLUE);
        return TestGame.WithStage(stage);
    }

    /// <summary>The cells without a cracker, drawn row by row so that a failure shows the two shapes.</summary>
    public static string Cleared(this TestGame game) => Picture((x, y) => game.Cell(x, y).GetPanel<CrackerPanel>() is null);

    public static string Picture(Func<int, int, bool> cleared) =>
        string.Join('\n', Grid.Select(cell => cleared(cell.X, cell.Y) ? '.' : '#').Chunk(9).Select(row => new string(row)));
}
