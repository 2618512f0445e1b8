/*
 * Moves the jelly bears once each time the step is played, or turns them into normal pieces when
 * the bear goal is met. Start sends each bear to Leave or Climb, and Climb swaps it with the piece
 * ahead, removes it or lets it stay. Swaps register their tweens through Await, so BearSpawn
 * follows when the last has ended, or at once if no bear jumped.
 */
namespace Glintmere.Engine;

/// <summary>Every jelly bear climbs one cell against the flow. One that climbs out of the board is lost to the goal.</summary>
public sealed class BearJumpStep() : AnimatedStep(StepType.BearSpawn)
{
    public static bool IsBearGoalMet => MatchMgr.m_CSD.isBearMission && MissionMgr.GetMissionLeftCnt(MissionKind.Bear) < 1;

    protected override void Start()
    {
        // Listed first, so that a bear which jumps to a later cell is not met twice.
        foreach (var cell in MatchMgr.m_ListBoard.FindAll(static cell => cell.m_Item is JellyBearItem))
        {
            if (IsBearGoalMet)
                Leave(cell);
            else if (cell.IsPanelItemDrop)
                Climb(cell);
        }
    }

    static void Leave(Board cell)
    {
        cell.GenItem(ItemType.Normal, cell.m_Item!.m_Color);
        Sound.Play(Clip.BearGoal);
    }

    void Climb(Board cell)
    {
        var top = cell.GetDropBoard();
        // With no cell ahead, or on a warp exit, the bear leaves as a normal piece of its own
        // colour; on a conveyer belt it stays.
        if (top == null || cell.m_IsWarpOutBoard)
        {
            if (!cell.m_IsConveyerBeltBoard)
                Leave(cell);
        }
        else if (top is { IsItemExist: true, IsPanelItemDrop: true, m_Item: not JellyBearItem })
        {
            // Bears do not trade places with each other, and one that is blocked simply waits.
            JellyBearJump(cell, top);
        }
    }

    void JellyBearJump(Board cell, Board top)
    {
        Sound.Play(Clip.BearJump);
        // Both directions of the link are swapped before the tween, because Await finally places
        // each piece by its m_Board.
        var (bear, displaced) = (cell.m_Item!, top.m_Item!);
        (cell.m_Item, top.m_Item) = (displaced, bear);
        (displaced.m_Board, bear.m_Board) = (cell, top);
        bear.Node.Position -= Vector3.UnitZ * 0.3f;

        // The appended parts last 0.1 + 0.3 + 0.1 + 0.5 = 1 second, while both moves end at 0.5,
        // so the step lingers after the landing.
        var jump = Tween.Sequence()
            .Append(bear.Node.TweenScaleY(0.8f, 0.1f).Ease(Ease.InQuart))
            .Append(bear.Node.TweenScaleY(1.1f, 0.3f).Ease(Ease.OutQuart))
            .Append(bear.Node.TweenScaleY(1, 0.1f))
            .AppendInterval(0.5f)
            .Insert(0, displaced.Node.TweenPosition(cell.GetBoardPos, 0.5f).Ease(Ease.OutQuart))
            .Insert(0, bear.Node.TweenPosition(top.GetBoardPos, 0.5f).Ease(Ease.InOutBack));
        Await(jump, bear, displaced);
    }
}
