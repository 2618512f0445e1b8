using static Glintmere.Scenes.Kit;

namespace Glintmere.Scenes;

/// <summary>Builds the how-to-play pages.</summary>
static class HelpLayout
{
    const float PageWidth = 520;
    const float PictureHeight = 360;

    public static GameinfoPop Build() =>
        Popup.Framed<GameinfoPop>(title: null, height: 790, width: 600, ribbon: ButtonStyle.Primary, child: true, rows: (pop, frame) =>
        {
            var next = Button("", ButtonStyle.Primary, pop.NextPage, 300, 92);
            (pop.title, pop.nextlabel) = (frame.Title, next.Label);
            pop.infopage.AddRange(Pictures().Select(Page));
            return
            [
                Box(PageWidth, 540).With(pop.infopage),
                Row(24, new Image("pill", 120, 52).With((pop.nowpagelabel = Text("", Ink.Light, 90)).At(0, 2)), next),
            ];
        });

    static Node[] Pictures() =>
    [
        HelpBoard.Swap("gbypg/yRRbo/bgpRy/oybgp", from: (3, 2), to: (3, 1)),
        Earning("item_04_line_y", "gpyog/BBgBy/ypBro/rygpr", from: (2, 2), to: (2, 1)),
        Earning("item_05_bomb", "yPgor/bPyrg/PoPPy/gyrbo", from: (0, 2), to: (1, 2)),
        Earning("item_03_line_c", "rbGyp/yGoGr/bpGry/orGpb", from: (2, 0), to: (2, 1)),
        Earning("item_rainbow", "gbpog/YYrYY/pgYbr/brogp", from: (2, 2), to: (2, 1)),
        Earning("item_butterfly6_01", "gbypg/yOOgb/bOpOy/rgybp", from: (3, 2), to: (2, 2)),
        HelpBoard.Swap("gbYog/YP-GO/pg|br/brOgp", from: (2, 2), to: (2, 1)),
        HelpBoard.Swap("gb#pg/#GGbo/b#pGy/oybrp", from: (3, 2), to: (3, 1)),
        Row(12, Striking(0, "gby/pRo/ygb"), Striking(1, "gBy/PRO/yGb"), Striking(2, "Rby/pRo/RgR")),
    ];

    static Node Page(Node picture) => new Node("Page").Hidden().With(
        Card(PageWidth, 160).At(0, -186).With(
            Text("", Ink.Body with { Size = 27 }, 370, 128).At(54, 3),
            Icon("otter_head", 108).At(-194, 4)),
        Card(PageWidth, PictureHeight, ButtonStyle.Quiet).At(0, 86).With(new Node("Picture").At(0, 3).Springing().With(picture)));

    static Node Earning(string special, string rows, (int X, int Y) from, (int X, int Y) to) => new Node("Earning").With(
        HelpBoard.Swap(rows, from, to, special).Scaled(0.82f).At(-80, 0),
        Rays(190).At(184, 0),
        Icon("help_arrow", 42).At(110, 0),
        Icon(special, 104).At(184, 0).Also(Tweener.Scale(1, 1.1f, 0.7f, LoopMode.Yoyo)));

    static Node Striking(int booster, string rows) => Box(
        154,
        320,
        Rays(170).At(0, 100),
        Icon(Prizes.BoosterSprite(booster), 108).At(0, 100),
        Icon("help_arrow", 42).At(0, 28).Turned(-90),
        HelpBoard.Still(rows).Scaled(0.6f).At(0, -76));
}
