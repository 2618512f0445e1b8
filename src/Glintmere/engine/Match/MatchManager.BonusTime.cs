/*
 * Turns the moves left over in a won stage into points before the result appears. SetMatchState
 * calls BonusTime, which stores the clear, notes the score and moves, and starts Co_BonusTime.
 * That routine trades plain pieces for bonus pieces, one a move, and has Co_AllBrustSpecialPiece
 * burst them. SkipBonusTime cancels this and works out a score from the noted values instead. Both
 * ways end by setting GameClear.
 */
namespace Glintmere.Engine;

public sealed partial class MatchManager
{
    const float BonusBeat = 0.15f;

    /// <summary>
    /// A skip adds to this score, not to GameScore, so points that the cancelled show has already
    /// earned are not counted on top.
    /// </summary>
    int _ClearNowScore;
    int _ClearNowMoveCount;
    /// <summary>
    /// Conversions still under way. Bursting waits for 0, and CancelPlay resets it because a
    /// stopped routine never reaches its decrement.
    /// </summary>
    int CreateCnt;
    Routine? BonusTimeIEnumerator;
    Routine? _routine;

    /// <summary>What the moves left are worth when bonus time is skipped; <paramref name="luck"/> is 0 to 3.</summary>
    public static int SkipBonus(int moves, int floorCells, int luck) =>
        moves < 1 ? 0 : 310 * moves + 10 * floorCells + 60 * luck + (int)(10 * luck * Math.Log(Math.Max(1, floorCells)));

    public void SkipBonusTime()
    {
        // A skip clears the handle, so a second press ends here.
        if (m_MatchState != MatchState.BonusTime || BonusTimeIEnumerator == null)
            return;
        StopRoutine(BonusTimeIEnumerator);
        StopRoutine(_routine);
        BonusTimeIEnumerator = _routine = null;
        StartRoutine(Co_SkipBonusTime());
    }

    void BonusTime()
    {
        RecordClear();
        StageAnalytics.Anlytics_BonusTime(m_StageIndex, m_CSD.limit_Move);
        _ClearNowScore = GameScore;
        _ClearNowMoveCount = m_CSD.limit_Move;
        RewardBox.Close();
        BonusTimeIEnumerator = StartRoutine(Co_BonusTime());
        m_UIMgr.SetSkipButtonState(true);
    }

    /// <summary>
    /// The goals are met, so the stage is won: the clear is stored now, with the stars that the score has earned, since the app may
    /// end in the seconds before the result. A special mission keeps no record of its stages and ends in popups of its own.
    /// </summary>
    void RecordClear()
    {
        if (!GameManager.Instance.m_specialmissionchk && !IsAbandoned)
            (SettledClear = new ClearRecord(m_StageIndex)).Settle(GameScore, m_CSD);
    }

    IEnumerator<Wait> Co_BonusTime()
    {
        int moves = m_CSD.limit_Move;
        if (moves <= 0)
        {
            yield return Wait.Seconds(1);
        }
        else
        {
            Sound.Play(Clip.BonusTime);
            SoundManager.Instance.StopBGM(false, 0.5f);
            m_UIMgr.BonusTime();
            yield return Wait.Seconds(0.6f);
            SoundManager.Instance.PlayBGM(Clip.ClearBgm, true, true, 1);
        }

        while (moves > 0)
        {
            // Null may only mean that the plain pieces are falling or bursting, so the specials
            // are burst and the search is repeated once the board has settled.
            if (GetNormalItemBoard() is { } cell)
            {
                m_UIMgr.MoveLimitSetting(--moves);
                StartRoutine(CreateBonusItem(cell, truckbonus: false));
                yield return Wait.Seconds(BonusBeat);
                continue;
            }
            yield return _routine = StartRoutine(Co_AllBrustSpecialPiece());
            // The board has settled and still has no plain piece: it never will.
            if (GetItemBoards<NormalItem>().Count == 0)
                break;
            yield return Wait.Frame;
        }

        // Bursts what the last moves made, or, if no moves were left, the special pieces still on
        // the board.
        yield return _routine = StartRoutine(Co_AllBrustSpecialPiece());
        SetMatchState(MatchState.GameClear);
    }

    IEnumerator<Wait> CreateBonusItem(Board board, bool truckbonus)
    {
        CreateCnt++;
        Sound.Play(Clip.MoveMake);
        yield return StartRoutine(m_UIMgr.Co_BonusTimeEffect(board, truckbonus));

        EffectManager.Instance.ItemChangeEffect(board.GetBoardPos);
        yield return Wait.Seconds(0.1f);

        board.GenItem(App.Random.Range(0, 10) < 3 ? ItemType.BonusBomb : ItemType.BonusCross, ColorType.None, score: true);
        CreateCnt--;
    }

    /// <summary>
    /// Bursts one special piece a beat. When none is found, it waits for the cascade to reach the
    /// Clear step and searches again, since the cascade may have left new ones. It ends only when a
    /// search finds nothing while the step is already Clear.
    /// </summary>
    IEnumerator<Wait> Co_AllBrustSpecialPiece()
    {
        while (CreateCnt > 0)
            yield return Wait.EndOfFrame;

        while (true)
        {
            if (GetSpecialItem() is { } cell)
            {
                cell.Brust(false, 0, true, true, ItemType.None);
                SetStep(StepType.Matching);
                yield return Wait.Seconds(BonusBeat);
                continue;
            }
            if (m_StepType == StepType.Clear)
                yield break;
            while (m_StepType != StepType.Clear)
                yield return Wait.Frame;
        }
    }

    Board? GetSpecialItem() => m_ListBoard.Find(static cell => cell is
    {
        IsPanelItemExist: true,
        IsPanelItemBrust: true,
        m_ItemBrusting: false,
        m_Item: LineXItem or LineYItem or LineCItem or BombItem or RainbowItem or ButterFlyItem or BonusCrossItem or BonusBombItem,
    });

    IEnumerator<Wait> Co_SkipBonusTime()
    {
        SetStep(StepType.Clear);
        yield return Wait.EndOfFrame;

        Log.Info($"RemainMoveCount: {_ClearNowMoveCount}");
        int floorCells = m_ListBoard.Count(cell => cell.m_DefaultPanel != null);
        // With 5 moves, 81 floor cells and luck 2, the bonus is 1550 + 810 + 120 + 87 = 2567.
        // GameClear reports the score, so it is set first.
        GameScore = _ClearNowScore + SkipBonus(_ClearNowMoveCount, floorCells, App.Random.Range(0, 4));
        m_UIMgr.ScoreUpdate(GameScore, false);
        SetMatchState(MatchState.GameClear);
    }
}
