/*
 * Fills the hud's PF_ fields with named templates for what flies, pops or strikes over the board:
 * goals, scores, ribbons, booster props and bursts. Each template is given a method or lambda that
 * builds its node tree, not a finished tree. Ribbons come from Banner, with Flanked adding a
 * picture at either end, and the booster props share BoosterIcon and Backlit. Ordered reaches only
 * what is already attached to a tree, so parts added later must set their own drawing order.
 */
using static Glintmere.Scenes.Kit;

namespace Glintmere.Scenes;

public static partial class StageHud
{
    // Brings the board's effect sizes into interface units.
    const float FxScale = 98;

    static void AddTemplates(UI_ThreeMatch hud)
    {
        hud.PF_GetMissionItem = new("GetMissionItem", FlyingGoal);
        hud.PF_ScoreText = new("ScoreText", FloatingScore);
        hud.PF_TextCombo = new("TextCombo", TextBanners);
        hud.PF_TextBonus = new("TextBonus", () => new BaseRestore().With(
            Flanked(Banner("purple", TextId.BonusTime, 1.1f, FlankedWords), BonusStar).At(0, -36)));
        hud.PF_MoveWarning = new("MoveWarning", () => new BaseRestore().With(Banner("red", TextId.FewMoves, 1.6f).At(0, 250)));
        hud.PF_Cash_Hammer = new("Cash_Hammer", Hammer);
        hud.PF_Cash_Bomb = new("Cash_Bomb", Bomb);
        hud.PF_Cash_Thunder = new("Cash_Thunder", Thunder);
        hud.PF_GetStarEffect = Fx.Group("GetStarEffect", scale: FxScale, order: FlightOrder, emitters: () =>
        [
            Fx.Ring(1, 0.3f, "fx_halo").Tinted("#ffc93d").Solid(),
            Fx.Sparkles(6, 0.6f, 0.17f, "fx_star").Tinted("#ffd21f", "#ffa41c").Solid(), Fx.Glint(0.7f, 0.22f),
        ]);
        hud.PF_StelePiece = Fx.Group("StelePiece", order: FlightOrder, emitters: () =>
        [
            Fx.Debris(18, 0.2f, 3.5f, "fx_crumb_sugar", "fx_crumb_cocoa"), Fx.Sparkles(14, 0.6f, 0.45f).Tinted("#ffe680").After(0.25f),
        ], scale: FxScale);
    }

    static Node FlyingGoal()
    {
        // The picture is both kept in the component and hung in the tree, so the component can
        // reach it without a search.
        var flight = new FlyingGoal { Picture = new Image { KeepAspect = true } };
        return flight.With(flight.Picture).Node.Ordered(FlightOrder);
    }

    static Node FloatingScore()
    {
        var number = Text("", new TextStyle(22, Color.White) { Outline = 3, Shadow = 1.5f });
        return number.Also(new FloatingScore { Number = number }).Node.Ordered(ScoreOrder);
    }

    static Node TextBanners()
    {
        // The ribbons in text_spr keep this order, so a ribbon's index is its place here: Good is
        // 0 and Shuffling is 6.
        int[] texts = [TextId.Good, TextId.WellDone, TextId.Yummy, TextId.Great, TextId.Amazing, TextId.Glittering, TextId.Shuffling];
        var banners = new Text_Ani
        {
            text_spr = [.. texts.Select(text => text == TextId.Shuffling ? ShuffleBanner() : Banner("blue", text, 2).At(0, 30).Hidden())],
        };
        return banners.With(banners.text_spr.Select(banner => banner.Node));
    }

    static Image ShuffleBanner() => Flanked(Banner("blue", TextId.Shuffling, 2, FlankedWords), ShuffleArrows).At(0, 30).Hidden();

    // Two arrows that chase each other round.
    static Node ShuffleArrows(float x) =>
        new Image("hud_shuffle_arrows").At(x, 16).Scaled(0.84f).Also(new Rotate { Speed = -150 }).Node.Ordered(BannerOrder);

    /// <summary>
    /// Flanked passes -212 and 212, so the sign of x makes the two stars lean opposite ways.
    /// </summary>
    static Node BonusStar(float x) => new Image("hud_star_lit").At(x, 16).Turned(x < 0 ? -14 : 14)
        .Also(Tweener.Scale(1.55f, 1.85f, 0.28f, LoopMode.Yoyo)).Node.Ordered(BannerOrder);

    // The narrower words of a ribbon that carries a picture at either end.
    const float FlankedWords = 330;

    /// <summary>
    /// Takes a builder because each end needs a node of its own. The banner has already been
    /// through Ordered by now, so an ornament must set BannerOrder itself, as the arrows and the
    /// star do.
    /// </summary>
    static Image Flanked(Image banner, Func<float, Node> ornament) => banner.With(ornament(-212), ornament(212));

    /// <summary>A ribbon that springs open, holds, and is gone after <paramref name="seconds"/>.</summary>
    static Image Banner(string color, int textId, float seconds, float wordsWidth = 380)
    {
        var ribbon = new Image($"hud_banner_{color}");
        var words = Text(textId, Ink.Hero with { Size = 50, Outline = 5, Shadow = 4, OutlineColor = Color.Hex("#3a1450") }, wordsWidth).At(0, 19);
        var glints = Fx.Sparkles(16, 1, 0.4f).Tinted("#ffe680", "#ffffff").OnShow().After(0.1f).Scaled(FxScale);
        // Measured in board units: at FxScale, 4.6 by 0.8 comes to about 451 by 78.
        glints.Box = new Vector2(4.6f, 0.8f);
        var sheet = new Pane();

        // The last 0.2 seconds are the exit: a ribbon of 1.1 seconds starts to leave at 0.9. Keep
        // the duration above 0.48, or this key would no longer come after the opening's last
        // ribbon key at 0.28.
        float leave = seconds - 0.2f;
        var clip = new AnimationClip(seconds)
            .ScaleX(ribbon, (0, 0.1f), (0.16f, 1.07f), (0.28f, 1), (leave, 1), (seconds, 1.15f))
            .ScaleY(ribbon, (0, 0.6f), (0.16f, 0.92f), (0.28f, 1), (leave, 1), (seconds, 0.7f))
            .Scale(words, (0.05f, 0), (0.22f, 1.18f), (0.34f, 1))
            .Alpha(sheet, (0, 0), (0.08f, 1), (leave, 1), (seconds, 0));
        ribbon.Also(sheet, new Animator().State("Show", clip)).With(words, glints).Node.Ordered(BannerOrder);
        return ribbon;
    }

    static Image BoosterIcon(CashItem booster, float size) => Icon(Prizes.BoosterSprite((int)booster), size);

    /// <summary>Sets a booster's picture off from the sweets that it passes over.</summary>
    static Node Backlit(Image picture)
    {
        // The glow and the rays grow with the picture: a hammer of 200 gets a glow scaled by about
        // 4.8 and rays of 340.
        Node backing = new Node("Backing").With(
            new Image("fx_glow") { Color = Ink.Night }.Scaled(picture.Width / 42),
            Rays(picture.Width * 1.7f, Color.Hex("#fff3c4")));
        // The picture's tree is ordered before the backing joins it. Attached first, the backing
        // would be raised to PropOrder too and lose its place one layer behind.
        return picture.Node.Ordered(PropOrder).With(backing.Ordered(PropOrder - 1));
    }

    // The prop's root lies 300 to the right of its cell and 150 below.
    static Node Hammer()
    {
        var head = BoosterIcon(CashItem.Hammer, 200).At(-54, 62);
        // Backlit must run before the clip is made, because the clip looks up the node named
        // "Backing" under the head.
        var grip = new Node("Grip").With(Backlit(head));
        // The grip draws back to -55 degrees by 0.47 and whips to 45 by 0.55, the blow. There it
        // stands at (-192, 195), which is 108 right of the cell and 45 above it. The backing has
        // faded by 0.52, just before the blow, and the whole hammer fades from 0.7.
        var clip = new AnimationClip(0.9f)
            .X(grip, (0, -120), (0.25f, -195), (0.45f, -185), (0.55f, -192))
            .Y(grip, (0, 20), (0.25f, 170), (0.45f, 200), (0.55f, 195), (0.9f, 205))
            .Track(angle => grip.Rotation = angle, Curve.Linear((0, 0), (0.3f, -42), (0.47f, -55), (0.55f, 45), (0.62f, 28), (0.9f, 18)))
            .Scale(grip, (0, 0), (0.2f, 1.1f), (0.3f, 1))
            .Alpha(head.Node.Find("Backing")!.Add(new Pane()), (0.4f, 1), (0.52f, 0))
            .Alpha(grip.Add(new Pane()), (0.7f, 1), (0.9f, 0));
        return new Animator().State("Swing", clip).With(grip);
    }

    // The prop's root lies 65 below its cell.
    static Node Bomb()
    {
        var spark = new Image("fx_fuse_1").At(42, 53);
        var prop = new Cash_Bomb { bombSprite = new FrameAnimation(["fx_fuse_1", "fx_fuse_2", "fx_fuse_3"], 18) };
        // The spark rides on the body and carries the frame animation that the prop also holds.
        var body = BoosterIcon(CashItem.Bomb, 130).With(spark.Also(prop.bombSprite));
        // The body comes to rest at a height of 65, which is the cell itself. After 0.8 it flashes
        // in steps of 0.07: at 0.85 the remainder is 0.01 and it is bright, at 0.92 it is 0.08 and
        // it is not. At 1.2 the remainder is again 0.08, so the clip ends unlit.
        var clip = new AnimationClip(1.2f)
            .Y(body, (0, -60), (0.35f, 210), (0.62f, 65), (0.72f, 88), (0.8f, 65))
            .Rotation(body, (0, -200), (0.62f, 0), (0.86f, 7), (0.94f, -7), (1.02f, 7), (1.1f, -7), (1.2f, 0))
            .ScaleX(body, (0, 0), (0.35f, 1.4f), (0.58f, 1), (0.64f, 1.2f), (0.74f, 1), (1.2f, 1.45f))
            .ScaleY(body, (0, 0), (0.35f, 1.4f), (0.58f, 1), (0.64f, 0.8f), (0.74f, 1), (1.2f, 1.45f))
            .Track(time => body.Bright = time > 0.8f && time % 0.14f < 0.07f);
        // With AutoPlay off, the hop waits to be started through m_bomb.
        prop.m_bomb = new Animator { AutoPlay = false }.State("Hop", clip);
        return prop.With(Backlit(body.Also(prop.m_bomb)));
    }

    static Node Thunder()
    {
        var bolt = BoosterIcon(CashItem.Lightning, 150);
        var clip = new AnimationClip(0.8f)
            .Y(bolt, (0, 20), (0.25f, 110), (0.66f, 125), (0.8f, 0))
            .Scale(bolt, (0, 0), (0.2f, 1.25f), (0.32f, 1), (0.66f, 1.25f), (0.8f, 0.7f))
            .Rotation(bolt, (0.3f, 0), (0.38f, 8), (0.46f, -8), (0.54f, 8), (0.62f, 0));
        // The effects join the bolt before Backlit runs, so that its ordering pass lifts them to
        // PropOrder with the picture.
        bolt.With(
            Fx.Ring(2.2f, 0.16f, "fx_arc").Spinning(0).Tinted("#a8e8ff").Every(0.09f).Scaled(FxScale),
            Fx.Gather(3, 1.3f, 0.25f).Tinted("#ffe680").Every(0.07f).Scaled(FxScale));
        return new Animator().State("Charge", clip).With(Backlit(bolt));
    }
}
