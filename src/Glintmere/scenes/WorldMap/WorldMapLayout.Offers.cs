/*
 * Builds the two rows of offer buttons beside the play button and stores their nodes and labels in
 * the fields of WorldMapUI and MenuManager, where they can be reached once the map is built.
 * LeftOffers and RightOffers make the buttons, start several of them hidden and pass them to
 * OfferRow for spacing. Offer, Caption and CaptionInk give the buttons a common look, while
 * FreeCoin and Animate add animators that change state when a named condition is set.
 */
using static Glintmere.Scenes.Kit;

namespace Glintmere.Scenes;

// The offers that stand on the shelf, to the left and the right of the play button.
public static partial class WorldMapLayout
{
    const float OfferSize = 76;
    const float OffersX = 220;
    const float OffersY = 166;

    // The least room between an offer and the side of the screen.
    const float OffersMargin = 8;

    static Node LeftOffers(WorldMapUI ui)
    {
        // This tap goes through WhenTouchable, so it is dropped while m_isTouch is false; the
        // other offers of this row hand their handlers over directly.
        ui._BannerPurchaseObj = Offer(Icon("icon_no_ads", 66), () => WhenTouchable(ui.RemoveBannerPurchase), ButtonStyle.Gold)
            .Named("RemoveBannerPurchase")
            .With(Caption(ui.bannerPurchaseText = Text(TextId.NoAdsButton, CaptionInk, 78).Also(new FontManager())));
        // saleText holds the picture; the text in the caption is supersaletime, which starts
        // empty.
        ui.supersaleicon = Offer(ui.saleText = Icon("sale_text", 62), ui.PackageiconClick, ButtonStyle.Gold).Named("Sale").Hidden()
            .With(Caption(ui.supersaletime = Text("", CaptionInk, 78)));
        return OfferRow(FreeCoin(ui), ui._BannerPurchaseObj, ui.supersaleicon);
    }

    static Node RightOffers(WorldMapUI ui, MenuManager menu)
    {
        (ui.package1, ui.package2) = (Package(), Package());
        ui.Share_icon = IconButton("icon_share", ui.ShareClick, size: 70);
        menu.more_icon = IconButton("icon_games", ui.MoreGameClick, size: 64);

        var mission = Offer(Icon("icon_mission", 66), ui.MissionIconClick).With(Caption(ui.missiontime = Text("", CaptionInk, 78)));
        Animate(mission).button_pop = true;
        var houseAd = Icon("icon_house_ad", 80).Also(Tweener.Position(new(0, -3, 0), new(0, 4, 0), 0.9f, LoopMode.Yoyo));
        // The lambda looks up AdManager.Instance at the tap, so building the row does not need the
        // manager to exist yet.
        ui.HouseAd = Pressable(houseAd, () => AdManager.Instance.OnClickAdBanner()).Named(nameof(AdManager.OnClickAdBanner)).Hidden();
        return OfferRow(ui.package1, ui.package2, ui.Share_icon, ui.missionicon = mission.Hidden(), ui.HouseAd, menu.more_icon);

        Image Package()
        {
            // Both gifts share the sale offer's handler. The icon is made at 88, but the button
            // around it is 76 by 76, the size of a cell in the row.
            var gift = Icon("icon_special", 88).Named(nameof(ui.PackageiconClick)).Hidden();
            return gift.Also(new Button(OfferSize, OfferSize, ui.PackageiconClick), Tweener.Rotation(-6, 6, 0.8f, LoopMode.Yoyo));
        }
    }

    static TextStyle CaptionInk => Ink.Light with { Size = 17, Outline = 2, Shadow = 1 };

    /// <summary>
    /// Reads m_isTouch at the moment of the tap, not when the button is built. A refused tap is
    /// lost, not kept for later.
    /// </summary>
    static void WhenTouchable(Action action)
    {
        if (GameManager.Instance.m_isTouch)
            action();
    }

    /// <summary>A row that closes up when some of its buttons are hidden, and keeps clear of the screen's edge when many show.</summary>
    static Node OfferRow(params Node[] buttons) =>
        new Grid(0, 0)
            .Also(new GridResizer { MaxSize = new Vector2(204, OfferSize), ObjectSize = new Vector2(OfferSize), Padding = 8 })
            .With(buttons);

    /// <summary>
    /// The style only picks the background, by joining "round_" and its Name, so a style used here
    /// needs a sprite of that name. With no style given, Quiet is used.
    /// </summary>
    static Button Offer(Image picture, Action onClick, ButtonStyle? style = null) =>
        Pressable(new Image($"round_{(style ?? ButtonStyle.Quiet).Name}", OfferSize, OfferSize).With(picture.At(0, 4)), onClick);

    /// <summary>
    /// Only the pill is scaled: 160 by 52 at 0.55 comes to about 88 by 29, which leaves 5 on either
    /// side of a text 78 wide.
    /// </summary>
    static Node Caption(Label text) => new Node("Caption").At(0, -36).With(new Image("pill", 160, 52).Scaled(0.55f), text.At(0, 1));

    static Node FreeCoin(WorldMapUI ui)
    {
        var coins = Icon("gold_01", 62);
        // The keys are time and angle: the coins swing to 12, -10 and 6 degrees and are level by
        // 0.62 s, then rest until the loop restarts at 2.4 s.
        var wiggle = new AnimationClip(2.4f, loop: true).Rotation(coins, (0, 0), (0.12f, 12), (0.3f, -10), (0.48f, 6), (0.62f, 0));
        // Cooling sets the angle back to 0, so coins caught in mid-swing do not stay tilted. Each
        // direction has its own condition, so clearing FreeCoinReady alone does not leave Ready.
        ui.freecoin = new Animator()
            .State("Cooling", new AnimationClip(1).Rotation(coins, (0, 0)))
            .State("Ready", wiggle)
            .When(WorldMapUI.FreeCoinReady, true, "Cooling", "Ready")
            .When(WorldMapUI.FreeCoinCooling, true, "Ready", "Cooling");

        // It lies almost on the spot of the caption, which is at -36, so it overlaps freecointime
        // if that has text while the Ready node shows.
        var free = Text(TextId.ForFree, CaptionInk, 78).At(0, -35);
        return ui.freecoin.With(
            Offer(coins, ui.freecoinclick, ButtonStyle.Video).With(
                Caption(ui.freecointime = Text("", CaptionInk, 78)),
                new Image("freecoin_free").At(-26, 26).Scaled(0.58f),
                ui.freecoineffect = new Node("Ready")
                    .With(free, new Image("kit_rays", 150, 150).At(0, 0, z: 1).Also(new Rotate { Speed = 30 }))),
            IconButton("icon_list", ui.freecoinlistclick, size: 38).At(34, 36));
    }

    /// <summary>Gives a button the motions that a <see cref="ButtonAniManager"/> switches between.</summary>
    static ButtonAniManager Animate(Button button)
    {
        var manager = new ButtonAniManager { default_ani = true, button_diplay = true };
        var node = button.Node;
        // A button without a Face takes the first child of its node, so it must have a child by
        // the time it gets here.
        button.Face ??= node.Children[0];
        button.Pressed += _ => manager.SetPressAni();
        button.Released += _ => manager.SetPressAniEnd();

        // Rest is the hub: Display, Pop and Idle are entered from it alone. Display and Pop run
        // once, tell the manager that they ended and go back to Rest. Pressed is entered only from
        // Idle and leaves for Rest, so a button must pass through Rest before it idles again.
        var animator = new Animator()
            .State("Rest", new AnimationClip(1).Scale(node, (0, 1)))
            .State("Idle", new AnimationClip(3, loop: true).Scale(node, (0, 1), (2.2f, 1), (2.45f, 1.14f), (2.7f, 0.97f), (3, 1)))
            .State("Display",
                new AnimationClip(0.35f).Scale(node, (0, 0), (0.22f, 1.2f), (0.35f, 1)).OnEnd(manager.ButtonDisplayEnd), "Rest")
            .State("Pop", new AnimationClip(0.9f).Scale(node, (0, 1), (0.2f, 1.4f), (0.45f, 1), (0.65f, 1.3f), (0.9f, 1))
                .OnEnd(manager.EndButtonPop), "Rest")
            .When(ButtonAniManager.Display, true, "Rest", "Display")
            .When(ButtonAniManager.Pop, true, "Rest", "Pop")
            .When(ButtonAniManager.Press, true, "Idle", "Pressed")
            .State("Pressed", new AnimationClip(1).Scale(node, (0, 1)))
            .When(ButtonAniManager.Press, false, "Pressed", "Rest")
            .When(ButtonAniManager.Idle, true, "Rest", "Idle");
        button.Also(animator, manager);
        return manager;
    }
}
