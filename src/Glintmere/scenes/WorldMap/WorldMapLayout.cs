/*
 * Assembles the world-map screen as one tree of nodes and hands the scenery back separately. Build
 * makes the stage list first, because the position button in the bottom strip scrolls it, and then
 * hangs both strips, the gold animation and the development panel under one WorldMapUI. The strip
 * methods fill fields of the screen, ui and menu as they go, and later steps read some of these,
 * so the order of calls matters. Strip, MenuTile and MyStageButton make the pieces that the strips
 * are put together from.
 */
using static Glintmere.Scenes.Kit;

namespace Glintmere.Scenes;

/// <summary>
/// Builds the world-map screen: the stage list between an awning with the counters and a wafer shelf with the menu.
/// </summary>
public static partial class WorldMapLayout
{
    const int StripDepth = 10;
    const float StripTile = 80;

    /// <summary>The scenery is for the world camera, and so is no part of the screen's own tree.</summary>
    public static UI_WorldMap Build(out Node scenery)
    {
        var stages = StageListLayout.Build();
        var (screen, ui, menu) = (new UI_WorldMap(), new WorldMapUI(), new MenuManager());
        // Arguments are evaluated from left to right: TopStrip sets ui.MyGold, which GoldArrival
        // then takes as the target of its coins, so the top strip has to stay ahead of it.
        ui.Also(menu, new Pane(StripDepth)).With(
            ui._WorldMapTopAnchor = TopStrip(ui),
            ui._WorldMapBottomAnchor = BottomStrip(screen, ui, menu, stages),
            ui.dailyrewardgold = GoldArrival(ui.MyGold).Hidden(),
            ui.UI_cheat = DevelopmentPanel(ui).Hidden());

        // The edges hang on the strips' anchors, so the clipping follows the strips if these move.
        // They lie a little inside the pictures: the shelf's picture reaches up to 20 + 100 = 120
        // and is cut at 106, which hides the cut behind it.
        Node awningEdge = new Node("Edge").At(0, -84), shelfEdge = new Node("Edge").At(0, 106);
        ui._WorldMapTopAnchor.With(awningEdge);
        ui._WorldMapBottomAnchor.With(shelfEdge);
        // The scenery and the stage list are clipped between the same two nodes, so both end at
        // the same heights.
        scenery = MapSceneryLayout.Build(stages).Also(new ClipBetween(shelfEdge, awningEdge));
        return screen.With(new RedDotManager(), stages.Also(new ClipBetween(shelfEdge, awningEdge)), ui);
    }

    static Anchor TopStrip(WorldMapUI ui)
    {
        var plus = IconButton("icon_plus", ui.goldplusclick, ButtonStyle.Primary, 54);
        ui.goldplus = Animate(plus);
        var gold = Counter("icon_gold", 216, out ui.MyGold);
        // MyGold exists only after the call to Counter above, which sets it through its out
        // argument.
        ui.MyGold.At(3, 2).Size = new Vector2(118, 0);

        return Anchor.Top.With(
            ui._GameTopBG = Strip("map_top_strip", y: -48, height: 128),
            gold.At(-184, -44).With(plus.At(92, 0)),
            Counter("icon_star", 156, out ui.MyStar).At(46, -44),
            IconButton("icon_gear", MenuManager.moveToOption, size: 70).At(192, -44),
            IconButton("icon_power", MenuManager.moveToGameQuit, ButtonStyle.Leave, 70).At(272, -44));
    }

    static Anchor BottomStrip(UI_WorldMap screen, WorldMapUI ui, MenuManager menu, StageItemManager stages)
    {
        var play = Button(TextId.PlayGoals, ButtonStyle.Primary, menu.moveToCurLevelStart, 236, 116).Beckoning();
        // The label is raised by 12 to leave room for the current stage's label, which sits at -20
        // on the same button.
        ui.levelStart = play.Label.At(0, 12).Also(new FontManager());
        ui.levelStart.Size = new Vector2(140, 0);
        play.Content.With(screen._CurStage_Label = Text("", Ink.Outlined(19, ButtonStyle.Primary.Outline), 136).At(0, -20));

        // The same dot is used twice: it is listed in screen.redDots and hung on the shop tile
        // below.
        var badge = new RedDot(StoreKey.MainOfferWall);
        screen.redDots.Add(badge);

        // The tiles mirror each other at 173 and 268 on both sides of the play button. The last
        // icon is made without a sprite, and menu.gamecenter_btn keeps the image through which one
        // can be set.
        return Anchor.Bottom.With(
            LeftOffers(ui).At(-OffersX, OffersY).Also(new InsideScreen(OffersMargin)),
            RightOffers(ui, menu).At(OffersX, OffersY).Also(new InsideScreen(OffersMargin)),
            ui.MyPosition = MyStageButton(stages).At(0, 186).Hidden(),
            Strip("map_bottom_strip", y: 20, height: 200),
            MenuTile(Icon("icon_shop", 74), MenuManager.moveToShop).At(-268, 54)
                .With(badge.At(34, 38).With(Badge(out _).Scaled(0.85f))),
            MenuTile(Icon("icon_garage", 78), ui.openCarPort).At(-173, 54),
            play.At(0, 70),
            (screen.StarBox = StarRewardLayout.MapBox()).At(173, 54),
            MenuTile(menu.gamecenter_btn = Icon(null, 72), MenuManager.moveToGameCenter).At(268, 54));
    }

    /// <summary>A picture repeated across the screen, which takes the presses that land on it.</summary>
    static Node Strip(string tile, float y, float height)
    {
        // Whole tiles in half the screen's width, plus two to cover the fraction and the edge. For
        // a width of 1000, 1000 / 2 / 80 = 6.25 gives 6 + 2 = 8, so 17 tiles run from -8 to 8. The
        // width is read once, when the strip is built.
        int half = (int)(InterfaceRoot.Height * App.Screen.Aspect / 2 / StripTile) + 2;
        // Each tile is 1.5 wider than its step, so neighbours overlap and show no seam. The hit
        // area is 24 lower than the picture, which leaves 12 at the top and at the bottom that
        // take no presses.
        return new HitArea(2 * half * StripTile, height - 24).Named("Strip").At(0, y).With(
            Enumerable.Range(-half, 2 * half + 1).Select(i => new Image(tile, StripTile + 1.5f, height).At(i * StripTile, 0).Node));
    }

    static Button MenuTile(Image picture, Action onClick) => Pressable(Card(90, 92).With(picture.At(0, 4)), onClick);

    static Node MyStageButton(StageItemManager stages)
    {
        // The tween writes the pin's own position, so the button's place on the shelf must be set
        // on the holder, as BottomStrip does.
        var pin = new Image("map_pin")
            .Also(Tweener.Position(new(0, 0, 0), new(0, 10, 0), 0.6f, LoopMode.Yoyo), new UITweenerResetter())
            .With(Icon("otter_head", 62).At(0, 12));
        var holder = new Node("MyPosition");
        var entrance = new AnimationClip(0.3f).Scale(holder, (0, 0), (0.2f, 1.15f), (0.3f, 1));
        return holder.Also(new Animator().State("Enter", entrance)).With(Pressable(pin, stages.ScrollToTotalNowStage));
    }

    /// <summary>Coins that spring up in the middle of the screen and pour into the counter.</summary>
    static Node GoldArrival(Label counter)
    {
        var (arrival, heap) = (new dailyrewardgoldani(), new Node("Heap").With(Rays(420), Icon("gold_04", 190)));
        // A burst of 10 and then 34 a second for 0.55 s make about 28 coins.
        var coins = new ParticleEmitter("icon_gold")
        {
            PlayOnEnable = true,
            Burst = 10,
            Rate = 34,
            Duration = 0.55f,
            Radius = (10, 70),
            Speed = (160, 360),
            Drag = 2,
            Size = (44, 60),
            Lifetime = 0.85f,
            AlphaOverLife = Curve.Linear((0, 1), (0.85f, 1), (1, 0)),
        };
        // The keys are time and scale: the heap springs up, stands until 0.7 s and is gone by 0.95
        // s. The remaining 0.3 s gives the coins time to fly before rewardgoldaniend runs.
        var clip = new AnimationClip(1.25f)
            .Scale(heap, (0, 0), (0.2f, 1.15f), (0.32f, 1), (0.7f, 1), (0.95f, 0))
            .OnEnd(arrival.rewardgoldaniend);
        return arrival
            .Also(new Pane(OverlayDepth.Title - 1), new Animator().State("Arrive", clip))
            .With(heap, coins.Also(new ParticleMove { target = counter, MoveRate = 0.1f, Delay = 0.35f }));
    }
}
