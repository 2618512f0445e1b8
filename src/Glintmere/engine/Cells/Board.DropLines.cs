namespace Glintmere.Engine;

// Each cell names the sides that its pieces come from; together they form the drop lines.
public sealed partial class Board
{
    /// <summary>The stage marks this cell as the end of a drop line, where a gravity pass begins.</summary>
    public bool isListDrop;
    public readonly List<DROP_DIR> PossibleDrop_Dirs = [];
    public int SeleteDropIndex;

    /// <summary>The neighbour on each possible side, null beyond the edge.</summary>
    public readonly List<Board?> Drops = [];

    /// <summary>The diagonal cells whose pieces may slide in when this cell's own line has run dry.</summary>
    public readonly List<Board> Slopes = [];

    readonly List<DROP_DIR> cutSides = [];

    public DROP_DIR Drop_Dir
    {
        get => PossibleDrop_Dirs[SeleteDropIndex];
        set => SeleteDropIndex = PossibleDrop_Dirs.IndexOf(value);
    }

    public bool HasSeveralSides => PossibleDrop_Dirs.Count > 1;

    /// <summary>The neighbour that pieces come from.</summary>
    public Board? Drop => Drops[SeleteDropIndex];

    public Board? DropLeft => Drop_Dir switch
    {
        DROP_DIR.U => TopLeft,
        DROP_DIR.D => BottomRight,
        DROP_DIR.L => BottomLeft,
        _ => TopRight,
    };

    public Board? DropRight => Drop_Dir switch
    {
        DROP_DIR.U => TopRight,
        DROP_DIR.D => BottomLeft,
        DROP_DIR.L => TopLeft,
        _ => BottomRight,
    };

    /// <summary>The neighbours that this cell feeds.</summary>
    public List<Board> DropReference => FedNeighbours(static (cell, fed) => !cell.IsPanelFixed && !fed.IsPanelFixed);

    /// <summary>The neighbours whose drop sides point here, fixed or not.</summary>
    public List<Board> GravityReference => FedNeighbours(static (_, fed) => !fed.m_IsCreatorEmpty);

    /// <summary>The unit vector towards the side that pieces come from.</summary>
    Vector3 Upstream => Drop_Dir switch
    {
        DROP_DIR.U => Vector3.UnitY,
        DROP_DIR.D => -Vector3.UnitY,
        DROP_DIR.L => -Vector3.UnitX,
        _ => Vector3.UnitX,
    };

    /// <summary>The cell that this one takes pieces from now; null at the head of a line.</summary>
    public Board? GetDropBoard() => m_IsWarpOutBoard ? m_WarpInBoard : SourceOn(Drop_Dir);

    /// <summary>The first cell on that side that is not a hole. A hole just before a junction ends the line.</summary>
    public Board? SourceOn(DROP_DIR side)
    {
        var source = IsCut(side) ? null : this[side];
        for (int crossed = 0; source is { IsHole: true, Drop: not { HasSeveralSides: true } }; crossed++)
        {
            // Holes that point at each other lead nowhere.
            source = crossed < MatchMgr.m_ListBoard.Count ? source.Drop : null;
        }
        return source;
    }

    /// <summary>
    /// Makes this cell the head of its line on that side. Pieces would circle for ever on a line that feeds itself.
    /// </summary>
    public void CutSide(DROP_DIR side) => cutSides.Add(side);

    public bool IsCut(DROP_DIR side) => cutSides.Count > 0 && cutSides.Contains(side);

    /// <summary>No cell that this one feeds is waiting for a piece: its piece has come to rest, and may slide aside.</summary>
    public bool CheckLastDrop() => CheckLastDrop(warpsLeft: m_WarpCount);

    /// <summary>Picks the side that a junction takes from next: a random one, unless only another can deliver.</summary>
    public void ChangeDropDir()
    {
        if (!HasSeveralSides)
            return;
        SeleteDropIndex = App.Random.Range(0, Drops.Count);
        if (Drop is { IsNowItemDrop: false }
            && Drops.FindLastIndex(static source => source is { IsNowItemDrop: true }) is >= 0 and var ready)
            SeleteDropIndex = ready;

        // A side may also deliver across holes or by spawning. Left to chance, the board could settle with this cell empty.
        for (int side = Drops.Count - 1; side >= 0 && !Delivers(Drop_Dir); side--)
        {
            if (Delivers(PossibleDrop_Dirs[side]))
                SeleteDropIndex = side;
        }
    }

    bool Delivers(DROP_DIR side) => SourceOn(side) is { m_IsCreatorEmpty: false } source
        ? source.IsNowItemDrop || source.Spawner != null
        : IsOnSpawnLine;

    void InitDropSides(DROP_DIR[] sides)
    {
        isListDrop = sides.Contains(DROP_DIR.List);
        PossibleDrop_Dirs.Clear();
        PossibleDrop_Dirs.AddRange(sides.Where(side => side != DROP_DIR.List).DefaultIfEmpty(DROP_DIR.U));
        SeleteDropIndex = 0;
        Drops.Clear();
        Drops.AddRange(PossibleDrop_Dirs.Select(side => this[side]));
        cutSides.Clear();
        Slopes.Clear();
        Side_Dir = App.Random.Range(0, 2) == 0 ? SQR_DIR.TOPLEFT : SQR_DIR.TOPRIGHT;
    }

    List<Board> FedNeighbours(Func<Board, Board, bool> counts)
    {
        List<Board> cells = [];
        for (int side = 0; side < Sides; side++)
        {
            if (this[side] is { } fed && fed.Drops.Contains(this) && counts(this, fed))
                cells.Add(fed);
        }
        return cells;
    }

    bool CheckLastDrop(int warpsLeft)
    {
        if (m_IsWarpInBoard)
            return warpsLeft == 0 || m_WarpOutBoard == null || m_WarpOutBoard.WantsNoPiece(warpsLeft - 1);

        for (int side = 0; side < Sides && !IsPanelFixed; side++)
        {
            if (this[side] is { IsPanelFixed: false } fed && fed.Drops.Contains(this) && !fed.WantsNoPiece(warpsLeft))
                return false;
        }
        return true;
    }

    bool WantsNoPiece(int warpsLeft)
    {
        if (!IsHole && (!IsCondItemDrop || m_ItemBrusting))
            return true;
        return !IsNowItemEmpty && (!m_IsWarpInBoard || CheckLastDrop(warpsLeft));
    }
}
