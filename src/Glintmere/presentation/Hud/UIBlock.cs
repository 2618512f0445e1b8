namespace Glintmere.Presentation;

/// <summary>
/// Darkens the screen above and below the rows in use while the player picks a cell, and points at a cell with the tip of a
/// finger.
/// </summary>
public sealed class UIBlock : Component
{
    const float Cell = 0.72f;
    const int Rows = 9;

    public Block Top_spr = null!;
    public Block Bottom_spr = null!;

    /// <summary>The finger, whose node stands where its tip touches.</summary>
    public Node TapHint = null!;

    protected override void OnEnable()
    {
        var match = MatchManager.Instance;
        float top = match.GameField.Position.Y + Cell / 2;
        Place(Top_spr, top - Cell * match.TopEmptyCnt, side: 1);
        Place(Bottom_spr, top - Cell * (Rows - match.BottomEmptyCnt), side: -1);

        // The finger comes down from the bar under the moves, clear of the goals that fill its middle, onto the second cell of the
        // top row in use: on the first, at the screen's side, the hand would stand past the edge.
        var cells = match.m_ListBoard.Where(cell => !cell.IsHole).ToList();
        if (cells.Count > 0)
        {
            int row = cells.Min(cell => cell.Y);
            var topRow = cells.Where(cell => cell.Y == row).OrderBy(cell => cell.X).ToList();
            TapHint.Position = UI_ThreeMatch.OverBoard(topRow[Math.Min(1, topRow.Count - 1)].GetBoardPos);
        }
    }

    static void Place(Block shade, float edge, int side)
    {
        shade.Node.Position = UI_ThreeMatch.OverBoard(new Vector3(0, edge, 0));
        shade.Node.LocalPosition += new Vector3(0, side * shade.Size.Y / 2, 0);
    }
}
