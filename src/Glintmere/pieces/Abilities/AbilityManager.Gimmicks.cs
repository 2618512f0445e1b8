namespace Glintmere.Pieces;

public sealed partial class AbilityManager
{
    const int CakeRings = MatchDefine.MaxX - 2;

    /// <summary>Sweeps the whole board outwards from the cake whose top-left cell is given.</summary>
    public void Ability_CakePanel(Board board, Action? complete) => Play(Co_Ability_CakePanel(board, complete));

    public void Ability_JellyMon(Board board, int range, Action complete) => Play(Co_Ability_JellyMon(board, range, complete));

    IEnumerator<Wait> Co_Ability_CakePanel(Board board, Action? complete)
    {
        Freeze();
        m_EffectMgr.BombBigEffect(board.GetBoardPos + new Vector3(Geometry.HalfCell, -Geometry.HalfCell, 0));
        yield return Wait.Seconds(0.3f);

        complete?.Invoke();
        CakePanel.IsCakeAbility = true;
        for (var ring = 1; ring <= CakeRings; ring++)
        {
            HitAll(board.GetBoardAround2X2(ring, true).Where(cell => !cell.m_IsCakeBoard), board);
            yield return Wait.Seconds(0.15f);
        }
        Unfreeze();
        CakePanel.IsCakeAbility = false;
    }

    IEnumerator<Wait> Co_Ability_JellyMon(Board board, int range, Action complete)
    {
        Freeze();
        m_EffectMgr.SmokeEffect(board.GetBoardPos);
        Shake(0.05f);
        Sound.Play(Clip.Bomb);

        // A piece that would turn into another is simply replaced, since the monster takes its cell.
        var replacesPiece = board.IsItemHaveNextItem;
        if (replacesPiece)
            complete();
        else
            Hit(board, ItemType.None);
        for (var ring = 1; ring <= range; ring++)
            HitAll(board.GetBoardAround(ring, true), board);

        if (!replacesPiece)
        {
            while (board.m_ItemBrusting)
            {
                // Another ability may end and thaw the board, and whatever then fell into this cell would be lost.
                Freeze();
                yield return Wait.Frame;
            }
            complete();
        }

        m_MatchMgr.ResumeMatching();
        Unfreeze();
    }
}
