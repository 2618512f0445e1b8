namespace Glintmere.Pieces;

/// <summary>One quarter of a cake that blows up over the whole board at its eighth hit.</summary>
public sealed class CakePanel : Panel
{
    const int HitsToBlast = 8;
    const int Finished = -1;

    public static bool IsCakeAbility;

    /// <summary>The top-left quarter, which counts the hits of all four.</summary>
    public CakePanel CakePanel_A = null!;
    public int CakeBrustCnt;

    public bool IsFinished => Defence == Finished;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        CakeBrustCnt = 0;
        IsCakeAbility = false;
        var corner = type switch
        {
            PanelType.Cake_B => board.Left,
            PanelType.Cake_C => board.Top,
            PanelType.Cake_D => board.TopLeft,
            _ => null,
        };
        CakePanel_A = corner?.GetPanel(PanelType.Cake_A) as CakePanel ?? this;
    }

    /// <summary>The cells that still hold a quarter of this cake. The grid's edge may have cut some off.</summary>
    public IEnumerable<Board> Cells() =>
        Geometry.Block(CakePanel_A.m_Board, 2, 2).Where(cell => cell.GetPanel<CakePanel>()?.CakePanel_A == CakePanel_A);

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        if (IsCakeAbility && arroundRoot is not null)
        {
            Complete(false, this);
            return;
        }

        Defence--;
        SetSprite(Defence);
        Effects.CakeEffect(m_Board.GetBoardPos, 0);
        Complete(true, this);
        // The bare plate stays until the whole cake goes, and a cell hits no layer that has no strength.
        if (Defence == 1)
            Defence = Finished;
        if (CakePanel_A.CakeBrustCount())
            AbilityManager.Instance.Ability_CakePanel(CakePanel_A.m_Board, RemoveCake);
    }

    /// <summary>Counts one hit on the cake; true once it is due to blow up.</summary>
    public bool CakeBrustCount()
    {
        var due = ++CakeBrustCnt >= HitsToBlast;
        Sound.Play(due ? Clip.BigSparnDestroy2 : Clip.BigSparnDestroy1);
        return due;
    }

    void RemoveCake()
    {
        foreach (var cell in Cells().ToList())
        {
            cell.PanelDestroy(cell.GetPanel<CakePanel>());
            cell.m_IsCakeBoard = false;
        }
    }
}
