/*
 * Counts hits as sparns that appear on the tree, and turns a full set into pieces on the board.
 * Brust starts Co_SparnProcess, which grows one sparn, waits a second and, when SparnCnt reaches
 * the size of m_ListSparn, runs Co_Release before it calls back. isCo_Sparn marks the routine as
 * running; Init and the routine's end clear it.
 */
namespace Glintmere.Pieces;

/// <summary>A 2 × 2 tree that grows a sparn with every hit, and throws each four of them onto the board as pieces.</summary>
public sealed class SparnTreePanel : Panel
{
    public Sprite[] m_ListSparn = [];
    public int SparnCnt;
    public bool isCo_Sparn;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        isCo_Sparn = false;
        Sparn_Init();
    }

    public void Sparn_Init()
    {
        SparnCnt = 0;
        foreach (var sparn in m_ListSparn)
            sparn.Node.Active = false;
    }

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        // A hit during the process is turned away, which also keeps SparnCnt from running past the
        // end of m_ListSparn in GrowSparn.
        if (isCo_Sparn)
            Complete(false, this);
        else
            StartRoutine(Co_SparnProcess(Complete));
    }

    IEnumerator<Wait> Co_SparnProcess(Action<bool, Panel> complete)
    {
        isCo_Sparn = true;
        GrowSparn();
        yield return Wait.Seconds(1);

        if (SparnCnt == m_ListSparn.Length)
            yield return StartRoutine(Co_Release());
        isCo_Sparn = false;
        complete(false, this);
    }

    void GrowSparn()
    {
        var sparn = m_ListSparn[SparnCnt++].Node;
        sparn.Active = true;
        sparn.LocalScale = Vector3.Zero;
        sparn.TweenScale(1, 0.3f).Ease(Ease.Linear);
        Sound.Play(Clip.CreCandy2);
        Effects.SparnTreeEffect(sparn.Position - Vector3.UnitY * 0.1f);
    }

    IEnumerator<Wait> Co_Release()
    {
        // Hides the sparns and empties the count; Ripen can still read their positions afterwards.
        Sparn_Init();
        var pieces = m_ListSparn.Select(Ripen).ToList();
        Sound.Play(Clip.Tm);
        yield return Wait.Seconds(0.5f);

        var targets = Match.GetNormalItemBoards(pieces.Count);
        // Reserved before the flights start and released after GenItem has filled the cell, so the
        // hold spans the whole flight.
        var reservations = targets.ConvertAll(target => CellReservation.Of(target));
        Sound.Play(Clip.BlockChange);
        // ToList starts every flight now; left lazy, each would start after the one before it had
        // landed.
        var flights = targets.Zip(pieces, (target, piece) => StartRoutine(piece.Co_Hop(target, seconds: 0.8f, peakScale: 2))).ToList();
        foreach (var flight in flights)
            yield return flight;

        foreach (var (target, piece, reservation) in targets.Zip(pieces, reservations))
        {
            // The flown piece is for show: the cell gets a new one of its type and colour, and the
            // flown ones are destroyed below.
            target.GenItem(piece.m_ItemType, piece.m_Color);
            Effects.ItemChangeEffect(target.GetBoardPos);
            reservation.Release();
        }
        Sound.Play(Clip.Tm);
        pieces.ForEach(piece => piece.Destroy());

        // A hit that does not count starts no step, so after a hammer nothing else would look at the new pieces.
        Match.ResumeMatching();
    }

    Item Ripen(Sprite sparn, int index)
    {
        var type = Match.m_CSD.SparnTreeItem[index];
        var piece = m_Board.CreateItem(type == ItemType.None ? ItemType.Normal : type, Match.m_CSD.SparnTreeItemColor[index]);
        piece.Node.Position = sparn.Node.Position - Vector3.UnitZ;
        Effects.ItemChangeEffect(piece.Node.Position);
        return piece;
    }
}
