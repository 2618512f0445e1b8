namespace Glintmere.Engine;

public sealed partial class MatchManager
{
    const int MostShufflePasses = 999;
    const int MostRecolours = 20;
    const float ShuffleFade = 0.5f;

    MoveFinder Moves => field ??= new MoveFinder(m_ListBoard);

    /// <summary>True when the board has no possible move.</summary>
    public bool ShufflingCheck() => m_ListBoard.TrueForAll(cell => Moves.GetCanSwitching(cell).Count == 0);

    public List<Board> GetHintBoard() => Moves.GetHintBoard();

    /// <summary>Every cell whose layers let its piece burst and whose piece is a <typeparamref name="T"/>.</summary>
    public List<Board> GetItemBoards<T>() where T : Item =>
        m_ListBoard.FindAll(static cell => cell is { IsPanelItemExist: true, IsPanelItemBrust: true, m_Item: T });

    public Board? GetNormalItemBoard() => GetNormalItemBoards(1).FirstOrDefault();

    /// <summary>Up to <paramref name="cnt"/> random cells whose plain pieces are neither bursting nor falling.</summary>
    public List<Board> GetNormalItemBoards(int cnt)
    {
        var candidates = GetItemBoards<NormalItem>();
        candidates.RemoveAll(static cell => cell.m_ItemBrusting || cell.m_DropAnim);
        return App.Random.PickSeveral(candidates, cnt);
    }

    void Shuffling() => StartRoutine(Co_Shuffling());

    // A board that no re-roll makes playable is lost before play begins, so the goals of that play are taken away again.
    void start_Shuffling()
    {
        if (!ShufflingCheck() || RerollUntilPlayable())
            return;
        Popup_Manager.INSTANCE.Close(PopupId.Goals);
        FailHopeless();
    }

    IEnumerator<Wait> Co_Shuffling()
    {
        m_UIMgr.ShufflingText();
        Sound.Play(Clip.Shuffle);
        ScalePlainPieces(Vector3.Zero);
        yield return Wait.Seconds(ShuffleFade);

        bool playable = RerollUntilPlayable();
        ScalePlainPieces(Vector3.One);
        yield return Wait.Seconds(ShuffleFade);

        if (playable)
            SetMatchState(MatchState.Playing);
        else
            FailHopeless();
    }

    void FailHopeless()
    {
        MissionManager.Instance.m_FailType = FailType.ShufflingOver;
        SetStep(StepType.Fail);
    }

    void ScalePlainPieces(Vector3 scale)
    {
        foreach (var cell in m_ListBoard)
        {
            if (cell.m_Item is NormalItem item)
                item.Node.TweenScale(scale, ShuffleFade);
        }
    }

    bool RerollUntilPlayable()
    {
        var plain = m_ListBoard.FindAll(static cell => cell.m_Item is NormalItem);
        for (int pass = 0; pass < MostShufflePasses; pass++)
        {
            plain.ForEach(Reroll);
            if (!ShufflingCheck())
                return true;
        }
        return false;
    }

    static void Reroll(Board cell)
    {
        for (int tries = 0; tries < MostRecolours; tries++)
        {
            cell.m_Item!.SetColorRandomOther();
            if (cell.FindMatchesAround().Count == 0)
                return;
        }
        // Every colour matches here, so the match bursts when play resumes.
        cell.m_MatchingCheck = true;
    }
}
