namespace Glintmere.Scenes;

/// <summary>The title screen: the lake, the game's logo, the loading bar and the update notice.</summary>
public static class TitleLayout
{
    const float BarWidth = 440;

    static readonly TextStyle Percent = new(26, Color.White) { Outline = 3, OutlineColor = Color.Hex("#5a2c10"), Shadow = 2 };
    static readonly TextStyle Notice = new(30, Color.Hex("#7a4521"));

    public static UI_Main Build()
    {
        var title = new UI_Main { m_GameState = GAMESTATE.Main };
        return title.Named("Title").Also(new Pane(OverlayDepth.Title)).With(
            Backdrop(),
            Glitter(),
            title.Top_Anchor = Anchor.Top.With(Logo().At(0, -260)),
            title.Bottom_Anchor = Anchor.Bottom.With(
                new Image("otter_cheer").At(0, 330).Also(Tweener.Rotation(-2.5f, 2.5f, 1.1f, LoopMode.Yoyo)),
                title.m_ProgressGroup = ProgressBar(title).At(0, 130).Hidden()),
            title.m_NoticePop = UpdateNotice(title).Hidden());
    }

    /// <summary>Covers a screen of any shape, and keeps presses from what is being set up behind it.</summary>
    static Node Backdrop()
    {
        var picture = new Image("title_backdrop");
        float tall = InterfaceRoot.Width / App.Screen.Aspect, wide = InterfaceRoot.Height * App.Screen.Aspect;
        var cover = new Vector2(Math.Max(InterfaceRoot.Width, wide), Math.Max(InterfaceRoot.Height, tall) * 1.03f);
        picture.Size *= Math.Max(1, Math.Max(cover.X / picture.Width, cover.Y / picture.Height));
        return picture.Also(new HitArea(picture.Width, picture.Height));
    }

    static Node Glitter() => new ParticleEmitter("kit_sparkle")
    {
        PlayOnEnable = true,
        Loop = true,
        Duration = 1,
        Burst = 5,
        Rate = 14,
        Box = new Vector2(600, 760),
        Lifetime = (0.6f, 1.1f),
        Size = (14, 36),
        SizeOverLife = Curve.Smooth((0, 0), (0.4f, 1), (1, 0)),
    }.At(0, 80);

    static Node Logo() => new Image("game_logo").Also(Tweener.Scale(0.98f, 1.02f, 1.4f, LoopMode.Yoyo));

    static Node ProgressBar(UI_Main title) => new Node("Progress").With(
        new Image("bar_track", BarWidth, 48),
        title.m_ProgressBar = new Image("bar_gold", BarWidth - 16, 32),
        title.m_ProgressText = new Label("", Percent));

    // No table is loaded yet, so the buttons speak in pictures.
    static Node UpdateNotice(UI_Main title) => new Node("UpdateNotice").With(
        Overlays.Dimmer(),
        new Node("Card").Also(new Tweener(0.3f, (node, t) => node.Scaled(float.Lerp(0.7f, 1, t))) { Ease = Ease.OutBack }).With(
            new Image("otter_idle").At(0, 262),
            new Image("panel", 540, 380),
            title.m_UpdateNotice = new Label("", Notice, 420, 130).At(0, 55),
            new Button(250, 96, UI_Main.OnClickUpdateNotice).Named("Update").At(0, -85).With(
                new Image("button_green", 250, 96),
                new Image("icon_download").At(0, 5)),
            new Button(84, 84, UI_Main.OnClickCloseUpdateNotice).Named("Quit").At(240, 165).With(
                new Image("round_red", 76, 76),
                new Image("icon_close", 42, 42).At(0, 3))));
}
