/*
 * Keeps the move limit, which lives in the stage record and counts down in play, and grants the
 * moves and fuse time that let a failed stage go on. Changes to the limit are passed to the HUD,
 * and CheckMissionFail reads the same number.
 */
namespace Glintmere.Engine;

public sealed partial class MissionManager
{
    const int WarningMoves = 5;
    const int ContinueMoves = 5;
    const int ContinueFuse = 5;

    /// <summary>Where extra moves come from.</summary>
    public enum MoveAddType
    {
        None = 0,
        Continue = 1,
        TruckStat = 2,
    }

    public MoveAddType m_MoveAddtype;

    static IEnumerable<TimeBombItem> TimeBombs => Matchmgr.m_ListBoard.Select(cell => cell.m_Item).OfType<TimeBombItem>();

    public void MoveLimitInit() => MatchUI.MoveLimitSetting(CSD.limit_Move);

    public void MoveLimitApply()
    {
        if (CSD.limit_Move <= 0)
            return;
        // Tested before the flag is set below, so later moves do not report a first move again
        // while the flag stays on.
        if (!Matchmgr.check_session_check_play && StageAnalytics.WasNeverCleared(Matchmgr.m_StageIndex))
            StageAnalytics.FirstMove(Matchmgr.m_StageIndex);
        Matchmgr.check_session_check_play = true;

        MatchUI.MoveLimitSetting(--CSD.limit_Move);
        // Equality makes the warning fire on the step from 6 to 5 and not on each move after it.
        if (CSD.limit_Move == WarningMoves)
            MatchUI.MoveWarning();
    }

    public void MoveAddCnt(MoveAddType type, int add)
    {
        m_MoveAddtype = type;
        CSD.limit_Move += add;
        MoveLimitInit();
    }

    /// <summary>Adds the moves when the HUD has counted up to them.</summary>
    public void AD_MoveAddCnt(MoveAddType type, int add)
    {
        // The limit itself stays as it was until the HUD calls back, and only then does MoveAddCnt
        // raise it.
        m_MoveAddtype = type;
        StartRoutine(MatchUI.CO_ADMoveLimitSetting(CSD.limit_Move, add, () => MoveAddCnt(type, add)));
    }

    /// <summary>Types 0 to 2 follow a fail by moves; 5 and 6 one by a time bomb.</summary>
    public void ContinueBonus(int continueType)
    {
        switch (continueType)
        {
            case >= 0 and <= 2:
                MoveAddCnt(MoveAddType.Continue, ContinueMoves);
                // Lifts short fuses to 5 and leaves longer ones: 2 becomes 5, 8 stays 8.
                foreach (var bomb in TimeBombs.Where(bomb => bomb.m_TimeBombCnt < ContinueFuse))
                    bomb.m_TimeBombCnt = ContinueFuse;
                Matchmgr.Continue_BonusItem(continueType, () => Matchmgr.SetMatchState(MatchState.Playing));
                break;
            case 5 or 6:
                // Type 5 only tops up to 5 moves, so 3 left gains 2 and 9 left gains none; type 6
                // adds the full 5.
                MoveAddCnt(MoveAddType.Continue, continueType == 6 ? ContinueMoves : Math.Max(0, ContinueMoves - CSD.limit_Move));
                // CheckMissionFail looks at this flag before the moves, so leaving it set would
                // fail the stage again at once.
                IsTimeBombOver = false;
                foreach (var bomb in TimeBombs)
                    bomb.m_TimeBombCnt += ContinueFuse;
                Matchmgr.SetMatchState(MatchState.Playing);
                break;
        }
    }
}
