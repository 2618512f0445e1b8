/*
 * Carries out a drag of one piece onto another. Switching starts Co_Switching as a board action,
 * so the board is held until the slide and its outcome are done. Co_Combine or Co_Swap then
 * animates through Co_Slide. A combination or a match counts a move and hands over to the matching
 * step; a failed swap does neither.
 */
namespace Glintmere.Engine;

public sealed partial class MatchManager
{
    // How fast each kind of slide gathers speed.
    const float CombineGain = 1;
    const float SwapGain = 2;
    const float ReturnGain = 10;

    /// <summary>Plays the player's drag of A onto its neighbour B: a combination, a match, or a slide back for free.</summary>
    public void Switching(Item A, Item B)
    {
        // Tested before the hold begins, because the hold itself makes AcceptsInput false; a
        // second drag during the slide is refused here.
        if (AcceptsInput && A.m_Board.IsNowItemSwitch && B.m_Board.IsNowItemSwitch)
            StartBoardAction(Co_Switching(A, B));
    }

    static Vector3 Lifted(Vector3 position, float lift) => position - Vector3.UnitZ * lift;

    static void Swell(Item item, float progress) => item.Node.LocalScale = new Vector3(Math.Max(1, 1.5f - 0.5f * progress));

    static void Cross(Item A, Item B, Board from, Board to, float progress)
    {
        A.Node.Position = Vector3.Lerp(Lifted(from.GetBoardPos, 0.3f), to.GetBoardPos, progress);
        B.Node.Position = Vector3.Lerp(Lifted(to.GetBoardPos, 0.2f), from.GetBoardPos, progress);
    }

    /// <summary>Reports a progress from 0 to 1, one value a frame, that quickens as it goes.</summary>
    static IEnumerator<Wait> Co_Slide(float gain, Action<float> place)
    {
        // With gain 2 and frames of 0.05 s, progress runs 0, 0.355, 0.73, 1. The cap makes the
        // last value exactly 1, so pieces land precisely on their targets.
        float speed = 7;
        for (float elapsed = 0, progress = 0; progress < 1; elapsed += App.Clock.Delta)
        {
            speed += elapsed * gain;
            progress = Math.Min(1, elapsed * speed);
            place(progress);
            yield return Wait.EndOfFrame;
        }
    }

    IEnumerator<Wait> Co_Switching(Item A, Item B)
    {
        Sound.Play(Clip.BlockChange);
        yield return StartRoutine(A.CheckCombine(B.m_ItemType) || B.CheckCombine(A.m_ItemType) ? Co_Combine(A, B) : Co_Swap(A, B));
    }

    IEnumerator<Wait> Co_Combine(Item A, Item B)
    {
        var (start, end) = (A.m_Board.GetBoardPos, B.m_Board.GetBoardPos);
        // Either piece may know the combination; if both do, A handles it. The burst starts from
        // the handler's own cell, as the cells never exchange pieces here.
        var (handler, partner) = A.CheckCombine(B.m_ItemType) ? (A, B) : (B, A);
        B.Node.Position = Lifted(end, handler == B ? 0.1f : -0.1f);
        yield return StartRoutine(Co_Slide(CombineGain, progress =>
        {
            A.Node.Position = Vector3.Lerp(Lifted(start, 0.3f), end, progress);
            Swell(A, progress);
        }));

        // The monster outlives a combination.
        if (A is JellyMon)
            A.Node.Position = start;
        handler.m_Board.CombineBrust(partner.m_ItemType);
        A.m_BrustEffect = A.m_BrustArround = false;
        CountMove();
        ComboPlus(false);
        SetStep(StepType.Matching);
    }

    IEnumerator<Wait> Co_Swap(Item A, Item B)
    {
        // The cells trade pieces before the slide so that FindMatchesAround judges the finished
        // swap. The pieces keep their old m_Board until a match is certain.
        var (from, to) = (A.m_Board, B.m_Board);
        (from.m_Item, to.m_Item) = (B, A);
        bool matches = from.FindMatchesAround().Count > 0 || to.FindMatchesAround().Count > 0;
        yield return StartRoutine(Co_Slide(SwapGain, progress =>
        {
            Cross(A, B, from, to, progress);
            Swell(A, progress);
        }));

        if (matches)
        {
            (A.m_Board, B.m_Board) = (to, from);
            // The matching step looks only at cells that ask for a check.
            from.m_MatchingCheck = to.m_MatchingCheck = true;
            CountMove();
            SetStep(StepType.Matching);
        }
        else
        {
            Sound.Play(Clip.Popup);
            (from.m_Item, to.m_Item) = (A, B);
            // The cells have their pieces back already; passing the cells in reverse order slides
            // each piece home.
            yield return StartRoutine(Co_Slide(ReturnGain, progress => Cross(A, B, to, from, progress)));
        }
    }

    /// <summary>
    /// Must run before the matching step is set, so that the step starts with the move counted and
    /// isItemStep true.
    /// </summary>
    static void CountMove()
    {
        MissionManager.Instance.MoveLimitApply();
        MissionManager.Instance.MissionInterval();
        var spawns = ItemManager.Instance;
        spawns.Donut_IntervalApply();
        spawns.Spiral_IntervalApply();
        spawns.TimeBomb_IntervalApply();
        spawns.Mystery_IntervalApply();
        spawns.Chameleon_IntervalApply();
        spawns.Key_IntervalApply();
        SwitchingApply?.Invoke();
        BaseStep.isItemStep = true;
    }
}
