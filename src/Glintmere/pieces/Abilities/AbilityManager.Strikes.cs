/*
 * Strikes scattered cells from one piece: lightning at every piece of a colour, or ghost shots at
 * a few normal pieces. Co_Lightning is shared by the lone rainbow, the rainbow swapped with a
 * normal piece and the colour booster, which differ in how the colour is chosen and in
 * spareReserved. Both strikes launch their shots one after another, give each burst a delay equal
 * to its flight time, and call complete after a closing wait.
 */
namespace Glintmere.Pieces;

public sealed partial class AbilityManager
{
    const float BoltTime = 1f;
    const float BoltLead = 0.04f;
    const int GhostTargets = 3;
    const float GhostShotTime = 0.5f;

    public void Ability_Rainbow(Board board, Action complete) =>
        Play(Co_Ability_RainBowColorBrust(board, App.Random.Pick(m_MatchMgr.m_AppearColor), complete));

    public void Ability_Ghost(Board board, Action complete, bool iscombine) => Play(Co_Ability_Ghost(board, complete, iscombine));

    IEnumerator<Wait> Co_Ability_RainBowColorBrust(Board board, ColorType color, Action complete) =>
        Co_Lightning(board, board.m_Item!, color, spareReserved: true, complete);

    /// <summary>
    /// The colour must be settled by the caller. Cells are tested as the loop reaches them, with a
    /// pause after each bolt, so a piece that changes in the meantime is judged by its state at
    /// that moment.
    /// </summary>
    IEnumerator<Wait> Co_Lightning(Board board, Item rainbow, ColorType color, bool spareReserved, Action complete)
    {
        Swell(rainbow, lift: 2);
        yield return Wait.Seconds(SwellTime);

        var crackle = m_EffectMgr.GetLightningEffect2();
        crackle.Play_Loop_Start(rainbow.Node.Position, -0.1f);
        foreach (var cell in m_MatchMgr.m_ListBoard)
        {
            if (cell.m_Item is not { } piece || piece.m_Color != color || (spareReserved && cell.m_ItemBrusting))
                continue;

            // The burst is delayed by the bolt's own duration, so the piece goes as the bolt ends.
            cell.Brust(false, BoltTime, true, false, ItemType.None);
            Sound.Play(Clip.Lightning);
            var distance = Vector3.Distance(board.GetBoardPos, cell.GetBoardPos);
            m_EffectMgr.GetLightningEffect().SetInfo(rainbow.Node, piece.Node, distance, BoltTime, 0.5f);
            yield return Wait.Seconds(Item.SerialBrustDelay);
            if (board.m_IsJamBoard)
                cell.JamPanelCreate(0.15f);
        }

        // Gives the last bolt time to land: 1 - 0.04 = 0.96 seconds on top of the pause after its
        // launch. Without targets the wait still runs before complete.
        yield return Wait.Seconds(BoltTime - BoltLead);
        crackle.Play_Loop_Stop(0);
        complete();
    }

    /// <summary>
    /// The board must hold a GhostItem, or the cast throws. When combined, the partner is burst
    /// first, and the ghost stays until complete.
    /// </summary>
    IEnumerator<Wait> Co_Ability_Ghost(Board board, Action complete, bool iscombine)
    {
        Freeze();
        if (iscombine)
            PartnerOf(board).m_Board.Brust(false, 0, true, true, ItemType.None);

        var ghost = (GhostItem)board.m_Item!;
        if (m_MatchMgr.FocusContainsItem<GhostItem>())
            m_MatchMgr.FocusInit();
        ghost.SetBrustSprite();
        Swell(ghost, lift: 2.5f, seconds: 0.5f);
        yield return Wait.Seconds(0.19f);

        ghost.StartSound();
        ghost.Animation_play();
        yield return Wait.Seconds(1.11f);

        // Chosen only after the 0.19 + 1.11 = 1.3 seconds of animation, so the targets are normal
        // pieces present at that point.
        foreach (var target in ChooseGhostTargets())
        {
            if (board.m_IsJamBoard)
                target.JamPanelCreate(GhostShotTime);
            Sound.Play(Clip.Lightning);
            m_EffectMgr.OwlEffect(ghost.Node, target, GhostShotTime);
            target.Brust(false, GhostShotTime, true, false, ItemType.None);
            yield return Wait.Seconds(0.1f);
        }

        yield return Wait.Seconds(0.9f);
        complete();
        ghost.InitSprite();
        Unfreeze();
    }

    /// <summary>
    /// With three normal pieces or fewer all are taken, and with none the ghost simply fires no
    /// shots. Ten would give a random pick of three.
    /// </summary>
    List<Board> ChooseGhostTargets()
    {
        var plain = m_MatchMgr.m_ListBoard.FindAll(cell => cell.m_Item is NormalItem);
        return plain.Count <= GhostTargets ? plain : App.Random.PickSeveral(plain, GhostTargets);
    }
}
