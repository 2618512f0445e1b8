/*
 * Plays the effects of special pieces that go off alone. Each public method wraps a routine in
 * Play, which holds the board until that routine ends. Lines and crosses send rays through
 * Co_Rays, a bomb spreads rings, and the two bonus pieces hit only adjacent cells. Combinations,
 * boosters and butterflies reuse the line, cross and bomb entry points.
 */
namespace Glintmere.Pieces;

public sealed partial class AbilityManager
{
    public const float BC_adddelay = 0.03f;

    static readonly SQR_DIR[] Diagonals = [SQR_DIR.TOPLEFT, SQR_DIR.TOPRIGHT, SQR_DIR.BOTTOMLEFT, SQR_DIR.BOTTOMRIGHT];

    public void Ability_LineX(Board board, ColorType color) => Play(Co_Ability_LineX(board, color));

    public void Ability_LineY(Board board, ColorType color) => Play(Co_Ability_LineY(board, color));

    public void Ability_Cross(Board board, ColorType color) => Play(Co_Ability_Cross(board, color));

    public void Ability_Bomb(Board board, Item item, int range, Action complete) =>
        Play(Co_Ability_Bomb(board, item, range, complete));

    public void Ability_BonusBomb(Board board) => Play(Co_Ability_BonusBomb(board));

    public void Ability_BonusCross(Board board) => Play(Co_Ability_BonusCross(board));

    /// <summary>
    /// Has no yield of its own, so the effect appears during the call itself, and only the rays
    /// wait for the returned routine to run. The column and cross versions work alike.
    /// </summary>
    IEnumerator<Wait> Co_Ability_LineX(Board board, ColorType color)
    {
        m_EffectMgr.GetLineEffect().LineXEffect(board.GetBoardPos, color);
        return Co_Rays(board, ItemType.Line_X, [SQR_DIR.LEFT, SQR_DIR.RIGHT]);
    }

    IEnumerator<Wait> Co_Ability_LineY(Board board, ColorType color)
    {
        m_EffectMgr.GetLineEffect().LineYEffect(board.GetBoardPos, color);
        return Co_Rays(board, ItemType.Line_Y, [SQR_DIR.TOP, SQR_DIR.BOTTOM]);
    }

    IEnumerator<Wait> Co_Ability_Cross(Board board, ColorType color)
    {
        m_EffectMgr.GetLineEffect().LineCEffect(board.GetBoardPos, color, false);
        return Co_Rays(board, ItemType.Line_C, Diagonals);
    }

    /// <summary>
    /// Rays start at the neighbours, so the board's own cell is not hit here. At an edge board[dir]
    /// is null and that ray ends at once. Jam is passed on from the starting cell.
    /// </summary>
    IEnumerator<Wait> Co_Rays(Board board, ItemType type, SQR_DIR[] directions)
    {
        Sound.Play(Clip.Line);
        foreach (var dir in directions)
            Play(Shot_Dir(board[dir], dir, board.m_IsJamBoard, type));
        yield return Wait.Frame;
    }

    /// <summary>
    /// The blast comes 0.6 seconds after the start. Rings begin at distance 1, so the centre cell
    /// is left to complete: a butterfly carrying a bomb bursts its target there. The item must last
    /// through the first 0.3 seconds, as its colour is read after them.
    /// </summary>
    IEnumerator<Wait> Co_Ability_Bomb(Board board, Item item, int range, Action complete)
    {
        m_EffectMgr.SignEffect(item.m_SpriteRender, 1, 0.5f);
        yield return Wait.Seconds(0.3f);
        m_EffectMgr.BombEffect(board.GetBoardPos, item.m_Color);
        yield return Wait.Seconds(0.3f);
        complete();
        Shake(0.05f);
        Sound.Play(Clip.Bomb);
        Play(Co_Rings(board, range, SerialBrustDelay, ItemType.Bomb));
    }

    /// <summary>
    /// Hits just the direct orthogonal neighbours once the fuse has burnt, skipping sides that lie
    /// off the board.
    /// </summary>
    IEnumerator<Wait> Co_Ability_BonusBomb(Board board)
    {
        m_EffectMgr.BonusBombEffect(board.GetBoardPos);
        yield return Wait.Seconds(BonusBombItem.FuseTime);
        Shake(0.03f);
        Sound.Play(Clip.Bomb);
        foreach (var side in Board.Orthogonal)
        {
            if (board[side] is { } neighbour)
                Hit(neighbour, ItemType.BonusBomb);
        }
    }

    /// <summary>
    /// Hits its own cell first and the diagonal neighbours 0.08 + 0.03 = 0.11 seconds later, one
    /// step each way and not as rays. The colour is read before the hit, while the piece is still
    /// there.
    /// </summary>
    IEnumerator<Wait> Co_Ability_BonusCross(Board board)
    {
        m_EffectMgr.GetLineEffect().LineCEffect(board.GetBoardPos, board.m_Item?.m_Color ?? ColorType.None, true);
        Sound.Play(Clip.Line);
        Hit(board, ItemType.BonusCross);
        yield return Wait.Seconds(SerialBrustDelay + BC_adddelay);
        foreach (var diagonal in Diagonals)
        {
            if (board[diagonal] is { } neighbour)
                Hit(neighbour, ItemType.BonusCross);
        }
    }
}
