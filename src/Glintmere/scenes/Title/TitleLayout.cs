namespace Glintmere.Scenes;

/// <summary>The title screen: the lake, the game's logo, the loading bar and the update notice.</summary>
public static class TitleLayout
{
    const float BarWidth = 480;

    public static UI_Main Build()
    {
        var title = new UI_Main { m_GameState = GAMESTATE.Main };
        return title.Named("Title").Also(new Pane(OverlayDepth.Title)).With(
            Backdrop(),
            Kit.Sparkles(600, 760, perSecond: 14).At(0, 80),
            title.Top_Anchor = Anchor.Top.With(Logo().At(0, -260)),
            title.Bottom_Anchor = Anchor.Bottom.With(title.m_ProgressGroup = ProgressBar(title).At(0, 64).Hidden()),
            title.m_NoticePop = UpdateNotice(title).Hidden());
    }

    /// <summary>Covers a screen of any shape, and keeps presses from what is being set up behind it.</summary>
    static Node Backdrop()
    {
        var picture = new Image("title_backdrop");
        float tall = InterfaceRoot.Width / App.Screen.Aspect, wide = InterfaceRoot.Height * App.Screen.Aspect;
        var cover = new Vector2(Math.Max(InterfaceRoot.Width, wide), Math.Max(InterfaceRoot.Height, tall) * 1.03f);
        return picture.Scaled(Math.Max(1, Math.Max(cover.X / picture.Width, cover.Y / picture.Height)))
            .Also(new HitArea(picture.Width, picture.Height))
            .With(Kit.Otter("cheer", height: 260).At(0, -250));
    }

    static Node Logo() => new Image("game_logo").Also(Tweener.Scale(0.98f, 1.02f, 1.4f, LoopMode.Yoyo));

    static Node ProgressBar(UI_Main title) => new Node("Progress").With(
        new Image("bar_track", BarWidth, 48),
        title.m_ProgressBar = new Image("bar_gold", BarWidth - 16, 32),
        title.m_ProgressText = Kit.Text("", Ink.Light with { Size = 26 }));

    // No table is loaded yet, so the buttons speak in pictures.
    static Node UpdateNotice(UI_Main title) => new Node("UpdateNotice").With(
        Overlays.Dimmer(),
        new Node("Card").Also(new Tweener(0.3f, (node, t) => node.Scaled(float.Lerp(0.7f, 1, t))) { Ease = Ease.OutBack }).With(
            Kit.Panel(540, 540),
            new Image("panel_icing", 546, 84).At(0, 233),
            Kit.Rays(380).At(0, 130),
            Kit.Otter("idle", height: 260).At(0, 170),
            title.m_UpdateNotice = Kit.Text("", Ink.Body with { Size = 32 }, 430, 124).At(0, -38),
            Kit.IconButton("icon_download", UI_Main.OnClickUpdateNotice, ButtonStyle.Primary, size: 120)
                .Beckoning().Named("Update").At(0, -162),
            Kit.CloseButton(UI_Main.OnClickCloseUpdateNotice).At(250, 256)));
}
