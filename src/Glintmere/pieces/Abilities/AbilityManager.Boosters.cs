/*
 * Turns boosters, and a board-wiping cheat, into routines that strike from one cell. Hammer,
 * CrossBomb and ColorThunder hand their routine to the caller to run, whereas Ability_Cheat starts
 * its own through Play. Rays, shakes and rings come from the other abilities of this class.
 */
namespace Glintmere.Pieces;

public sealed partial class AbilityManager
{
    public IEnumerator<Wait> Hammer(Board board)
    {
        Sound.Play(Clip.Bomb);
        Shake(LeastShake);
        board.Brust(false, 0, true, false, ItemType.None);
        yield return Wait.Frame;
    }

    public IEnumerator<Wait> CrossBomb(Board board)
    {
        Sound.Play(Clip.Bomb2);
        Shake(0.05f);
        board.Brust(false, 0, true, false, ItemType.None);
        Ability_LineX(board, ColorType.None);
        Ability_LineY(board, ColorType.None);
        yield return Wait.Frame;
    }

    /// <summary>Takes the colour of the cell's piece now, and strikes that colour when the routine is run.</summary>
    public IEnumerator<Wait> ColorThunder(Board board, Action? complete = null) =>
        m_MatchMgr.Co_Holding(Co_ColorThunder(board, board.m_Item?.m_Color ?? ColorType.None, complete));

    /// <summary>The developer's button: wipes the board outwards from the last pair swapped.</summary>
    public void Ability_Cheat(Board board, Action? complete) => Play(Co_Ability_Cheat(board, complete));

    IEnumerator<Wait> Co_ColorThunder(Board board, ColorType color, Action? complete)
    {
        m_EffectMgr.CashItemEffect(board.GetBoardPos);
        var rainbow = (RainbowItem)board.CreateItem(ItemType.Rainbow, ColorType.None);
        rainbow.SetThunder();
        // With spareReserved false, the bolts also go to cells whose piece is already reserved or
        // bursting. The rainbow belongs to no swap, so its own Destroy is passed as the completion
        // and runs before complete.
        yield return StartRoutine(Co_Lightning(board, rainbow, color, spareReserved: false, rainbow.Destroy));
        complete?.Invoke();
    }

    IEnumerator<Wait> Co_Ability_Cheat(Board board, Action? complete)
    {
        Freeze();
        // Kept in a local so that the rings start from this cell even if Item.Swap_B changes
        // during the wait.
        var centre = Entered.m_Board;
        Swell(board.m_Item!, lift: 1);
        yield return Wait.Seconds(SwellTime);
        complete?.Invoke();
        ConsumePair();
        yield return StartRoutine(Co_Rings(centre, WholeBoard, RingPause));
        Unfreeze();
    }
}
