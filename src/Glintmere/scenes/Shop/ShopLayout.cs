using static Glintmere.Scenes.Kit;

namespace Glintmere.Scenes;

/// <summary>Builds the shop: the player's gold and the free offers above, the shelves scrolling below.</summary>
public static class ShopLayout
{
    const float ShelfWidth = 524;
    const float WindowHeight = 660;
    const float Gap = 8;

    public static ShopPop Build()
    {
        var shop = Popup.Framed<ShopPop>(title: null, height: 1010, width: 596, rows: (pop, frame) =>
        {
            pop.titletxt = frame.Title;
            pop.freecoin = RewardPopups.FreeCoinCard(pop.freecoinclick, pop.freecoinlistclick);
            return
            [
                Purse(pop),
                Row(Gap, pop.freecoin, OfferwallCard(pop)),
                Well(ShelfWidth + 20, WindowHeight + 8).With(Shelves(pop)),
            ];
        });
        return shop.At(0, -16);
    }

    public static AD_Free AdRemoval() => Popup.Framed<AD_Free>(title: null, height: 640, child: true, rows: (pop, frame) =>
    {
        var buy = Button("", ButtonStyle.Gold, pop.okbtnclick).Beckoning();
        (pop.title, pop.btn_label) = (frame.Title, buy.Label);
        return
        [
            Showcase(270, Otter("point", 260).At(-105, 0), Floating(Icon("icon_no_ads", 180).At(120, 10))),
            pop.Ad_Free_info = Text("", Ink.Body, 450, 104),
            buy,
        ];
    });

    public static InappPop PurchaseResult()
    {
        var pop = new InappPop();
        var frame = new PopupFrame(title: null, width: 500, height: 560, ButtonStyle.Primary, close: null);
        pop.titletxt = frame.Title;
        frame.Holding(
            Showcase(240, Otter("cheer", 230).At(-82, 0), Floating(Icon("icon_gift", 150).Turned(-8).At(112, -28))),
            pop.resulttxt = Text("", Ink.Body with { Size = 32 }, 420, 70),
            Button(TextId.Ok, ButtonStyle.Primary, pop.OkClick, width: 300, height: 88).Beckoning());
        return Popup.Bare(pop, PopupLayer.Dimmer(), frame.Node.Springing());
    }

    /// <summary>Lies over a buy button once its goods are owned.</summary>
    public static Node OwnedCover(float width, float height, Label text) =>
        Card(width, height, ButtonStyle.Primary).Hidden().With(text.At(0, 2), Tick().At(width / 2 - 12, height / 2 - 8));

    static Node Purse(ShopPop pop)
    {
        var gold = Counter("icon_gold", 250, out pop.m_nowgold);
        pop.m_nowgold.Style = pop.m_nowgold.Style with { Size = ShopPop.GoldSize };
        pop.StarBox = StarRewardLayout.MapBox().Named("ShopStarBox");
        return Box(
            ShelfWidth,
            84,
            Icon("otter_head", 90).At(-204, 6),
            gold.At(6, 0),
            (pop.saletime = Text("", Ink.Small, 200)).At(6, -36),
            pop.StarBox.At(220, 0).Scaled(0.92f));
    }

    static Node OfferwallCard(ShopPop pop)
    {
        var go = Button("", ButtonStyle.Primary, () => TapjoyHandler.instance.freecoinOfferwallclick(), 140, 46).Named("Offerwall");
        pop.m_offerwall_Text3 = go.Label;
        return Card(268, 128, ButtonStyle.Quiet).With(
            Icon("shop_offers", 104).At(-78, 4),
            (pop.m_offerwall_Text1 = Text("", Ink.Body with { Size = 21 }, 146)).At(46, 40),
            (pop.m_offerwall_Text2 = Text("", Ink.Body with { Size = 17 }, 146)).At(46, 15),
            go.At(46, -27));
    }

    static Node Shelves(ShopPop pop)
    {
        var items = pop._ShopItemList;
        items.AddRange(Enumerable.Range(1, ShopItem.GoldPacks).Select(size => GoldPack($"gold_0{size}")));
        items.Add(Package("gold_04", ButtonStyle.Primary));
        items.Add(Package("gold_05", ButtonStyle.Quiet));
        items.Add(Package("gold_06", ButtonStyle.Pink));
        items[1].With(items[1].mostpopular = Sash(TextId.MostPopular, ButtonStyle.Pink));
        items[5].With(items[5].bestvalue = Sash(TextId.BestValue, ButtonStyle.Video));

        var goods = Column(
            Gap,
            Row(4, items[0], items[1], items[2]),
            Row(4, items[3], items[4], items[5]),
            items[6],
            items[7],
            items[8],
            pop._Shop_AdsFree = AdRemovalRow());
        float height = Footprint.Of(goods).Y + 2 * Gap;
        pop.Shelves = new ScrollView(ShelfWidth + 16, WindowHeight).FitContent(height);
        pop.Shelves.Content.With(goods.At(0, -height / 2));
        return pop.Shelves;
    }

    static ShopItem GoldPack(string picture)
    {
        var item = new ShopItem();
        return item.Also(Card(172, 226)).With(
            Glow(170, Color.Hex("#ffdf8a")).At(0, 44),
            (item.goldicon = Icon(picture, 104)).At(0, 48),
            Amount(item, wide: false).At(0, -28),
            BuyButton(item, 148, 54).At(0, -74));
    }

    static ShopItem Package(string picture, ButtonStyle tint)
    {
        var item = new ShopItem();
        var boosters = Enumerable.Range(0, GameData.BoosterKinds).Select(booster =>
        {
            item.itemLabels.Add(Text("", Ink.Light with { Size = 22 }, 44));
            return Icon(Prizes.BoosterSprite(booster), 60).With(item.itemLabels[^1].At(20, -18)).Node;
        });
        return item.Also(Card(ShelfWidth, 128, tint)).With(
            (item.goldicon = Icon(picture, 120)).At(-186, 4),
            Amount(item, wide: true).At(-10, 32),
            Row(10, [.. boosters]).At(-10, -18),
            BuyButton(item, 140, 62).At(176, 2),
            (item.boughtcover = OwnedCover(152, 78, Text(TextId.Bought, Ink.Body with { Size = 24 }, 124))).At(176, 2));
    }

    static Restore AdRemovalRow()
    {
        var row = new Restore();
        var buy = Button("", ButtonStyle.Gold, row.BuyCoinClick, 140, 62).Named("BuyAdRemoval");
        row.pricetxt = buy.Label;
        return row.Also(Card(ShelfWidth, 120, ButtonStyle.Gold)).With(
            Icon("icon_no_ads", 92).At(-186, 3),
            (row.AdFreeLabel = Text("", Ink.Heading with { Size = 30 }, 216, 76)).At(-14, 3),
            buy.At(176, 2),
            (row.m_restorebg = OwnedCover(152, 78, Text(TextId.Bought, Ink.Body with { Size = 24 }, 124))).At(176, 2));
    }

    // On sale, a wide row has room for the old amount beside the new one; a narrow card puts it above, under its raised picture.
    static Node Amount(ShopItem item, bool wide)
    {
        var before = StruckOut(item.beforesalegold = Text("", Ink.Light with { Size = wide ? 22 : 20 }, wide ? 96 : 120), 84);
        item.salegold = Text("", Ink.Gold with { Size = wide ? 32 : 30 }, wide ? 130 : 150);
        return new Node("Amount").With(
            item.goldlabel = Text("", Ink.Gold with { Size = 32 }, 150),
            item.shopsale = new Node("Sale").With(
                wide ? before.At(-76, -2) : before.At(0, 22),
                wide ? item.salegold.Node.At(40, 0) : item.salegold.Node.At(0, -6)));
    }

    static KitButton BuyButton(ShopItem item, float width, float height)
    {
        var buy = Button("", ButtonStyle.Gold, item.BuyCoinClick, width, height);
        buy.Label.Style = buy.Label.Style with { Size = 46 };
        item.paylabel = buy.Label;
        return buy;
    }

    static Node Sash(int textId, ButtonStyle style)
    {
        var sash = Ribbon(430, out var text, style).Scaled(0.41f).At(0, 99).Hidden();
        text.Localised(textId);
        return sash;
    }
}
