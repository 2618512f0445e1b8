namespace Glintmere.Presentation;

/// <summary>Darkens the screen above and below the rows in use while the player picks a cell.</summary>
public sealed class UIBlock : Component
{
    const float Cell = 0.72f;
    const int Rows = 9;

    public Block Top_spr = null!;
    public Block Bottom_spr = null!;

    protected override void OnEnable()
    {
        var match = MatchManager.Instance;
        float top = match.GameField.Position.Y + Cell / 2;
        Place(Top_spr, top - Cell * match.TopEmptyCnt, side: 1);
        Place(Bottom_spr, top - Cell * (Rows - match.BottomEmptyCnt), side: -1);
    }

    static void Place(Block shade, float edge, int side)
    {
        shade.Node.Position = UI_ThreeMatch.OverBoard(new Vector3(0, edge, 0));
        shade.Node.LocalPosition += new Vector3(0, side * shade.Size.Y / 2, 0);
    }
}
