namespace Glintmere.Engine;

// The scans only look, and never list the scanned cell itself. They run in every frame of a cascade and allocate nothing.
public sealed partial class Board
{
    readonly List<Board> MatchItemList = [];
    readonly List<Board> TempList = [];

    ColorType Color => m_Item?.m_Color ?? ColorType.None;

    /// <summary>Appends the unbroken run of the colour that starts beside this cell, nearest first.</summary>
    public void FindMatches_Dir_Recursive(ColorType color, List<Board> countedItem, SQR_DIR dir)
    {
        for (var cell = this[dir]; cell != null && cell.Matches(color); cell = cell[dir])
            countedItem.Add(cell);
    }

    public bool CheckColorMatch(ColorType color, SQR_DIR dir) => this[dir] is { } neighbour && neighbour.Matches(color);

    public void FindMatchesHorizontal(List<Board> listx) => FindRun(listx, SQR_DIR.LEFT, SQR_DIR.RIGHT, 2);

    public void FindMatchesVertical(List<Board> listy) => FindRun(listy, SQR_DIR.TOP, SQR_DIR.BOTTOM, 2);

    public void FindMatchesSquare(List<Board> listsquare)
    {
        listsquare.Clear();
        _ = TrySquare(listsquare, SQR_DIR.TOP, SQR_DIR.LEFT, SQR_DIR.TOPLEFT)
            || TrySquare(listsquare, SQR_DIR.TOP, SQR_DIR.RIGHT, SQR_DIR.TOPRIGHT)
            || TrySquare(listsquare, SQR_DIR.BOTTOM, SQR_DIR.LEFT, SQR_DIR.BOTTOMLEFT)
            || TrySquare(listsquare, SQR_DIR.BOTTOM, SQR_DIR.RIGHT, SQR_DIR.BOTTOMRIGHT);
    }

    /// <summary>The piece's partners in its row, its column and a square. The next call on this cell reuses the list.</summary>
    public List<Board> FindMatchesAround(int matches = 2)
    {
        MatchItemList.Clear();
        if (!IsItemMatch)
            return MatchItemList;

        FindRun(TempList, SQR_DIR.LEFT, SQR_DIR.RIGHT, matches);
        KeepPartners();
        FindRun(TempList, SQR_DIR.TOP, SQR_DIR.BOTTOM, matches);
        KeepPartners();
        FindMatchesSquare(TempList);
        KeepPartners();
        return MatchItemList;
    }

    bool Matches(ColorType color) => IsNowItemMatch && m_Item.m_Color == color && !m_ItemBrusting && !m_DropAnim;

    void FindRun(List<Board> partners, SQR_DIR first, SQR_DIR second, int atLeast)
    {
        partners.Clear();
        FindMatches_Dir_Recursive(Color, partners, first);
        FindMatches_Dir_Recursive(Color, partners, second);
        if (partners.Count < atLeast)
            partners.Clear();
    }

    bool TrySquare(List<Board> partners, SQR_DIR vertical, SQR_DIR horizontal, SQR_DIR diagonal)
    {
        if (!CheckColorMatch(Color, vertical) || !CheckColorMatch(Color, horizontal) || !CheckColorMatch(Color, diagonal))
            return false;
        partners.Add(this[vertical]!);
        partners.Add(this[horizontal]!);
        partners.Add(this[diagonal]!);
        return true;
    }

    void KeepPartners()
    {
        foreach (var partner in TempList)
        {
            if (!MatchItemList.Contains(partner))
                MatchItemList.Add(partner);
        }
    }
}
