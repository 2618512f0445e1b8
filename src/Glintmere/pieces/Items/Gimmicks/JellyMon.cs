/*
 * Holds a monster from its first meal to its leap. EatCount raises the count and Animation_Eat
 * shows the meal, turning to the flying look from 11 on. Releasing a touch on a full monster
 * selects it in the static m_BrustJellyMon and switches the touch state; a later release on
 * another kind of piece goes through JellyMonDrop to Co_Jump, which lands the monster, sets off
 * the blast and puts a fresh one in the target cell.
 */
namespace Glintmere.Pieces;

/// <summary>A monster that eats the pieces it is matched with; once full, two taps send it crashing onto any cell.</summary>
public sealed class JellyMon : Item
{
    public const int MaxEatCnt = 11;
    public const int TutorialStage = 323;
    public const int TutorialPage = 11;

    const int EatRate = 15;

    /// <summary>The monster that waits for a target.</summary>
    public static JellyMon? m_BrustJellyMon;
    public static bool JellyMon_Fly;
    public static bool firstFullJellyMon = true;

    /// <summary>Frames by colour.</summary>
    public string[][] List_EatAnim = [];
    public string[][] List_FlyAnim = [];
    public FrameAnimation SpriteAnim = null!;
    public Node TouchEffect = null!;

    public int m_EatCnt;

    public bool m_IsFull => m_EatCnt >= MaxEatCnt;

    public static void ResetSelection()
    {
        m_BrustJellyMon = null;
        JellyMon_Fly = false;
    }

    /// <summary>
    /// Sends the selected monster to a cell. It lands on anything but another monster, and takes the place of what its
    /// blast leaves there, such as food.
    /// </summary>
    public static void JellyMonDrop(Board bd)
    {
        // A finger that slid to another piece, a monster already in the air, a target that holds a
        // monster, or no selection: the tap then sends nothing.
        if (SwitchingTouch || JellyMon_Fly || bd.m_Item is JellyMon || m_BrustJellyMon is not { } monster)
            return;
        m_MatchMgr.StartBoardAction(monster.Co_Jump(bd));
    }

    public override void Init(Board board, ItemType type, ColorType color, int val, bool copy)
    {
        // The count goes first: base.Init reaches SetSprite through SetColor, and a pooled monster
        // still at 11 would start to fly there.
        m_EatCnt = 0;
        base.Init(board, type, color, val, copy);
        m_BrustJellyMon = null;
        TouchEffect.Active = false;
    }

    public override void TakeOver(Item original) => CopyJellyMon(((JellyMon)original).m_EatCnt);

    public override void SetSprite(int index)
    {
        if (m_IsFull)
        {
            Animation_Fly();
            return;
        }
        SpriteAnim.Enabled = false;
        base.SetSprite(index);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        if (!m_MatchMgr.AcceptsInput || SwitchingTouch || !m_IsFull)
            return;

        // The monsters share one selection, so a tap on a full one while another is selected
        // cancels it rather than moving the choice.
        var selecting = m_BrustJellyMon is null;
        m_BrustJellyMon = selecting ? this : null;
        m_UIMgr.JellyMon_Select(selecting);
        m_MatchMgr.SetTouchState(selecting ? TouchState.JellyMonDrop : TouchState.Switching);
        if (selecting && TutorialManager.Instance.isTutorial)
            TutorialManager.Instance.Tutorial_End();
    }

    public void EatCount() => m_EatCnt++;

    public void CopyJellyMon(int eatcnt)
    {
        m_EatCnt = eatcnt;
        ShowIfFull();
    }

    public void Animation_Eat()
    {
        var frames = List_EatAnim[ColorIndex];
        SpriteAnim.Run(frames, EatRate);
        Sound.Play(Clip.JellyMonEat);
        // 30 frames at 15 a second would put this check 2 seconds on, so the flying look doesn't
        // cut the meal short.
        CallAfter(frames.Length / (float)EatRate, ShowIfFull);
    }

    public void Animation_Fly() => SpriteAnim.Run(List_FlyAnim[ColorIndex], rate: 5, loop: true);

    public void SetFullSprite()
    {
        SetSprite(ColorIndex);
        TouchEffect.Active = true;
        if (firstFullJellyMon && m_MatchMgr.m_StageIndex == TutorialStage)
        {
            firstFullJellyMon = false;
            StartRoutine(Co_Tutorial());
        }
    }

    void ShowIfFull()
    {
        if (m_IsFull)
            SetFullSprite();
    }

    IEnumerator<Wait> Co_Tutorial()
    {
        // Clear and Fail end the wait too, or it would hang on after the stage is decided. m_Board
        // is read after it, so the mask lands on the cell that the monster has by then.
        yield return Wait.Until(() => m_MatchMgr.m_StepType is StepType.Wait or StepType.Clear or StepType.Fail);
        var tutorial = TutorialManager.Instance;
        if (m_MatchMgr.m_StepType != StepType.Wait || tutorial.GetTutorialInfo(TutorialStage, TutorialPage) is not { } page)
            yield break;

        page.List_MaskBoard[0].coordinate = new Vector2(m_Board.X, m_Board.Y);
        tutorial.Tutorial_Start(TutorialStage, TutorialPage, TutorialPage);
    }

    IEnumerator<Wait> Co_Jump(Board target)
    {
        var home = m_Board;
        // Until it is replaced the monster still belongs to its old cell, and must neither match nor fall there.
        var reservation = CellReservation.Of(home);
        JellyMon_Fly = true;
        Animation_Fly();
        TouchEffect.Active = false;
        Sound.Play(Clip.JellyMonJump);
        m_UIMgr.JellyMon_Select(false);
        yield return StartRoutine(this.Co_Hop(target, seconds: 1, peakScale: 2));

        JellyMon_Fly = false;
        m_MatchMgr.SetTouchState(TouchState.Switching);
        if (home.m_IsJamBoard)
            target.JamPanelCreate(0);
        // Emptied before SetColor, since SetSprite on a full monster ignores the index and starts
        // the flying look again.
        m_EatCnt = 0;
        var color = GetColorRandom(false);
        SetColor(color);
        m_AbilityMgr.Ability_JellyMon(target, 1, () =>
        {
            // The old cell is freed and emptied before the target gets its monster, which takes
            // the colour drawn above.
            reservation.Release();
            home.ItemDestroy();
            target.GenItem(ItemType.JellyMon, color);
            target.m_MatchingCheck = true;
        });
    }
}
