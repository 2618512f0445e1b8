using static Glintmere.Scenes.Kit;

namespace Glintmere.Scenes;

/// <summary>The stage screen: a baker's awning above the board, a wafer counter below it.</summary>
public static partial class StageHud
{
    // The drawing orders of what floats over the two bars.
    const int ScoreOrder = 100, FlightOrder = 200, BalloonOrder = 300, BannerOrder = 400;
    const int PropOrder = UI_ThreeMatch.BlockerOrder + 100;

    // The match engine sets the board this far below the middle of the two markers.
    const float BoardDrop = 83;

    // The top bar always hangs below the banner ad's place, so that nothing moves when an ad comes or goes.
    public const float AdStripHeight = 72;

    public static UI_ThreeMatch Build()
    {
        var hud = new UI_ThreeMatch { List_CashItemUnLock = [10, 15, 20] };
        AddTemplates(hud);

        hud.ThreeMatch_Obj = new Node("ThreeMatch").Hidden().With(
            hud._ThreeMatchTopAnchor = BelowAdStrip().With(
                hud._GameTopBG = Awning().At(0, -62),
                GoalPanel(hud).At(0, -122),
                MovesDial(hud).At(-245, -116).Scaled(0.9f),
                Porthole(hud).At(245, -116).Scaled(0.9f),
                hud.UI_JellyMonText = JellyPrompt().At(0, -122),
                hud.Top_Point = new Node("Top_Point").At(0, -228 + BoardDrop),
                hud.cheatClear = CheatButtons(hud).At(-243, -214)),
            hud._ThreeMatchBottomAnchor = Anchor.Bottom.With(
                Counter().At(0, -36),
                HudButton(hud, UI_ThreeMatch.PauseButton, 92, 100, new Image("hud_pause")).At(-262, 74),
                Booster(hud, UI_ThreeMatch.HammerButton, CashItem.Hammer).At(-128, 82),
                Booster(hud, UI_ThreeMatch.BombButton, CashItem.Bomb).At(0, 86),
                Booster(hud, UI_ThreeMatch.LightningButton, CashItem.Lightning).At(128, 82),
                hud.ADRewardObj = GiftBox(hud).At(256, 82),
                new Node("SkipLane").At(0, 206 - BonusSkipButton.Parked.Y).With(hud._BonusTimeSkipObj = SkipButton(hud)),
                hud.Bottom_Point = new Node("Bottom_Point").At(0, 164 + BoardDrop)),
            Anchor.Top.With(hud._BannerArea_Black = Fascia().At(0, -AdStripHeight / 2).Hidden()),
            hud.Balloon = Balloon(hud).At(0, 150),
            hud.EditorButtons = TestPlayLayout.Buttons(hud),
            hud.UI_Block = Blocker());

        return hud.Named("UI_ThreeMatch").With(hud.ThreeMatch_Obj);
    }

    static Anchor BelowAdStrip() => new(0, 1) { Offset = new Vector2(0, -AdStripHeight) };

    // While no ad has arrived to cover it, the strip passes for the shop's signboard.
    static Node Fascia() => new Node("Fascia").With(
        Tiles(600).Select(tile => new Image("hud_fascia").At(tile * 600, 0).Node)).With(
        new Block(Ink.Night.Faded(0.25f), InterfaceRoot.Span, 12).At(0, -AdStripHeight / 2 - 4),
        new Block(Color.Hex("#e9b04f"), InterfaceRoot.Span, 4).At(0, -AdStripHeight / 2 - 2),
        new Image("hud_fascia_plaque").At(0, 1),
        new Image("game_logo", 150, 70).At(0, 3));

    // The bars are laid in tiles from the middle out, as many as reach past both sides of the screen, however wide it is.
    static Node Awning() => new Node("Awning").With(
        Tiles(600).Select(tile => new Image("hud_awning") { Pivot = new Vector2(0.5f, 0) }.At(tile * 600, 0).Node));

    static Node Counter() => new Node("Counter").With(
        Tiles(658).Select(tile => new Image("hud_counter") { FlipX = tile % 2 != 0 }.At(tile * 658, 0).Node));

    /// <summary>The places of the tiles, the outermost first, so that the middle ones lie on top.</summary>
    static IEnumerable<int> Tiles(float spacing)
    {
        int outer = (int)MathF.Ceiling(InterfaceRoot.Span / 2 / spacing);
        return Enumerable.Range(0, outer).SelectMany(tile => new[] { tile - outer, outer - tile }).Append(0);
    }

    static Button HudButton(UI_ThreeMatch hud, string name, float width, float height, params Node[] look)
    {
        var button = new Button(width, height) { Face = new Node("Face").With(look) };
        button.OnClick = () => hud.ButtonClick(button);
        return button.Named(name).With(button.Face);
    }

    static Node Ordered(this Node tree, int order)
    {
        foreach (var part in tree.GetAllInChildren<Layered>())
            part.Order = order;
        return tree;
    }

    static Node Booster(UI_ThreeMatch hud, string name, CashItem booster)
    {
        string icon = Prizes.BoosterSprite((int)booster);
        var count = Text("0", Ink.Outlined(24, Color.Hex("#8f1c48")), 32);
        Node plus = new Image("hud_badge_plus").At(38, -34).Hidden();
        Node cover = new Image("hud_booster_cover").With(
            new Image(icon, 70, 70) { Grey = true, Color = Color.Hex("#b9aee0b0") }.At(0, 2),
            new Image("hud_padlock").At(34, -28));
        var fresh = new Node("New").With(
            Rays(220, Color.Hex("#ffe680")),
            Fx.Ring(1.9f, 1.1f, "fx_halo").Tinted("#fff3b0").Every(0.7f).Scaled(FxScale),
            Sparkles(130, 130, 8));

        hud.List_CashItemLabel.Add(count);
        hud.List_CashItemPlus.Add(plus);
        hud.List_CashItem.Add(cover);
        hud.List_CashItemUnLockEffect.Add(fresh);

        // The badge hangs from its number, so that the two come, go and pulse together.
        count.At(38, -33).Hidden().With(new Image("hud_badge_count").At(0, -1));
        count.Order = 1;
        return HudButton(hud, name, 116, 124, fresh, new Image("hud_booster_plate"), Icon(icon, 90).At(0, 2), cover, count, plus);
    }

    static Node SkipButton(UI_ThreeMatch hud)
    {
        var parked = BonusSkipButton.Parked;
        return HudButton(hud, UI_ThreeMatch.SkipButton, 140, 80,
                new Image("hud_skip"),
                Text(TextId.SkipBonus, Ink.Outlined(26, ButtonStyle.Quiet.Outline), 82).At(-16, 3))
            .At(parked.X, parked.Y).Hidden().Also(new BonusSkipButton()).Node.Ordered(BannerOrder);
    }

    static Node Blocker()
    {
        var blocker = new UIBlock { Top_spr = Shade(), Bottom_spr = Shade(), TapHint = TapHint() };
        return blocker.Hidden().With(blocker.Top_spr, blocker.Bottom_spr, blocker.TapHint);

        static Block Shade() => new(Ink.Night.Faded(0.68f), InterfaceRoot.Span, 1000) { Order = UI_ThreeMatch.BlockerOrder };
    }

    // A finger that comes down from the darkened bar and taps a cell of the board, where the chosen booster is to strike. Its
    // tip is the node's place, which the blocker puts on a cell; the finger turns about its tip and bobs a little either side.
    static Node TapHint() => new Node("TapHint").With(
        Glow(130, Color.Hex("#fff3c4")),
        new Image("tutorial_finger", 80, 80) { Pivot = TutorialLayout.FingerTip }.Turned(180)
            .Also(Tweener.Position(new(0, 10, 0), new(0, -10, 0), 0.45f, LoopMode.Yoyo))).Ordered(UI_ThreeMatch.BlockerOrder + 1);

    static Node JellyPrompt() =>
        Panel(560, 140).With(
            new Node("Tap").At(-196, 2).With(
                Glow(170, Color.Hex("#ffe27a")),
                Icon("item_monster_05_fly_1", 96).At(-14, 10).Also(Tweener.Position(new(-14, 6, 0), new(-14, 16, 0), 0.8f, LoopMode.Yoyo)),
                Icon("tutorial_finger", 74).At(30, -30).Also(Tweener.Scale(0.9f, 1.04f, 0.5f, LoopMode.Yoyo))),
            Text(TextId.JellyMonPrompt, Ink.Body, 350, 92).At(62, 3)).Node.Hidden().Ordered(PropOrder);

    static Node CheatButtons(UI_ThreeMatch hud) => Row(4,
        Button("Wipe", ButtonStyle.Pink, hud.setCheatClearClick, 72, 36),
        Button("Win", ButtonStyle.Pink, hud.setCheatGameclearClick, 72, 36));
}
