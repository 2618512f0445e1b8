/*
 * Builds the general-purpose message popups and the quit popup. Each method creates the popup's
 * component, ties its click handlers to buttons and stores the labels and pictures in its fields.
 * Those texts and pictures start empty, so the component has to fill them before the popup makes
 * sense to a player. The one- and two-button popups share their upper half through Prize, while
 * the quit popup is put together by hand around an ad panel.
 */
using static Glintmere.Scenes.Kit;

namespace Glintmere.Scenes;

/// <summary>The layouts of the notice, the one- and two-button popups and the quit popup.</summary>
static class GenericPopups
{
    public static NoticePop Notice() => Popup.Framed<NoticePop>(
        title: null, height: 520, ribbon: ButtonStyle.Quiet, rows: (pop, frame) =>
    {
        // With title: null the ribbon has no text of its own, so its label goes to the popup to be
        // set later.
        pop.title_txt = frame.Title;
        return
        [
            Well(480, 240).With(
                Otter("point", 200).At(-145, 0),
                (pop.notice_txt = Text("", Ink.Body, 270, 200)).At(85, 0)),
            Button(TextId.Ok, ButtonStyle.Primary, pop.ButtonClick, width: 300),
        ];
    });

    public static OneButtonPopup OneButton() => Popup.Framed<OneButtonPopup>(title: null, height: 590, (pop, frame) =>
    [
        Prize(pop, frame),
        pop.NoticeText = Text("", Ink.Body, 460, 56),
        Button(TextId.Ok, ButtonStyle.Primary, pop.OnOKClickButton, width: 300),
    ]);

    /// <summary>
    /// The popup passes as a OneButtonPopup, so Prize fills the same fields for it as for the
    /// one-button layout.
    /// </summary>
    public static TwoButtonPopup TwoButton() => Popup.Framed<TwoButtonPopup>(title: null, height: 700, (pop, frame) =>
    [
        Prize(pop, frame),
        pop.NoticeText = Text("", Ink.Body, 460, 70),
        Button(TextId.Ok, ButtonStyle.Primary, pop.OnOKClickButton, width: 320),
        Button(TextId.NoThanks, ButtonStyle.Leave, pop.OnCloseClickButton, width: 260, height: 70),
    ]);

    public static GameQuitPop Quit()
    {
        var pop = new GameQuitPop();
        // The popup is created before its frame because the frame's close action is one of its
        // methods. Closing therefore means the same as the keep-playing button.
        var frame = new PopupFrame(title: null, Popup.Width, height: 720, ButtonStyle.Quiet, pop.KeepPlay);
        var keep = Button("", ButtonStyle.Primary, pop.KeepPlay, width: 420);
        var quit = Button("", ButtonStyle.Leave, pop.GameQuit, width: 200, height: 72);
        (pop.title, pop.keepgame, pop.quit) = (frame.Title, keep.Label, quit.Label);
        frame.Holding(
            Box(480, 270, Glow(400, Color.Hex("#ffdf9e")), Otter("sad", 270), Floating(Icon("icon_heart", 64).Turned(14).At(104, 92))),
            pop.info = Text("", Ink.Body, 440, 76),
            keep,
            Row(16, Button(TextId.OtherGames, ButtonStyle.Quiet, pop.moregameclick, width: 250, height: 72), quit));
        // The ad card spans -468 to -352 around its centre at -410. The frame is raised by 40 to
        // leave that band clear, so check both when changing its height.
        return Popup.Parent(pop, frame.Node.At(0, 40), AdPanel.Build(out pop._NativeAD).At(0, -410));
    }

    /// <summary>
    /// Besides returning the picture box it sets TitleText, ImageSprite and CountText, which leaves
    /// only NoticeText to the caller.
    /// </summary>
    static Node Prize(OneButtonPopup pop, PopupFrame frame)
    {
        pop.TitleText = frame.Title;
        return Box(
            400, 290,
            Rays(440),
            (pop.ImageSprite = Icon(null, 230)).At(0, 10),
            Sparkles(300, 220),
            (pop.CountText = Text("", Ink.Prize, 360)).At(0, -120));
    }
}
