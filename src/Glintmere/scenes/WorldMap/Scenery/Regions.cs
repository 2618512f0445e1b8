/*
 * Holds the map's regions as data and tells which region and site a bend of the road has, and
 * which colour a height has. A region takes as many bends as it has sites, so the lengths of the
 * Sites arrays alone decide where regions begin. AtBend finds a region through FirstBend, while
 * Blend walks the same list with a running count of its own. Adding or removing a site therefore
 * moves each later region along the road, together with its colours.
 */
using static Glintmere.Scenes.Land;

namespace Glintmere.Scenes;

/// <summary>The six regions in the order in which the road runs through them. Sprites are named without their "map_".</summary>
public static class Regions
{
    /// <summary>
    /// Half the height of the mix between two regions: the colours start to change 170 before the
    /// border and are done 170 after it.
    /// </summary>
    const float BlendReach = 170;
    /// <summary>
    /// The same where a lake begins: only 24 from start to end, so that the shore stays a narrow
    /// edge.
    /// </summary>
    const float ShoreBlendReach = 12;

    /// <summary>
    /// Bends 0 to 10. It has to stay first in All, because Blend starts from its colours and its
    /// number of sites. It alone has no name board, and it begins on plain ground, since no water
    /// parts it from an earlier region.
    /// </summary>
    public static readonly Region Meadow = new()
    {
        NameId = TextId.MeadowShore,
        Ground = (Hex("#9bdb5c"), Hex("#b6e96e"), Hex("#7fca52")),
        Hill = (Hex("#b9ec72"), Hex("#d9a05c"), Hex("#fff0c8")),
        Water = (Hex("#fbe6a8"), Hex("#f2ffff"), Hex("#7fe3ee"), Hex("#35b4ea")),
        Road = (Hex("#ffeab8"), Hex("#dba45e")),
        Marks = [("tuft", Hex("#63b544")), ("tuft", Hex("#d2f58a")), ("daisies", Color.White), ("specks", Hex("#c8f07e"))],
        Trees = ["tree_apple", "tree_lime", "tree_blossom", "tree_apple", "lollipop_pink", "lollipop_orange"],
        Plants = ["bush_green", "flowers_white", "flowers_pink", "flowers_yellow", "gumdrops_warm", "bush_green", "puffball"],
        Afloat = ["duck", "lily_pads"],
        Motes = ("puff", Hex("#ffe3ef"), 8, 14),
        CloudTint = Color.White,
        Sites =
        [
            new(Plain, "bakery", "fence", "flowers_pink"), new(Bay, "sailboat_red"),
            new(Plain, "picnic", "sheep", "sheep", "flowers_yellow"),
            new(Hill, "windmill", "sheep"), new(Pond, null, "duck", "duck"),
            new(Plain, "tent_fair", "lollipop_blue", "gumdrops_cool"),
            new(Bay, "lighthouse"), new(Hill, "macaron_tower"), new(Plain, "toadstool_red", "mushrooms_red", "strawberries"),
            new(Bay, "sailboat_violet"), new(Plain, "balloon", "sheep", "sheep", "fence"),
        ],
    };

    /// <summary>
    /// Bends 11 to 22. The first site is the river that parts it from the meadow, so new sites
    /// belong after that one. The second river lies inside the region, at bend 18. The fall of the
    /// motes is negative, so they rise.
    /// </summary>
    public static readonly Region Marsh = new()
    {
        NameId = TextId.LotusMarsh,
        Ground = (Hex("#4fbf94"), Hex("#6fd4a0"), Hex("#3aa888")),
        Hill = (Hex("#82dca2"), Hex("#7f7a62"), Hex("#c9d9a0")),
        Water = (Hex("#a5e3a0"), Hex("#d8fff2"), Hex("#55d0d0"), Hex("#2494b8")),
        Road = (Hex("#f2e6c4"), Hex("#9a9668")),
        Marks = [("tuft", Hex("#2c9678")), ("tuft", Hex("#a2ecb4")), ("specks", Hex("#8fe6d8")), ("daisies", Hex("#ffd9f0"))],
        Trees = ["willow_jade", "willow_wisteria", "willow_jade", "reeds", "tree_blossom"],
        Plants = ["reeds", "bush_teal", "mushrooms_violet", "rock_moss", "flowers_blue", "reeds", "puffball"],
        Afloat = ["lotus_pink", "lily_pads", "lotus_white", "lotus_pink"],
        Motes = ("glow", Hex("#f4ff9a"), 26, -6),
        CloudTint = Hex("#eafff8"),
        Sites =
        [
            new(River, Site.NameBoard), new(Bay, "great_lotus", "frog"),
            new(Plain, "teapot", "flowers_blue"), new(Pond, null, "frog", "lotus_pink"),
            new(Bay, "teahouse"), new(Bay, "swan", "lotus_white"), new(Hill, "toadstool_violet", "mushrooms_violet"), new(River),
            new(Pond, "great_lotus"), new(Bay, null, "duck", "duck", "frog"), new(Hill, "gazebo"), new(Pond, null, "frog", "frog"),
        ],
    };

    /// <summary>
    /// Bends 23 to 35. A site with null for its sight, such as the pond here, still has its
    /// company.
    /// </summary>
    public static readonly Region Woods = new()
    {
        NameId = TextId.WaferWoods,
        Ground = (Hex("#e3ad55"), Hex("#f0c56a"), Hex("#cf9445")),
        Hill = (Hex("#f5d078"), Hex("#8f5632"), Hex("#fbe3b0")),
        Water = (Hex("#f8dc9c"), Hex("#e9bf94"), Hex("#a5663c"), Hex("#74401f")),
        Road = (Hex("#fff3d8"), Hex("#a5673a")),
        Marks = [("leaves", Color.White), ("tuft", Hex("#b5822f")), ("leaves", Color.White), ("specks", Hex("#a8692f"))],
        Trees = ["wafer_tree_choc", "tree_maple", "biscuit_tree", "pine_cocoa", "pine_olive",
            "wafer_tree_berry", "tree_caramel", "pine_olive"],
        Plants = ["mushrooms_red", "bush_gold", "rock_fudge", "wafer_rolls", "stump", "bush_green"],
        Afloat = ["duck"],
        Motes = ("leaves", Color.White, 34, 26),
        CloudTint = Hex("#fff4e0"),
        Sites =
        [
            new(River, Site.NameBoard), new(Plain, "cabin", "wafer_rolls"),
            new(Plain, "chopping_block", "pine_olive", "pine_cocoa", "stump"),
            new(Hill, "treehouse"), new(Pond, null, "duck"), new(Plain, "camp", "pine_olive"), new(Hill, "macaron_tower"), new(River),
            new(Plain, "toadstool_red", "mushrooms_red"), new(Bay, "sailboat_red"), new(Hill, "windmill"),
            new(Plain, "chopping_block", "biscuit_tree", "wafer_tree_berry"), new(Hill, "cabin"),
        ],
    };

    /// <summary>
    /// Bends 36 to 47. Afloat is empty, so code that picks something to float has to cope with no
    /// entries. A site that names only its land, such as the first pond, has neither a sight nor
    /// company.
    /// </summary>
    public static readonly Region Volcano = new()
    {
        NameId = TextId.JamVolcano,
        Ground = (Hex("#bd6166"), Hex("#d67c6c"), Hex("#9c4760")),
        Hill = (Hex("#eb9a6c"), Hex("#5f2f3e"), Hex("#ff7a5a")),
        Water = (Hex("#5f2a40"), Hex("#ffd27a"), Hex("#ff7048"), Hex("#e81e52")),
        Road = (Hex("#ffd9a4"), Hex("#6f3340")),
        Marks = [("crack", Color.White), ("specks", Hex("#6f3046")), ("specks", Hex("#dc8a70")), ("tuft", Hex("#e8945a"))],
        Trees = ["cherry_tree", "crystals_ruby", "cherry_tree", "tree_maple", "crystals_amber"],
        Plants = ["strawberries", "rock_jam", "vent", "bush_plum", "strawberries", "rock_fudge"],
        Afloat = [],
        Motes = ("glow", Hex("#ffb04a"), 20, -30),
        CloudTint = Hex("#ffd6d0"),
        IsMolten = true,
        Sites =
        [
            new(River, Site.NameBoard), new(Plain, "volcano"), new(Pond), new(Hill, "jam_jar", "strawberries"), new(Bay),
            new(Plain, "mine", "crystals_ruby"), new(Hill, "cauldron"), new(River),
            new(Bay, "volcano"), new(Plain, "pie", "strawberries"),
            new(Pond), new(Hill, null, "crystals_amber", "crystals_ruby", "vent"),
        ],
    };

    /// <summary>
    /// Bends 48 to 59. As in the other regions, Hill on the left of an equals sign is the region's
    /// set of colours, while Hill inside Sites is a kind of land.
    /// </summary>
    public static readonly Region Peaks = new()
    {
        NameId = TextId.IceCreamPeaks,
        Ground = (Hex("#dcebff"), Hex("#f6faff"), Hex("#c6d6fa")),
        Hill = (Hex("#fffafc"), Hex("#f7a8c8"), Hex("#fff0d8")),
        Water = (Hex("#e4ecff"), Hex("#e6fbff"), Hex("#a4e6fa"), Hex("#62b8f0")),
        Road = (Hex("#ffd3e4"), Hex("#d9779f")),
        Marks = [("sprinkles", Color.White), ("specks", Color.White), ("specks", Hex("#b4c6f2")), ("sprinkles", Color.White)],
        Trees = ["pine_mint", "pine_frost", "cone_berry", "cone_mint", "candy_cane_red",
            "popsicle_berry", "pine_frost", "popsicle_lemon"],
        Plants = ["scoops_pink", "scoops_mint", "rock_snow", "crystals_ice", "gumdrops_cool"],
        Afloat = ["scoops_mint"],
        Motes = ("puff", Color.White, 11, 34),
        CloudTint = Color.White,
        Sites =
        [
            new(River, Site.NameBoard), new(Plain, "peaks"), new(Hill, "igloo", "penguin"), new(Pond, null, "penguin", "penguin"),
            new(Plain, "sundae", "candy_cane_mint"), new(Hill, "snowman", "penguin"), new(Bay, "swan"), new(Plain, "castle_ice"),
            new(Hill, null, "cone_berry", "cone_mint", "penguin"), new(Plain, "peaks"), new(Bay, "lighthouse"),
            new(Plain, "balloon", "penguin", "penguin", "candy_cane_mint"),
        ],
    };

    /// <summary>
    /// Bends 60 to 72. Plain means open water here, which is why swans and sailboats are on it and
    /// buildings are on hills. The deep water repeats the ground's base colour and the bank repeats
    /// the hill's top, so change each pair together to keep them matched.
    /// </summary>
    public static readonly Region Lake = new()
    {
        NameId = TextId.StarlitLake,
        Ground = (Hex("#34389c"), Hex("#4450b8"), Hex("#2b2a84")),
        Hill = (Hex("#8f86e8"), Hex("#4a3a94"), Hex("#c9b4ff")),
        Water = (Hex("#8f86e8"), Hex("#bcd4ff"), Hex("#5f7ce0"), Hex("#34389c")),
        Road = (Hex("#e6d8ff"), Hex("#8a6ad8")),
        Marks = [("wave", Hex("#7f94f0")), ("twinkle", Hex("#fff3b0")), ("twinkle", Hex("#cfe0ff")), ("specks", Hex("#5f6cd4"))],
        Trees = ["tree_night", "pine_night", "lamp", "willow_wisteria"],
        Plants = ["mushrooms_glow", "bush_night", "crystals_violet", "rock_night"],
        Afloat = ["lantern", "lotus_glow", "lantern", "lotus_white", "lotus_pink"],
        Motes = ("twinkle", Hex("#fff6c8"), 20, -4),
        CloudTint = Hex("#b0a4f2"),
        IsLake = true,
        Sites =
        [
            new(Shore, Site.NameBoard), new(Hill, "observatory"), new(Plain, "swan", "lantern", "lotus_glow"), new(Plain, "moon"),
            new(Hill, "tent_stars", "lamp"), new(Plain, "sailboat_violet", "lantern"),
            new(Hill, "lighthouse"), new(Hill, "gazebo", "lamp"),
            new(Plain, "great_lotus", "lantern"), new(Hill, "teahouse"),
            new(Plain, "swan", "lantern", "lantern"), new(Hill, "castle_dream"),
            new(Plain),
        ],
    };

    /// <summary>
    /// This has to stay below the six regions: static fields are set in the order of the text, so
    /// higher up it would collect nulls. FirstBend looks for the same object, so a copy of a region
    /// is not found and gets 73, the count of all sites.
    /// </summary>
    public static readonly IReadOnlyList<Region> All = [Meadow, Marsh, Woods, Volcano, Peaks, Lake];

    /// <summary>The bend at which a region begins: there lies the water that parts it from the one before.</summary>
    public static int FirstBend(Region region) =>
        All.TakeWhile(other => !ReferenceEquals(other, region)).Sum(other => other.Sites.Length);

    /// <summary>
    /// Gives an answer for any number. Bend 25 lies in the woods, which begin at 23, so it gets the
    /// third of their sites, the first chopping block. From bend 73 on the region is still the
    /// lake, but the site is bare.
    /// </summary>
    public static (Region Region, Site Site) AtBend(int bend)
    {
        // First bends rise along the list, so the last region that begins at or before the bend
        // holds it. A negative bend matches none and falls back to the meadow.
        var region = All.LastOrDefault(region => FirstBend(region) <= bend) ?? Meadow;
        // An index below zero or past the end gives null here, not an exception, and so a plain
        // site without a sight.
        return (region, region.Sites.ElementAtOrDefault(bend - FirstBend(region)) ?? new Site(Plain));
    }

    /// <summary>A colour of the regions at a height on the map, mixed where two of them meet.</summary>
    public static Color Blend(float y, Func<Region, Color> colorOf)
    {
        // Each later region is laid over this colour in turn. Well past its border it replaces
        // everything before it, and well ahead of its border it changes nothing.
        var color = colorOf(Meadow);
        for (int i = 1, bend = Meadow.Sites.Length; i < All.Count; bend += All[i++].Sites.Length)
        {
            // Here bend is the first bend of region i, and the loop adds that region's length
            // before i moves on. The marsh begins at bend 11, so its border lies at -11.5 row
            // spacings.
            float reach = All[i].IsLake ? ShoreBlendReach : BlendReach, border = -MapRoute.RowSpacing * (bend + 0.5f);
            // The share grows as y falls: 0 at border + reach, 0.5 on the border, 1 at border -
            // reach. With a reach of 170, a point 85 above the border gets 85 / 340 = 0.25 of the
            // new region.
            color = Color.Lerp(color, colorOf(All[i]), Math.Clamp((border + reach - y) / (2 * reach), 0, 1));
        }

        return color;
    }

    static Color Hex(string text) => Color.Hex(text);
}
