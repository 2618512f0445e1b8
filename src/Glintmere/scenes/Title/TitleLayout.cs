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
        return picture.Also(new ScreenCover(new Vector2(picture.Width, picture.Height)), new HitArea(picture.Width, picture.Height))
            .With(Kit.Otter("cheer", height: 260).At(0, -250));
    }

    static Node Logo() => new Image("game_logo").Also(Tweener.Scale(0.98f, 1.02f, 1.4f, LoopMode.Yoyo));

    static Node ProgressBar(UI_Main title) => new Node("Progress").With(
        new Image("bar_track", BarWidth, 48),
        title.m_ProgressBar = new Image("bar_gold", BarWidth - 16, 32),
        title.m_ProgressText = Kit.Text("", Ink.Light with { Size = 26 }));

    // No table is loaded yet, so the buttons speak in pictures.
    static Node UpdateNotice(UI_Main title)
    {
        var update = Kit.Button("", ButtonStyle.Primary, UI_Main.OnClickUpdateNotice, 300, 100).Named("Update");
        update.Icon.Size = new Vector2(72, 72);
        update.Icon.At(0, 0).SpriteName = "icon_download";
        return new Node("UpdateNotice").With(
            Overlays.Dimmer(),
            new Node("Card").Also(new Tweener(0.3f, (node, t) => node.Scaled(float.Lerp(0.7f, 1, t))) { Ease = Ease.OutBack }).With(
                Kit.Panel(540, 560),
                new Image("panel_icing", 546, 84).At(0, 243),
                Kit.Rays(400).At(40, 126),
                Kit.Otter("point", height: 228).At(-112, 124),
                Kit.Floating(NewVersion().At(104, 132)),
                Kit.Sparkles(420, 200).At(0, 140),
                Kit.Well(452, 136).At(0, -52),
                title.m_UpdateNotice = Kit.Text("", Ink.Body with { Size = 32 }, 410, 116).At(0, -52),
                update.Beckoning().At(0, -178),
                Kit.CloseButton(UI_Main.OnClickCloseUpdateNotice).At(250, 266)));
    }

    /// <summary>The game's icon with a download badge: the picture of a new version waiting in the store.</summary>
    static Node NewVersion() => new Node("NewVersion").Turned(8).With(
        Kit.Icon("app_icon", 152),
        new Image("round_green", 62, 62).At(58, -58).With(Kit.Icon("icon_download", 40).At(0, 2)));
}
