namespace Glintmere.Pieces;

/// <summary>Keeps matches, falls and blasts away from a cell while something flies to or from it.</summary>
public readonly struct CellReservation
{
    readonly Board cell;
    readonly bool holdsPiece;
    readonly bool holdsLayers;

    CellReservation(Board cell, bool holdsPiece, bool holdsLayers) =>
        (this.cell, this.holdsPiece, this.holdsLayers) = (cell, holdsPiece, holdsLayers);

    /// <summary>Takes only the flags that are free: releasing one that a burst owns would let its piece burst twice.</summary>
    public static CellReservation Of(Board cell, bool layersToo = false)
    {
        var reservation = new CellReservation(cell, !cell.m_ItemBrusting, layersToo && !cell.m_PanelBrusting);
        if (reservation.holdsPiece)
            cell.m_ItemBrusting = cell.m_DropAnim = true;
        if (reservation.holdsLayers)
            cell.m_PanelBrusting = true;
        return reservation;
    }

    public void Release()
    {
        if (holdsLayers)
            cell.m_PanelBrusting = false;
        if (!holdsPiece)
            return;

        cell.m_ItemBrusting = cell.m_DropAnim = false;
        // The scans passed over the cell while it was reserved.
        cell.m_MatchingCheck = true;
    }
}
