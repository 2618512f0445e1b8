/*
 * Holds two cheats: one strips the ring panels and fires a cheat ability with the first two normal
 * pieces, the other sets the three-star score and wins the stage.
 */
namespace Glintmere.Presentation;

public sealed partial class UI_ThreeMatch
{
    public void setCheatClearClick()
    {
        if (GameMgr.GetGameState() != GAMESTATE.ThreeMatch || !BoardWaits)
            return;

        // Loops over a reversed copy, since the body removes from the list itself.
        foreach (var ring in Enumerable.Reverse(Board.m_ListRingPanel).ToList())
        {
            ring.m_Board.PanelDestroy(ring);
            Board.m_ListRingPanel.Remove(ring);
        }

        if (MatchMgr.m_ListBoard.Select(cell => cell.m_Item).OfType<NormalItem>().ToList() is not [var first, var second, ..])
            return;

        Item.Swap_A = first;
        Item.Swap_B = second;
        AbilityManager.Instance.Ability_Cheat(first.m_Board, null);
    }

    public void setCheatGameclearClick()
    {
        MatchMgr.GameScore = (int)MatchMgr.m_CSD.scoreStar3;
        MatchMgr.SetMatchState(MatchState.GameClear);
    }
}
