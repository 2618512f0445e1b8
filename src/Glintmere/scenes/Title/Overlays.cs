namespace Glintmere.Scenes;

/// <summary>The loading overlay and the development panel.</summary>
public static class Overlays
{
    // Over the screens and under the tutorial and the popups, so that it hides none of their words and buttons.
    const int InfoPanelDepth = TutorialLayout.Depth - 1;

    static readonly TextStyle Figures = Ink.Outlined(17, Ink.Night);

    /// <summary>Darkens the screen and swallows every press.</summary>
    public static Node Dimmer() => new Block(Ink.Night.Faded(0.66f), InterfaceRoot.Span, InterfaceRoot.Span)
        .Named("Dimmer")
        .Also(new HitArea(InterfaceRoot.Span, InterfaceRoot.Span));

    public static Loading Loading()
    {
        var loading = new Loading();
        return loading.With(loading.root = new Pane(OverlayDepth.Loading).Hidden().With(
            Dimmer(),
            loading.loading1 = Plate(236).Named("Circle").With(
                new Image("loading_track", 184, 184),
                Kit.Icon("loading_whisk", 112).Also(Tweener.Rotation(-14, 14, 0.4f, LoopMode.Yoyo)),
                SweetWheel(radius: 66, size: 50)),
            loading.loading2 = Plate(360).Named("Icon").With(
                new Image("loading_track", 340, 340),
                SweetWheel(radius: 122, size: 50),
                Kit.Icon("otter_head", 150).Also(Tweener.Rotation(-7, 7, 0.6f, LoopMode.Yoyo)))));
    }

    /// <summary>
    /// Sits at the right under the stage's counters, across from the development buttons, so it covers neither the
    /// goals nor more than a corner of the board; the tutorial and the popups cover it.
    /// </summary>
    public static tempAppInfo InfoPanel()
    {
        var panel = new tempAppInfo();
        return panel.Hidden().Also(new Pane(InfoPanelDepth)).With(new Anchor(1, 1) { Offset = new Vector2(-132, -316) }.With(
            new Image("info_plate", 244, 96),
            Figure("icon_clock", y: 25, out panel.loading_time),
            Figure("info_pulse", y: 0, out panel._fps),
            Figure("info_stack", y: -25, out panel._poolcount)));
    }

    static Node Plate(float size) => new Image("loading_plate", size, size);

    static Node Figure(string icon, float y, out Label figure) => new Node().At(0, y).With(
        Kit.Icon(icon, 26).At(-94, 0),
        (figure = new Label("", Figures, width: 182) { Align = TextAlign.Left }).At(-78, 1));

    /// <summary>The six sweets going round, each swelling in turn.</summary>
    static Node SweetWheel(float radius, float size)
    {
        const float Lap = 2.4f;
        var wheel = new Node("Wheel");
        var turn = new AnimationClip(Lap, loop: true);
        for (int i = 0; i < MatchDefine.MaxColor; i++)
        {
            var sweet = new Image($"item_0{i + 1}", size, size);
            float place = MathF.Tau * i / MatchDefine.MaxColor;
            turn.Track(time =>
            {
                var (sin, cos) = MathF.SinCos(place + MathF.Tau * time / Lap);
                sweet.At(radius * sin, radius * cos).Scaled(0.95f + 0.25f * cos);
            });
            wheel.With(sweet);
        }

        return wheel.Also(new Animator().State("turn", turn));
    }
}
