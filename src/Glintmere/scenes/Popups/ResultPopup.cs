/*
 * Builds the result popup: a strip with money and star counters on top, a framed body with stars,
 * score and coin offers, and an ad panel below. Build creates the popup component first, and the
 * helpers then fill its fields while they return the nodes to place. The stars, their gold and
 * their effects go into parallel lists, where one index means one star. Animation clips call back
 * into the component's helpers at set times, so the clip timings also drive the sequence of stars
 * and gold.
 */
using static Glintmere.Scenes.Kit;

namespace Glintmere.Scenes;

/// <summary>The layout of the result popup and the animation of its stars.</summary>
static class ResultPopup
{
    /// <summary>
    /// Size of an offer card and of the area that blocks it, so that a covered offer is blocked
    /// over its full face.
    /// </summary>
    const float OfferWidth = 160;
    const float OfferHeight = 184;

    public static GameResultPop Build()
    {
        var pop = new GameResultPop();
        var frame = new PopupFrame(title: null, width: 580, height: 830, ribbon: null, pop.PlayExit);
        pop.titletxt = frame.Title;
        // The three offers sit in one row kept in AdObj, so the popup can treat them as a group.
        frame.Holding(
            Stars(pop),
            Tally(pop),
            pop.AdObj = Row(10, FreeCoins(pop), VideoCoins(pop), SpecialBox(pop)),
            Row(
                16,
                IconButton("icon_retry", pop.restartclick, size: 86),
                Button(TextId.NextStage, ButtonStyle.Primary, pop.nextlevelclick, 290, 100).Beckoning(),
                IconButton("icon_share", pop.OnClickShareScreenShot, size: 86)));

        var adPanel = AdPanel.Build(out pop._NativeAD);
        // The popup keeps the hit area of the ad's button separately. The null checks follow from
        // the ad being nullable: without an ad the field is null.
        pop.nativeButtonCollider = pop._NativeAD?._ClickCallbackObj?.Get<HitArea>();
        // The emitters come hidden from Confetti. Their nodes are added last below, in front of
        // the frame.
        pop.m_newscoreeffect.AddRange(
            [Confetti.Firework().At(-190, 250), Confetti.Firework().At(190, 300), Confetti.Firework().At(0, 120)]);
        // The backdrop comes first and so lies behind the rest: BgClickEvent gets only the presses
        // that no button or other area in front has taken.
        return Popup.Parent(
            pop,
            PopupLayer.Backdrop(pop.BgClickEvent),
            TopStrip(pop).At(0, 508),
            frame.Node.At(0, -8),
            adPanel.At(0, -495),
            new Node("Fireworks").With(pop.m_newscoreeffect.Select(effect => effect.Node)));
    }

    static Node TopStrip(GameResultPop pop)
    {
        // The purchase goes through a local function so that WorldMapUI.instance is read at the
        // press. Passing its method directly would read the instance while the layout is being
        // built.
        pop.BannerPurchaseObj = Pressable(
            Icon("icon_no_ads", 66).With(Text(TextId.NoAdsButton, Ink.Light with { Size = 20 }, 130).At(0, -32)), BuyAdRemoval);
        // The two blocks meet at -30: the lower one spans -230 to -30 and fades out downwards, the
        // upper one spans -30 to 370 in an even tone. Move or resize them together, or a seam
        // appears.
        return new Node("TopStrip").With(
            new Block(Ink.Night.Faded(0.92f), InterfaceRoot.Span, 200) { BottomColor = Ink.Night.Faded(0) }.At(0, -130),
            new Block(Ink.Night.Faded(0.92f), InterfaceRoot.Span, 400).At(0, 170),
            Counter("icon_gold", 190, out pop._MoneyBarLabel).At(-190, 0),
            pop.BannerPurchaseObj.At(-18, 0),
            StarBox(pop).At(176, 0));

        static void BuyAdRemoval() => WorldMapUI.instance.RemoveBannerPurchase();
    }

    static Node StarBox(GameResultPop pop)
    {
        var counter = Counter("icon_star", 190, out var count);
        // The number is shifted left and narrowed to 84 to leave room for the chest at 76.
        count.At(-8, 2).Size = new Vector2(84, 0);
        pop.RewardStarEndPosObj = Icon("star_chest", 88).At(76, 6);
        pop._StarRewardBox = new StarRewardBox { _StartCountLabel = count };
        // Swings between normal size and 1.12 and back. It is attached to the whole box, so
        // counter and chest grow together.
        pop.StarBoxPulse = Tweener.Scale(1, 1.12f, 0.4f, LoopMode.Yoyo);
        return pop._StarRewardBox.Also(pop.StarBoxPulse)
            .With(Pressable(Box(220, 90, counter, pop.RewardStarEndPosObj), pop.OnClickStarReward));
    }

    /// <summary>
    /// The calls run from left to right, and each appends to the popup's lists, so index 0 is the
    /// left star, 1 the larger middle one and 2 the right one.
    /// </summary>
    static Node Stars(GameResultPop pop) => Box(
        520, 226,
        Rays(420).At(0, 20),
        StarPlace(pop, x: -168, y: 14, tilt: 14, size: 140),
        StarPlace(pop, x: 0, y: 30, tilt: 0, size: 172),
        StarPlace(pop, x: 168, y: 14, tilt: -14, size: 140));

    /// <summary>
    /// One star's socket, with the star that lands in it, its gold, its dust and the copy that flies to the star box.
    /// </summary>
    static Node StarPlace(GameResultPop pop, float x, float y, float tilt, float size)
    {
        var star = Icon("star_big", size).Hidden();
        var events = new ResultStarAni(pop);
        // The star drops from three times its size and overshoots to 0.86 at 0.2 seconds, just as
        // its turn ends; a star with tilt 14 starts at 84 degrees. The dust is called at that
        // moment of impact and the gold shortly after. The end of the clip calls NextSartAni, so
        // lengthening the clip also delays what follows.
        var landing = new AnimationClip(0.55f)
            .Scale(star, (0, 3), (0.2f, 0.86f), (0.32f, 1.1f), (0.45f, 1))
            .Rotation(star, (0, tilt + 70), (0.2f, tilt))
            .Alpha(star, (0, 0), (0.1f, 1))
            .Event(0.2f, events.starEffect)
            .Event(0.25f, events.GoldPlusAni)
            .OnEnd(events.NextSartAni);
        // Each list gets exactly one entry per star, which keeps the indexes in step. The [^1]
        // reads below mean the entry just added, so the additions have to come first.
        pop.m_resultstar.Add(star.Also(events, new Animator().State("Land", landing)));
        pop.effectstar.Add(Confetti.StarDust());
        pop.m_ResultRewardStar.Add(new Image("icon_star") { Order = 2 }.Hidden());
        // Subtracting y cancels the height of the star's place, so the gold stands level under all
        // three: 14 - 108 and 30 - 124 both give -94.
        pop.rewardgoldlist.Add(Icon("icon_gold", 34).At(-24, -94 - y));
        pop.rewardgoldtxtlist.Add(new Label("", Ink.Body with { Size = 26 }, 70) { Align = TextAlign.Left }.At(-2, -94 - y));
        // The star and its dust share one order, below the 2 of the copy that flies to the box.
        star.Order = pop.effectstar[^1].Order = 1;
        return new Node("StarPlace").At(x, y).With(
            Icon("star_big_empty", size - 6).Turned(tilt), pop.rewardgoldlist[^1], pop.rewardgoldtxtlist[^1],
            star, pop.effectstar[^1], pop.m_ResultRewardStar[^1]);
    }

    static Node Tally(GameResultPop pop)
    {
        // This coin ends up at -32, -28 in the well, which is where the coin tossed from the truck
        // comes down.
        pop.m_scaleani = Icon("icon_gold", 48).At(-58, -28);
        pop.newscore = new Node("NewBest").At(200, 26).With(Seal(out var newBest));
        newBest.Localised(TextId.NewBest);
        return Well(500, 140).With(
            Truck(pop).At(-172, 0),
            (pop.myscore = Text("", Ink.Heading with { Size = 32 }, 240)).At(26, 28),
            new Node("Gold").At(26, 0).With(pop.m_scaleani, (pop.rewardgold = Text("", Ink.Gold, 110)).At(30, -28)),
            pop.newscore);
    }

    static Node Truck(GameResultPop pop)
    {
        var picture = Icon("result_truck", 136);
        // A small bob of 1.5 up and back, ending where it began so that the loop has no jump.
        var idling = new AnimationClip(0.5f, loop: true).Y(picture, (0, 0), (0.25f, 1.5f), (0.5f, 0));
        pop.myfoodtruck = new CarPortTruck { m_sprIcon = picture, ani = new Animator().State("Idle", idling) };

        var coin = Icon("icon_gold", 40);
        pop.truckgoldani = new GoldPlueAni(pop).Hidden().With(coin);
        // The coin rises to 80 and falls to -28 while moving 146 to the right. With the truck at
        // -172 it ends at -26, -28, beside the gold icon of the tally. Moving the truck or the
        // icon means changing this path.
        var toss = new AnimationClip(0.6f).X(coin, (0, 0), (0.6f, 146)).Y(coin, (0, 20), (0.25f, 80), (0.6f, -28));
        // The end of the toss is reported to truckgoldplusaniend, which is why the component is
        // created before the clip that calls it.
        pop.truckgoldani.Also(new Animator().State("Toss", toss.OnEnd(pop.truckgoldani.truckgoldplusaniend)));
        return pop.myfoodtruck.Also(pop.myfoodtruck.ani).With(picture, pop.truckgoldani);
    }

    static Node FreeCoins(GameResultPop pop) => Offer(
        ButtonStyle.Primary, "gold_01", Text($"+{GameResultPop.AddFreeCoin_10}", Ink.Light),
        Button(TextId.ForFree, ButtonStyle.Primary, pop.OnAdditionalCoinButtonClick, 140, 54), out pop.AdCoverObj);

    static Node VideoCoins(GameResultPop pop) => Offer(
        ButtonStyle.Gold, "gold_03", Text($"+{GameResultPop.AddFreeCoin_100}", Ink.Light),
        VideoButton(pop.OnAdditionalADCoinButtonClick), out pop.AdCoverObj_100);

    static Node SpecialBox(GameResultPop pop)
    {
        var offer = Offer(
            ButtonStyle.Quiet, "icon_gift_purple", Text(TextId.SurpriseBox, Ink.Light with { Size = 24 }, 140),
            VideoButton(pop.OnAdditionalADSpecialItemButtonClick), out pop.AdCoverObj_Special);
        // The time label sits on the cover and so shows only along with it. Of the three offers'
        // covers, this is the only one hidden at build time.
        pop._RemainTime = Text("", Ink.Light with { Size = 24 }, 120);
        pop.AdCoverObj_Special.Hidden().With(new Image("pill", 148, 54).At(0, -54).Also(pop._RemainTime));
        // This StarRewardBox is separate from the one in the top strip and gets no count label.
        return offer.Also(pop.AD_SpecialItemObj = new StarRewardBox());
    }

    static KitButton VideoButton(Action onClick) => Button(TextId.WatchVideo, ButtonStyle.Video, onClick, 140, 54, "icon_video");

    static Node Offer(ButtonStyle tint, string picture, Label caption, KitButton button, out Node cover)
    {
        // The cover is added last and has its own hit area, so while it is active it lies over the
        // button and takes its presses. Hiding it opens the offer.
        cover = new Image("kit_rounded", OfferWidth, OfferHeight - 4) { Color = Color.Hex("#e9d3ae").Faded(0.72f) }
            .Named("Cover").At(0, 2).Also(new HitArea(OfferWidth, OfferHeight));
        return Card(OfferWidth, OfferHeight, tint).With(Icon(picture, 100).At(0, 38), caption.At(0, -4), button.At(0, -53), cover);
    }
}
