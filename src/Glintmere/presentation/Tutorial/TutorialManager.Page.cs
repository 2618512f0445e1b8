/*
 * Show builds a page in an order that matters: the talk is set, the holes are cut, and then the
 * finger and buttons follow from the TouchPoints that the holes left behind. No point means a page
 * of talk with a Next button, one means a tap, and two a swap that ends the page through
 * SwitchingApply. ClearPage takes all this down and can also be called when no page is up.
 */
namespace Glintmere.Presentation;

// Puts one page on the screen and takes it off again.
public sealed partial class TutorialManager
{
    const float FlowSeconds = 2.7f;

    public Node Root = null!;
    public Pane Shade = null!;
    public TouchShield Shield = null!;
    public Image Finger = null!;
    public TalkBox TalkBox = null!;
    public KitButton Btn_Next = null!;
    public KitButton Btn_Skip = null!;
    public Node Character = null!;

    /// <summary>The room that the finger takes round its tip.</summary>
    public Rect FingerReach;

    /// <summary>Where the page wants the player's finger, in the overlay's units: one point to tap, or two to swap.</summary>
    public readonly List<Vector2> TouchPoints = [];

    float originalCharPosY;
    Tween? Finger_Seq;
    Tween? flowReplay;

    public static void SetBtnPostion(Node button, int index) => button.At(index == 0 ? 100 : -100, -105);

    void Show(TutorialInfo page)
    {
        Root.Active = true;
        Shade.TweenAlpha(1, 0.25f);
        Sound.Play(Clip.Popup);

        // The speaker sets the bubble's place, and with it the talk box's reach upwards, which
        // CutHoles needs to find a free height.
        SetTalk(page);
        float talkHeight = CutHoles(page);
        TalkBox.At(-700, talkHeight).Node.TweenLocalX(0, 0.15f).Ease(Ease.OutSine);
        ShowFinger();
        ShowButtons();
        if (TouchPoints.Count > 1)
            MatchManager.SwitchingApply += Tutorial_End;
        if (page.ShowsFlow)
            flowReplay = Tween.Sequence().AppendCall(MatchMgr.ShowGravity).AppendInterval(FlowSeconds).Loops(Tween.Forever);

        if (page.List_Seed.Count > 0)
        {
            // Seeds left from an earlier page are dropped, so the next pieces follow this page's
            // list from its start.
            Board.isTutorialSeed = true;
            Board.List_Seed.Clear();
            Board.List_Seed.AddRange(page.List_Seed);
        }
    }

    void ShowFinger()
    {
        Finger.Node.Active = TouchPoints.Count > 0;
        if (TouchPoints.Count == 0)
            return;

        Finger.Alpha = 1;
        Finger.Scaled(1).At(TouchPoints[0].X, TouchPoints[0].Y);
        // For a tap the finger pulses on the spot. For a swap it slides to the second point in a
        // second and fades out, so each round must first make it visible again.
        Finger_Seq = TouchPoints.Count == 1
            ? Finger.Node.TweenScale(0.86f, 0.4f).Ease(Ease.InOutQuad).Loops(Tween.Forever, LoopMode.Yoyo)
            : Tween.Sequence()
                .AppendCall(() => Finger.Alpha = 1)
                .Append(Finger.Node.TweenLocalPosition(new Vector3(TouchPoints[1], 0), 1).Ease(Ease.Linear))
                .Append(Finger.TweenAlpha(0, 0.2f))
                .Loops(Tween.Forever);
    }

    void SetTalk(TutorialInfo page)
    {
        var (x, facing) = page.m_CharacterPosition switch
        {
            CharactorPosition.Left => (-200, -1),
            CharactorPosition.Center => (-22, 1),
            _ => (200, 1),
        };
        Character.At(x, originalCharPosY).Scaled(facing, 1);
        TalkBox.Say(page.m_TextTableIndex, page.m_CharacterPosition);
    }

    void ShowButtons()
    {
        bool justTalk = TouchPoints.Count == 0;
        Btn_Next.Node.Active = justTalk;
        // The index has already moved past this page when Show runs, so the label tells whether
        // any page is left in the list.
        Btn_Next.Label.Text = TextId.Of(IsLastPage ? TextId.GotIt : TextId.TurnPage);
        Btn_Skip.Label.Text = TextId.Of(TextId.SkipTutorial);
        SetBtnPostion(Btn_Next, 0);
        // Without Next beside it, Skip takes the right-hand place at x = 100; otherwise it stands
        // at -100.
        SetBtnPostion(Btn_Skip, justTalk ? 1 : 0);
    }

    void ClearPage()
    {
        // SwitchingApply is reached through the class, not this page, so a handler left on it
        // would let a later swap end another page.
        MatchManager.SwitchingApply -= Tutorial_End;
        Finger_Seq?.Kill();
        // This loop calls the board and animates nothing under Root, so it is killed by its own
        // handle.
        flowReplay?.Kill();
        Tween.KillWithin(Root);
        Root.Active = Arrow.Active = false;
        CloseHoles();
    }
}
