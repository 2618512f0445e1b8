using static Glintmere.Scenes.Kit;

namespace Glintmere.Scenes;

/// <summary>The layouts of the offers outside the shop: packages, the sale, boosters and the gateway.</summary>
static class OfferPopups
{
    static readonly ButtonStyle[] Tints = [ButtonStyle.Primary, ButtonStyle.Quiet, ButtonStyle.Pink, ButtonStyle.Gold];

    public static SpecialItemPop Packages() =>
        Popup.Framed<SpecialItemPop>(title: null, height: 900, width: 596, ribbon: ButtonStyle.Video, rows: (pop, frame) =>
        {
            pop.titletxt = frame.Title;
            pop.m_Grid.AddRange(Tints.Select(GoldPackage));
            var checkBox = Row(
                14,
                Well(52, 52).With(pop.spr3daychk = Tick().Springing().Hidden()),
                pop.label3day = Text("", Ink.Small with { Size = 24 }, 290));
            return [.. pop.m_Grid.Select(row => row.Node), Pressable(checkBox, pop.package3dayClick)];
        });

    public static SpecialItemPop2 BoosterPackages() =>
        Popup.Framed<SpecialItemPop2>(title: null, height: 840, width: 596, ribbon: ButtonStyle.Video, rows: (pop, frame) =>
        {
            pop.titletxt = frame.Title;
            pop.m_Grid.AddRange(Tints.Select(BoosterPackage));
            return [.. pop.m_Grid.Select(row => row.Node)];
        });

    public static SuperSale Sale() => Popup.Framed<SuperSale>(title: null, height: 720, child: true, rows: (pop, frame) =>
    {
        var button = Button("", ButtonStyle.Primary, pop.buybuttonclick);
        (pop.title, pop.Button) = (frame.Title, button.Label);
        pop.beforeprice = Text("", Ink.Small with { Size = 36 }, 150);
        return
        [
            Showcase(270, Floating(Icon("gold_06", 280)), Icon("sale_text", 110).At(150, 80).Turned(-12)),
            Well(440, 92).With(StruckOut(pop.beforeprice, 130).At(-110, 0), (pop.saleprice = Text("", Ink.Prize, 210)).At(85, 2)),
            pop.info = Text("", Ink.Body, 450, 76),
            button,
        ];
    });

    public static ItemBuyPop BoosterPurchase() => Popup.Framed<ItemBuyPop>(title: null, height: 760, child: true, rows: (pop, frame) =>
    {
        var buy = PriceButton(pop.itembuy, out pop.itempricelabel).Beckoning();
        (pop.titletxt, pop.buylabel) = (frame.Title, buy.Label);
        pop.itemeffectlist.AddRange(Enumerable.Range(0, GameData.BoosterKinds).Select(Bundle));
        return
        [
            Showcase(240, [.. pop.itemeffectlist, Text($"×{ItemBuyPop.add_item_count}", Ink.Prize).At(0, -92)]),
            Column(2, pop.itemname = Text("", Ink.Heading, 440), pop.iteminfo = Text("", Ink.Body with { Size = 26 }, 440, 70)),
            buy,
            Button(TextId.OneForFree, ButtonStyle.Video, pop.OnClickAdReward, 320, 76, "icon_video"),
        ];
    });

    public static GateWayPop Gateway() => Popup.Framed<GateWayPop>(title: null, height: 760, child: true, rows: (pop, frame) =>
    {
        var unlock = PriceButton(pop.UnlockClick, out pop.needgold);
        (pop.title, pop.btn) = (frame.Title, unlock.Label);
        return
        [
            Showcase(250, Icon("1_GateWay", 330), Icon("icon_lock", 60).At(25, 84), Otter("sad", 184).At(0, -34)),
            Well(460, 84).With(
                (pop.info1 = Text("", Ink.Body, 250, 66)).At(-86, 0),
                Counter("icon_star", 140, out pop.NeedStar_label).At(142, 0)),
            pop.info2 = Text("", Ink.Body, 450, 70),
            unlock,
            Row(8, Icon("otter_head", 60), Counter("icon_gold", 190, out pop.mygold)),
        ];
    });

    static Node Bundle(int booster)
    {
        string sprite = Prizes.BoosterSprite(booster);
        return new Node("Bundle").With(
            Icon(sprite, 120).At(-135, -20).Turned(14),
            Icon(sprite, 120).At(135, -20).Turned(-14),
            Floating(Icon(sprite, 185).At(0, 18)));
    }

    static Node BoosterSet(float size) =>
        Row(4, [.. Enumerable.Range(0, GameData.BoosterKinds).Select(booster => Icon(Prizes.BoosterSprite(booster), size).Node)]);

    static PackageRow GoldPackage(ButtonStyle tint)
    {
        var row = new Specialitem();
        return Packaged(
            row,
            tint,
            (row.goldcoin = Icon(null, 146)).At(-170, -2),
            (row.specialkind = Icon(null, 64)).At(-238, 50),
            (row.goldcnt = Text("", Ink.Gold with { Size = 38 }, 180)).At(0, 48),
            BoosterSet(54).At(0, -2),
            (row.itemsetcnt = Text("", Ink.Body with { Size = 23 }, 180)).At(0, -48));
    }

    static PackageRow BoosterPackage(ButtonStyle tint, int booster)
    {
        var row = new Specialitem2();
        bool isSet = booster == GameData.BoosterKinds;
        return Packaged(
            row,
            tint,
            Glow(190, Color.White).At(-170, 2),
            isSet ? Trio().At(-172, 2) : Icon(Prizes.BoosterSprite(booster), 124).At(-172, 2),
            Text(isSet ? TextId.EveryBooster : TextId.FirstBoosterName + booster, Ink.Body, 180, 60).At(0, 34),
            Text("×", Ink.Prize with { Size = 40 }).At(-46, -28),
            (row.itemsetcnt = Text("", Ink.Prize with { Size = 52 }, 90)).At(12, -26));

        static Node Trio() => new Node("Trio").With(
            Icon(Prizes.BoosterSprite(0), 80).At(-38, 24),
            Icon(Prizes.BoosterSprite(2), 80).At(40, 24),
            Icon(Prizes.BoosterSprite(1), 84).At(4, -26));
    }

    static PackageRow Packaged(PackageRow row, ButtonStyle tint, params Node[] contents)
    {
        var buy = Button("", ButtonStyle.Gold, row.SpecialbuyClick, 156, 92);
        row.price = buy.Label.At(0, -12);
        row.price.Size = new Vector2(124, 0);
        buy.Content.With((row.oktxt = Text("", Ink.Outlined(22, ButtonStyle.Gold.Outline), 116)).At(0, 20));
        row.closebg = ShopLayout.OwnedCover(166, 106, row.closebutton = Text("", Ink.Body, 134, 70));
        return row.Also(Card(528, 164, tint)).With(contents).With(buy.At(174, 2), row.closebg.At(174, 2));
    }
}
