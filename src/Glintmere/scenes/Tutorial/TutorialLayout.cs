/*
 * Assembles the tutorial's node tree and fills in the TutorialManager's references while doing so,
 * since the assignments sit inside the tree expression. Build makes the manager with its pages,
 * mask template and rim, then lays the overlay under a hidden root. Talk adds the speech bubble
 * and buttons, and Speaker supplies the otter with its two animated poses.
 */
using static Glintmere.Scenes.Kit;

namespace Glintmere.Scenes;

/// <summary>The tutorial's overlay: a shade with holes in it, the otter with its speech bubble, a finger and an arrow.</summary>
public static class TutorialLayout
{
    /// <summary>
    /// Stays below the popups. The development panel takes its own depth from this value, so
    /// changing it moves both.
    /// </summary>
    public const int Depth = Popup_Manager.BaseDepth - 50;
    const float OtterHeight = 216;

    // The masks lie between the shade and everything else, so that the shade is all they hide.
    const float MaskZ = 500, ShadeZ = 1000;

    /// <summary>
    /// Colours both the shade and the rim of its holes, so that the two match.
    /// </summary>
    static readonly Color Dusk = Ink.Night.Faded(0.74f);

    /// <summary>The tip of the finger's picture, as a pivot.</summary>
    public static readonly Vector2 FingerTip = new(0.24f, 0.98f);

    public static TutorialManager Build(UI_ThreeMatch hud)
    {
        // One mesh shared by two owners: the HoleRim receives it and the shade's pane holds it as
        // a child. Both must get this same instance, or the rim would not appear in the shade.
        var rim = new Mesh();
        var tutorial = new TutorialManager
        {
            List_TutoInfo = new TutorialPages(hud).All,
            PF_Mask = new Template("TutorialMask", () => new UIMask { depth = -MaskZ, createBoxCollider = false }),
            Rim = new HoleRim(rim, Dusk, glow: Color.Hex("#ffe9a0")),
            FingerReach = new Rect(new Vector2(-15, -100), new Vector2(70, 0)),
        };

        // The root starts hidden and the shade starts at alpha 0, so nothing shows on building;
        // revealing the root alone would leave the shade invisible.
        return tutorial.Named("Tutorial").With(tutorial.Root = new Pane(Depth).Named("Root").Hidden().With(
            tutorial.Shield = new TouchShield(InterfaceRoot.Span, InterfaceRoot.Span).Named("Shield"),
            tutorial.Shade = new Pane { Alpha = 0 }.With(new Block(Dusk, InterfaceRoot.Span, InterfaceRoot.Span).At(0, 0, ShadeZ), rim),
            tutorial.Arrow = new Image("tutorial_arrow").Hidden(),
            tutorial.TalkBox = Talk(tutorial),
            tutorial.Finger = new Image("tutorial_finger") { Pivot = FingerTip }));
    }

    static TalkBox Talk(TutorialManager tutorial)
    {
        var talk = new TalkBox
        {
            OtterTop = 136,
            Below = 138,
            BannerRoom = StageHud.AdStripHeight,
            BubblePlaces = [new(92, 8), new(92, 210), new(-92, 8)],
        };
        // The speaker and both buttons are stored on the manager, while the bubble and its words
        // belong to the talk box. The texts start empty.
        return talk.With(
            talk.Bubble = new Image("tutorial_bubble").With(talk.Words = Text("", Ink.Body with { Size = 29 }, 372, 144).At(0, 10)),
            tutorial.Character = Speaker().At(0, 28),
            tutorial.Btn_Skip = Button("", ButtonStyle.Quiet, tutorial.OnClick_Skip, 144, 56),
            tutorial.Btn_Next = Button("", ButtonStyle.Primary, tutorial.OnClick_Next, 204, 68));
    }

    // The speaker faces left until a page mirrors it, and the otter is drawn facing right.
    static Node Speaker()
    {
        Node pointing = Otter("point", OtterHeight), resting = Otter("idle", OtterHeight).Hidden();
        var body = new Node("Body").At(14, 0).Scaled(-1, 1).With(pointing, resting);
        // The inner assignment yields true and the negation turns the other pose off, so exactly
        // one pose is active while a clip runs. The rest clip does the reverse.
        var gesture = new AnimationClip(0.9f)
            .Track(_ => resting.Active = !(pointing.Active = true))
            .Y(body, (0, 0), (0.18f, 9), (0.36f, 0), (0.54f, 5), (0.72f, 0))
            .Rotation(body, (0, 0), (0.25f, 3), (0.6f, -1.5f), (0.9f, 0));
        var rest = new AnimationClip(0.3f)
            .Track(_ => pointing.Active = !(resting.Active = true))
            .Y(body, (0, 0), (0.12f, 4), (0.3f, 0));
        // The Play flag alone drives the change between the two states, in both directions.
        var animator = new Animator().State("Gesture", gesture).State("Rest", rest)
            .When(TutorialCharacterAnimReplay.Play, false, "Gesture", "Rest")
            .When(TutorialCharacterAnimReplay.Play, true, "Rest", "Gesture");
        return new Node("Character").Also(animator, new TutorialCharacterAnimReplay()).With(body);
    }
}
