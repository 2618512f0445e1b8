/*
 * Lays out the garage's popups: the album, a page for one truck, three announcements and the
 * tutorial. A truck is known by its grade alone, from which the helpers at the end derive its
 * picture, its name and, for the yard's trucks, its menu. Most panels go through Popup.Framed,
 * whose rows callback receives the new popup so that the Ok button can close it.
 */
using static Glintmere.Scenes.Kit;

namespace Glintmere.Scenes;

/// <summary>The layouts of the garage's panels. They only show something, and carry a <see cref="PausePop"/> for the back key.</summary>
static class GaragePanels
{
    /// <summary>
    /// Fewer tints than trucks, so AlbumCard wraps around: grade 5 gives (5 - 1) % 4 = 0 and is
    /// pink again, like grade 1.
    /// </summary>
    static readonly ButtonStyle[] Tints = [ButtonStyle.Pink, ButtonStyle.Quiet, ButtonStyle.Gold, ButtonStyle.Primary];

    /// <summary>What each truck of the yard serves.</summary>
    static readonly string[][] Menus =
    [
        ["map_cone_berry", "Food_04", "map_popsicle_berry"],
        ["item_donut", "item_spiral", "panel_cracker_01"],
        ["Food_03", "Food_01", "Food_05"],
        ["dish_lemonade", "map_popsicle_lemon", "dish_tart_lemon"],
        ["Food_06", "panel_bread_02", "panel_bread_03"],
        ["map_strawberries", "dish_berry_shake", "dish_tart_berry"],
    ];

    /// <summary>
    /// The rows ignore the popup because none of them has an Ok button. Three columns 178 apart
    /// with cards 172 wide take 2 × 178 + 172 = 528, just the width of the box.
    /// </summary>
    public static PausePop Album() => Popup.Framed<PausePop>(TextId.Album, height: 900, width: 596, rows: _ =>
    [
        Card(528, 220, ButtonStyle.Gold).With(
            Rays(280).At(-120, 0),
            Truck(GarageLayout.BestGrade, 210).At(-120, 6),
            Text(TextId.BestTruck, Ink.Small, 220).At(124, 54),
            Text(NameOf(GarageLayout.BestGrade), Ink.Heading, 230, 84).At(124, -2),
            Row(0, Icon("icon_star", 40), Icon("icon_star", 40), Icon("icon_star", 40)).At(124, -64)),
        Box(528, 530, new Grid(178, 268, columns: 3).With(Enumerable.Range(1, GarageLayout.YardTrucks).Select(AlbumCard))),
    ]);

    /// <summary>The page of one truck of the yard, with what it serves.</summary>
    public static PausePop Portrait(int grade) => Popup.Framed<PausePop>(NameOf(grade), height: 720, rows: pop =>
    [
        Showcase(270, Truck(grade, 300)),
        Well(460, 180).With(
            Text(TextId.OnTheMenu, Ink.Body, 400).At(0, 58),
            Row(28, [.. Menus[grade - 1].Select(dish => Icon(dish, 112).Node)]).At(0, -24)),
        Ok(pop),
    ]);

    /// <summary>
    /// The best truck has grade 7 and no entry in Menus, so it gets an announcement; Portrait would
    /// run past the end of the array.
    /// </summary>
    public static PausePop BestTruck() =>
        Announcement(TextId.BestTruck, TextId.BestTruckStory, Truck(GarageLayout.BestGrade, 310));

    public static PausePop RewardTruck() =>
        Announcement(TextId.NewTruck, TextId.NewTruckStory, Truck(3, 290).At(-30, 0), Floating(Icon("icon_gift", 120).At(160, -70)));

    public static PausePop Sale() => Announcement(
        TextId.SuperSale,
        TextId.TruckSaleStory,
        Truck(2, 250).At(-100, 14),
        Truck(6, 220).At(110, -40),
        Floating(Icon("sale_text", 104).At(150, 100)));

    /// <summary>Opens without the dimmer, so that the yard stays in view above it.</summary>
    public static PausePop Tutorial()
    {
        // Created first because both the backdrop and the Ok button need its resumeClick: a tap
        // beside the panel closes it too.
        var pop = new PausePop();
        return Popup.Parent(
            pop,
            PopupLayer.Backdrop(pop.resumeClick),
            Panel(610, 300).At(0, -404).With(
                Otter("point", 240).At(-186, 6),
                Text(TextId.GarageWelcome, Ink.Body with { Size = 26 }, 340, 140).At(96, 46),
                Button(TextId.Ok, ButtonStyle.Primary, pop.resumeClick, 220, 76).At(96, -74)));
    }

    static PausePop Announcement(int title, int story, params Node[] pictures) =>
        Popup.Framed<PausePop>(title, height: 660, ribbon: ButtonStyle.Gold, rows: pop =>
            [Showcase(300, pictures), Text(story, Ink.Body, 450, 100), Ok(pop)]);

    /// <summary>
    /// Takes grades 1 to 6 only, since Menus is indexed by grade - 1.
    /// </summary>
    static Node AlbumCard(int grade) => Card(172, 258, Tints[(grade - 1) % Tints.Length]).With(
        Glow(190, Color.White).At(0, 46),
        Truck(grade, 158).At(0, 50),
        Text(NameOf(grade), Ink.Body with { Size = 22 }, 146, 52).At(0, -45),
        Row(6, [.. Menus[grade - 1].Select(dish => Icon(dish, 42).Node)]).At(0, -99));

    /// <summary>
    /// The picture's name is the bare grade, so grade 3 shows the sprite "3".
    /// </summary>
    static Image Truck(int grade, float size) => Icon($"{grade}", size);

    /// <summary>
    /// The truck names must have consecutive text ids in order of grade: grade 1 is FirstTruckName
    /// itself and grade 7 is six further on.
    /// </summary>
    static int NameOf(int grade) => TextId.FirstTruckName + grade - 1;

    static KitButton Ok(PausePop pop) => Button(TextId.Ok, ButtonStyle.Primary, pop.resumeClick, 300);
}
