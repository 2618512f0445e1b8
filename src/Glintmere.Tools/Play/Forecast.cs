/*
 * Estimates the worth of one move without changing the board. Value takes the move as a jump, a
 * combination or a plain swap, and each of these adds to one running total. Hit is the centre of
 * it: it scores a cell once, and may set off the piece there through Fire and Blast, which lead
 * back to Hit. The sets of cells already scored and the total are never reset, so each instance
 * serves one call of Value.
 */
namespace Glintmere.Tools;

/// <summary>Adds up what one move bursts before anything falls, following special pieces that set each other off.</summary>
sealed class Forecast(BoardView board, GoalValues values, Move move)
{
    const float ButterflyHit = 22;
    const float WantedSpecial = 50;
    const float WantedPair = 250;

    /// <summary>
    /// Ends the recursion: two line pieces in each other's path would otherwise set each other off
    /// for ever.
    /// </summary>
    readonly HashSet<Board> hit = [];
    /// <summary>
    /// Kept apart from hit, since a burst next door can reach a cell's layer without hitting the
    /// cell.
    /// </summary>
    readonly HashSet<Board> layerHit = [];
    bool swapped;
    float total;

    public float Value()
    {
        // A jump bursts the cells up to one step around its target, diagonals included, and
        // carries jam if it starts from a jam cell.
        if (move.IsJump)
            Blast(move.From.m_IsJamBoard, cell => Distance(cell, move.To) <= 1);
        else if (BoardView.Combines(move))
            Combine(move.From.m_Item!, move.To.m_Item!);
        else
            Swap();
        return total;
    }

    static int Distance(Board a, Board b) => Math.Max(Math.Abs(a.X - b.X), Math.Abs(a.Y - b.Y));

    static int Steps(Board a, Board b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

    /// <summary>
    /// A spread of 0 is the centre's row and column; 1 is three rows and three columns.
    /// </summary>
    static bool OnLines(Board cell, Board centre, int spread) =>
        Math.Abs(cell.X - centre.X) <= spread || Math.Abs(cell.Y - centre.Y) <= spread;

    /// <summary>
    /// An offset of (3, 2) differs by 1, so it is within a spread of 1 but not of 0.
    /// </summary>
    static bool OnDiagonals(Board cell, Board centre, int spread) =>
        Math.Abs(Math.Abs(cell.X - centre.X) - Math.Abs(cell.Y - centre.Y)) <= spread;

    /// <summary>What the piece will be good for in a later move.</summary>
    static float Potential(ItemType special) => special switch
    {
        ItemType.Rainbow => 45,
        ItemType.Bomb or ItemType.Line_C => 22,
        ItemType.Line_X or ItemType.Line_Y or ItemType.Butterfly => 18,
        _ => 0,
    };

    /// <summary>
    /// The items on the board never move here, so after a swap the two cells have to be read
    /// crosswise.
    /// </summary>
    Item? PieceAt(Board cell) => (!swapped ? cell : cell == move.From ? move.To : cell == move.To ? move.From : cell).m_Item;

    void Swap()
    {
        total += Shift(move.From, move.To) + Shift(move.To, move.From);
        // Must come before the hits, which look pieces up through PieceAt.
        swapped = true;
        foreach (var shape in board.MatchesAfter(move))
        {
            // One jam cell in the match is enough for all its cells to be scored for jam.
            bool jam = shape.Cells.Exists(cell => cell.m_IsJamBoard);
            shape.Cells.ForEach(cell => Hit(cell, jam));
            total += Potential(shape.Earned) + Closeness(shape.Earned, shape.Centre);
            if (values.Wants(shape.Earned))
                total += WantedSpecial;
            if (shape.Cells.Exists(cell => PieceAt(cell) is JellyMon { m_IsFull: false }))
                total += 5 * shape.Cells.Count;
        }
    }

    /// <summary>
    /// Counts the change in nearness, not nearness itself: moving from 5 steps to 4 from a wanted
    /// partner adds 125/4 - 125/5 = 6.25.
    /// </summary>
    float Shift(Board from, Board to) =>
        values.OfShift(from.m_Item!, from, to) + Closeness(from.m_Item!.m_ItemType, to) - Closeness(from.m_Item.m_ItemType, from);

    /// <summary>How near a special piece on the cell would be to a partner that a goal wants it combined with.</summary>
    float Closeness(ItemType special, Board at) => Potential(special) == 0 ? 0 : board.Cells
        .Where(cell =>
            cell != move.From && cell != move.To && cell.m_Item is { } partner && values.WantsPair(special, partner.m_ItemType))
        .Select(cell => WantedPair / 2 / Steps(cell, at))
        .DefaultIfEmpty().Max();

    void Combine(Item a, Item b)
    {
        var (low, high) = a.m_ItemType < b.m_ItemType ? (a, b) : (b, a);
        bool jam = move.To.m_IsJamBoard;
        if (values.WantsPair(a.m_ItemType, b.m_ItemType))
            total += WantedPair;
        if (a is GhostItem || b is GhostItem)
        {
            Hit(move.From, false);
            Hit(move.To, false);
            return;
        }

        // Marking both special pieces as hit keeps the blast below from setting them off again
        // singly. Their loss is not charged when a goal wants this very pair.
        foreach (var piece in new[] { a, b }.Where(piece => Potential(piece.m_ItemType) > 0))
        {
            hit.Add(piece.m_Board);
            total += values.OfPiece(piece, piece.m_Board) - (values.WantsPair(a.m_ItemType, b.m_ItemType) ? 0 : Loss(piece));
        }
        // A rainbow is dealt with before all other pairs. Ordering by type lets each remaining
        // pair be matched one way round, whichever piece was dragged. The blasts centre on the
        // cell dragged to, and two bombs reach two steps, a 5 by 5 area.
        if (a is RainbowItem || b is RainbowItem)
            CombineRainbow(a is RainbowItem ? b : a, jam);
        else if (low is ButterFlyItem)
            total += 3 * ButterflyHit;
        else
            Blast(jam, (low.m_ItemType, high.m_ItemType) switch
            {
                (ItemType.Bomb, _) => cell => Distance(cell, move.To) <= 2,
                (ItemType.Line_C, ItemType.Bomb) => cell => OnDiagonals(cell, move.To, 1),
                (_, ItemType.Bomb) => cell => OnLines(cell, move.To, 1),
                (_, ItemType.Line_C) => cell => OnLines(cell, move.To, 0) || OnDiagonals(cell, move.To, 0),
                _ => cell => OnLines(cell, move.To, 0),
            });
    }

    void CombineRainbow(Item partner, bool jam)
    {
        var struck = board.Cells.FindAll(cell => partner is RainbowItem || cell.m_Item?.m_Color == partner.m_Color);
        // The struck cells burst first, so the copies fired below add only cells that are not yet
        // hit.
        Blast(jam, struck.Contains);
        if (partner is RainbowItem || Potential(partner.m_ItemType) == 0)
            return;
        foreach (var cell in struck.Where(cell => cell.m_Item is NormalItem))
        {
            total += values.Wants(partner.m_ItemType) ? WantedSpecial : 0;
            Fire(partner.m_ItemType, cell);
        }
    }

    /// <summary>
    /// A special piece that a goal wants combined costs 100 to burst; otherwise it costs half its
    /// potential, such as 22.5 for a Rainbow.
    /// </summary>
    float Loss(Item piece) => Potential(piece.m_ItemType) == 0 ? 0
        : values.WantsCombined(piece.m_ItemType) ? 2 * WantedSpecial
        : Potential(piece.m_ItemType) / 2;

    void Blast(bool jam, Predicate<Board> area) => board.Cells.FindAll(area).ForEach(cell => Hit(cell, jam));

    void Fire(ItemType special, Board at)
    {
        // These score a flat 22 and mark no cell. Ghost has no potential, so it has to be tested
        // here, before the next branch.
        if (special is ItemType.Butterfly or ItemType.Ghost or ItemType.Rainbow)
            total += ButterflyHit;
        else if (Potential(special) > 0)
            Blast(at.m_IsJamBoard, cell => special switch
            {
                ItemType.Line_X => cell.Y == at.Y,
                ItemType.Line_Y => cell.X == at.X,
                ItemType.Line_C => OnDiagonals(cell, at, 0),
                _ => Distance(cell, at) <= 1,
            });
    }

    void Hit(Board cell, bool jam)
    {
        if (!hit.Add(cell))
            return;
        total += jam ? values.OfJam(cell) : 0;
        HitLayer(cell, beside: null);
        // A piece that cannot burst, or is held by its panel, ends the chain here, with only the
        // jam and the layer scored.
        if (PieceAt(cell) is not { m_Brust: true } piece || !cell.IsPanelItemBrust)
            return;

        total += values.OfPiece(piece, cell) - Loss(piece);
        Fire(piece.m_ItemType, cell);
        if (piece.ArountBrust)
            return;
        foreach (var dir in Board.Orthogonal)
        {
            if (cell[dir] is not { } neighbour)
                continue;
            // A neighbour that bursts from beside is hit in full, but without jam; any other has
            // only its layer touched.
            if (PieceAt(neighbour) is { ArountBrust: true } && neighbour.IsPanelItemBrust)
                Hit(neighbour, false);
            else
                HitLayer(neighbour, piece);
        }
    }

    void HitLayer(Board cell, Item? beside)
    {
        if (cell.m_ListPanel.FindLast(layer => layer is not JamPanel) is not { PanelBrust: true, Defence: > 0 } top)
            return;
        // A direct hit has no piece beside it and reaches any layer that can break. From beside, a
        // cracker yields only to its own colour.
        bool reaches = beside == null
            || (top.ArountBrust && (top is not CrackerPanel cracker || cracker.m_Color == beside.m_Color));
        // The cell is marked only when the layer is reached, so a burst of the wrong colour does
        // not use up a later one of the right colour.
        if (reaches && layerHit.Add(cell))
            total += values.OfLayer(top, cell);
    }
}
