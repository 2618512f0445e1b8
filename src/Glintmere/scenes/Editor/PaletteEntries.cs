/*
 * Lists what the palette offers, as headed sections of captioned groups of entries. Build is the
 * table itself; the helpers turn an item or panel type into Comp entries, and each of them ends in
 * Pictured, which gives the entry its image. PaletteLayout turns every group into one button with
 * a fly-out and keeps the order given here. An entry carries both what is painted and how it
 * looks, so the type, the strength and the sprite name have to agree.
 */
using static Glintmere.Data.PanelType;

namespace Glintmere.Scenes;

/// <summary>Everything that can be painted: each piece in each colour, and each panel at each strength that is drawn.</summary>
static class PaletteEntries
{
    /// <summary>
    /// A letter's place is the part's number, which is also added to Cake_A and SparnTree_A. Both
    /// enums' four parts must therefore stay consecutive and in this order.
    /// </summary>
    const string Quarters = "abcd";
    const int WholeCake = 3;

    /// <summary>
    /// The random colour leads, followed by the enum's values in ascending order without the lowest
    /// and the highest. A member added at either end therefore changes which ones are cut, and with
    /// it the entries of every coloured group.
    /// </summary>
    static readonly ColorType[] Colors = [ColorType.Rnd, .. Enum.GetValues<ColorType>()[1..^1]];

    /// <summary>
    /// Every call makes new entries, which are nodes and belong in one palette. The groups fill
    /// rows of five, so the sections take 3, 1, 2, 1 and 1 rows; with five headings that is 4 + 5 *
    /// 42 + 8 * 102 = 1030 of the card's 1036. Each section's last row is full, so one more group
    /// anywhere adds a row that does not fit. The food entries count on from Misson_Food1, so those
    /// members must stay consecutive and in the order of their pictures.
    /// </summary>
    public static (string Heading, (string Caption, Comp[] Entries)[] Groups)[] Build() =>
    [
        ("Pieces",
        [
            ("Plain", Coloured(ItemType.Normal, "item_0{0}", random: "item_rnd")),
            ("Line X", Coloured(ItemType.Line_X, "item_0{0}_line_x")),
            ("Line Y", Coloured(ItemType.Line_Y, "item_0{0}_line_y")),
            ("Cross", Coloured(ItemType.Line_C, "item_0{0}_line_c")),
            ("Bomb", Coloured(ItemType.Bomb, "item_0{0}_bomb")),
            ("Butterfly", Coloured(ItemType.Butterfly, "item_butterfly{0}_01")),
            ("Bear", Coloured(ItemType.JellyBear, "item_bear_0{0}")),
            ("Time bomb", Coloured(ItemType.TimeBomb, "item_timebomb_0{0}")),
            ("Mystery", Coloured(ItemType.Mystery, "item_mystery_0{0}")),
            ("Chameleon", Coloured(ItemType.Chameleon, "item_chameleon_0{0}")),
            ("Monster", Coloured(ItemType.JellyMon, "item_monster_0{0}")),
            ("Key", Coloured(ItemType.Key, "item_key_0{0}")),
            ("Powers",
            [
                Piece(ItemType.Rainbow, "item_rainbow"), Piece(ItemType.Ghost, "item_ghost"),
                Piece(ItemType.BonusCross, "item_bonus_cross"), Piece(ItemType.BonusBomb, "item_bonus_bomb"),
            ]),
            ("Snacks", [Piece(ItemType.Donut, "item_donut"), Piece(ItemType.Spiral, "item_spiral")]),
            ("Food", [.. PieceScene.Numbered("Food").Select((sprite, kind) => Piece(ItemType.Misson_Food1 + kind, sprite))]),
        ]),
        ("Ground",
        [
            ("Floor",
            [
                Layer(Default_Full, "editor_floor_even"), Layer(Default_Empty, "panel_empty"),
                Layer(Creator_Empty, "panel_creator_empty"),
            ]),
            ("Wafer", Strengths(Wafer_floor, "panel_wafer", 3)),
            ("Jam", [Layer(Jam, "panel_jam")]),
            ("Stele", Strengths(Stele, "panel_Stele", 5)),
            ("Cover", Strengths(Stele_Hide, "panel_stele_hide", 3)),
        ]),
        ("Blockers",
        [
            ("Block", [Layer(Fixed_Block, "panel_fixed")]),
            ("Bread", Strengths(Bread_Block, "panel_bread", 5)),
            ("Cracker", Coloured(Cracker, "panel_cracker")),
            ("Ring", Coloured(Ring, "panel_ring")),
            ("Tree", Strengths(S_Tree, "panel_s_tree", 3)),
            ("Ice cream", Strengths(IceCream_Block, "panel_icecream", 3)),
            ("Ice maker", [Layer(IceCream_Creator, "panel_icecream_creator")]),
            ("Cake", [.. Cake(0)]),
            ("Cake part", [.. Cake(1), .. Cake(2), .. Cake(3)]),
            ("Sparn tree", [.. Quarters.Select((letter, part) => Layer(SparnTree_A + part, $"editor_sparn_tree_{letter}", 1))]),
        ]),
        ("Cages and marks",
        [
            ("Ice", Strengths(Ice_Cage, "panel_ice_cage", 3)),
            ("Lolly", Strengths(Lolly_Cage, "panel_lolly_cage", 3)),
            ("Bottle", Strengths(Bottle_Cage, "panel_bottle", 5)),
            ("Exit, start", [Layer(FoodArrive, "panel_food_arrive"), Layer(JellyBearStart, "panel_bear_start")]),
            ("Focus", [Pictured(new EtcComp(EtcType.Focus), "editor_focus")]),
        ]),
        ("Flow",
        [
            ("Belt", [Layer(ConveyerBelt, "panel_belt_straight")]),
            ("Wheel", [Layer(MagicColor, "panel_magic")]),
            ("Warp", [Layer(Warp_In, "panel_warp_in"), Layer(Warp_Out, "panel_warp_out")]),
            ("Spawner",
            [
                Spawner(Creator_Food, "food"), Spawner(Creator_Sprial, "spiral"), Spawner(Creator_TimeBomb, "timebomb"),
                Spawner(Creator_Food_Sprial, "food_spiral"), Spawner(Creator_Food_TimeBomb, "food_timebomb"),
                Spawner(Creator_Sprial_TimeBomb, "spiral_timebomb"), Spawner(Creator_Key, "key"),
                Spawner(Creator_Key_Food, "key_food"), Spawner(Creator_Key_TimeBomb, "key_timebomb"),
            ]),
            ("Drop", [.. Enum.GetValues<DROP_DIR>().Select(side => Pictured(new DropComp(side), $"editor_drop_{side}"))]),
        ]),
    ];

    /// <summary>A random colour that has no picture of its own is shown in grey.</summary>
    static Comp[] Coloured(ItemType type, string pattern, string? random = null) =>
    [
        .. Colors.Select(color => color == ColorType.Rnd
            ? Pictured(new ItemComp(type, color), random ?? string.Format(pattern, (int)ColorType.ORANGE), grey: random is null)
            : Pictured(new ItemComp(type, color), string.Format(pattern, (int)color))),
    ];

    /// <summary>
    /// For these panels the colour travels in the strength argument, as its number. The sprite
    /// takes the same number in two digits, so colour 3 of a ring is panel_ring_03, while the
    /// random colour has a picture ending in _rnd.
    /// </summary>
    static Comp[] Coloured(PanelType type, string stem) =>
        [.. Colors.Select(color => Layer(type, color == ColorType.Rnd ? $"{stem}_rnd" : $"{stem}_{(int)color:00}", (int)color))];

    /// <summary>
    /// Strength counts from 1 and pictures from index 0, so a count of 3 gives strengths 1, 2 and 3
    /// in the order of the pictures.
    /// </summary>
    static Comp[] Strengths(PanelType type, string stem, int count) =>
        [.. PieceScene.Numbered(stem, count).Select((sprite, index) => Layer(type, sprite, index + 1))];

    /// <summary>
    /// Reversed, so that the whole cake comes first: strengths 3, 2, 1. Part 0 is Cake_A with the
    /// letter a, part 3 the fourth member with the letter d.
    /// </summary>
    static IEnumerable<Comp> Cake(int part) =>
        Enumerable.Reverse(Strengths(Cake_A + part, $"panel_cake_{Quarters[part]}", WholeCake));

    /// <summary>
    /// Spawners have no strength; the last part of the sprite's name tells them apart.
    /// </summary>
    static Comp Spawner(PanelType type, string kinds) => Layer(type, $"panel_creator_{kinds}");

    /// <summary>
    /// For pieces without a colour, which still have to name one: ColorType.None.
    /// </summary>
    static Comp Piece(ItemType type, string sprite) => Pictured(new ItemComp(type, ColorType.None), sprite);

    /// <summary>
    /// Panels without strengths leave defence out and get the NoStrength mark, which is not the
    /// same as giving 1, as the sparn tree's parts do.
    /// </summary>
    static Comp Layer(PanelType type, string sprite, int defence = PanelComp.NoStrength) =>
        Pictured(new PanelComp(type, defence), sprite);

    /// <summary>
    /// Adds the image to the entry it was given and returns that same entry, so the result can go
    /// straight into a list. The image is bound to a 54 by 54 box and keeps its proportions.
    /// </summary>
    static Comp Pictured(Comp entry, string sprite, bool grey = false) =>
        entry.Also(new Image(sprite, 54, 54) { KeepAspect = true, Grey = grey });
}
