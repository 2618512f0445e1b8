/*
 * Builds the banner and the two full-screen ads, which share FullScreen for everything but their
 * ways to end. The back key, the corner button, the Continue button and the countdown all go
 * through Sheet.Closing, so only the first of them closes the sheet and answers. A tap on the
 * picture calls clicked and leaves the sheet open.
 */
using static Glintmere.LocalServices.Plain;

namespace Glintmere.LocalServices;

/// <summary>The layouts of the sample ad.</summary>
static class AdScreens
{
    const float BannerHeight = 72;
    const float Width = 520;

    /// <summary>
    /// Half of the 72 units moves the strip's centre 36 below the anchor, which brings its upper
    /// edge level with it.
    /// </summary>
    public static Node Banner() => new Anchor(0, 1) { Offset = new Vector2(0, -BannerHeight / 2) }.Named("SimulatedBanner")
        .Also(new Block(Night, InterfaceRoot.Span, BannerHeight), new HitArea(InterfaceRoot.Span, BannerHeight))
        .With(
            new Image("sim_ad_icon", 52, 52).At(-278, 0),
            Words(TextId.SampleProduct, 21, Mist, 360, align: TextAlign.Left).At(-240, 12),
            Words(TextId.SimulatedAdBody, 16, Faint, 360, align: TextAlign.Left).At(-240, -13),
            Tag().Scaled(0.72f).At(236, 0));

    public static Sheet Interstitial(Action clicked, Action closed)
    {
        var sheet = new Sheet("Interstitial");
        // Back must be set before FullScreen runs, because the corner button takes its value while
        // being built.
        sheet.Back = sheet.Closing(closed);
        return FullScreen(sheet, clicked).With(Button("Continue", Text(TextId.CloseSheet), sheet.Back, primary: true, Width).At(0, -280));
    }

    /// <summary><paramref name="ended"/> is told whether the video was watched to its end.</summary>
    public static Sheet Video(float seconds, Action clicked, Action<bool> ended)
    {
        var sheet = new Sheet("Video");
        // Leaving by the back key or the corner button reports false; only the countdown below
        // reports true.
        sheet.Back = sheet.Closing(() => ended(false));
        // The amber bar lies over a slate one of the same size, which shows through where the bar
        // is not yet filled.
        var bar = Box(Amber, Width, 16);
        var label = Words("", 28, Color.White, Width);
        return FullScreen(sheet, clicked)
            .With(Box(Slate, Width, 16).At(0, -250), bar.At(0, -250), label.At(0, -298))
            .Also(new Countdown(seconds, bar, label, sheet.Closing(() => ended(true))));
    }

    static Sheet FullScreen(Sheet sheet, Action clicked) => sheet.With(
        new Block(Night, InterfaceRoot.Span, InterfaceRoot.Span),
        Tag().At(0, 340),
        new Image("sim_ad_picture").At(0, 120).Named("Picture").Also(new Button(Width, 340, clicked)),
        Words(TextId.SampleProduct, 42, Color.White, Width).At(0, -105),
        Words(TextId.SimulatedAdBody, 25, Faint, Width, 64).At(0, -165),
        new Anchor(1, 1) { Offset = new Vector2(-64, -64) }.With(
            new Button(96, 96, sheet.Back).Named("Close").With(Icon("sim_disc", 68, Slate), Icon("sim_close", 40, Color.White))));
}
