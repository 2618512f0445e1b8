/*
 * Compares the pictures of goals with the pieces and panels that they stand for, so that a player
 * recognises on the board what the goal asks for. Most checks work on the text of the drawings:
 * Drawing evens out the spacing, Body and Shades cut out what is painted and its gradients, and
 * the goal's text has to contain them. A change to a piece's drawing therefore has to be carried
 * over to the goals that show it. The time bomb is compared by pixels instead, through Drawn,
 * Pixels and Art, because only one area of its dial matters.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Glintmere.Desktop;
using SkiaSharp;

namespace Glintmere.Tests.Presentation;

public sealed partial class GoalIconTests
{
    // A goal's picture holds the drawing of each piece that it stands for as the board draws it, with the same shades.
    [Theory]
    [InlineData(MissionKind.Line, ItemType.Line_X)]
    [InlineData(MissionKind.Cross, ItemType.Line_C)]
    [InlineData(MissionKind.Bomb, ItemType.Bomb)]
    [InlineData(MissionKind.Rainbow, ItemType.Rainbow)]
    [InlineData(MissionKind.Donut, ItemType.Donut)]
    [InlineData(MissionKind.Spiral, ItemType.Spiral)]
    [InlineData(MissionKind.Line_Line, ItemType.Line_X, ItemType.Line_X)]
    [InlineData(MissionKind.Cross_Line, ItemType.Line_X, ItemType.Line_C)]
    [InlineData(MissionKind.Cross_Cross, ItemType.Line_C, ItemType.Line_C)]
    [InlineData(MissionKind.Bomb_Line, ItemType.Line_X, ItemType.Bomb)]
    [InlineData(MissionKind.Bomb_Cross, ItemType.Bomb, ItemType.Line_C)]
    [InlineData(MissionKind.Bomb_Bomb, ItemType.Bomb, ItemType.Bomb)]
    [InlineData(MissionKind.Rainbow_Line, ItemType.Line_X, ItemType.Rainbow)]
    [InlineData(MissionKind.Rainbow_Cross, ItemType.Line_C, ItemType.Rainbow)]
    [InlineData(MissionKind.Rainbow_Bomb, ItemType.Bomb, ItemType.Rainbow)]
    [InlineData(MissionKind.Rainbow_Rainbow, ItemType.Rainbow, ItemType.Rainbow)]
    [InlineData(MissionKind.Bear, ItemType.JellyBear)]
    [InlineData(MissionKind.TimeBomb, ItemType.TimeBomb)]
    public void A_goal_shows_its_pieces_as_the_board_draws_them(MissionKind goal, params ItemType[] pieces)
    {
        // The game is not played; starting it loads the art and the item samples that the check
        // reads.
        using var game = TestGame.WithBoard("");
        string icon = Drawing(GoalItem.GetMissionSpriteName(goal, ColorType.RED));

        foreach (var piece in pieces)
        {
            var sprites = ItemManager.Instance.List_Item[piece].Sample.Get<Item>()!.List_KindSprite;
            // One of the piece's looks is enough, but for that look both the painted shapes and
            // each shade definition have to be in the goal's text, character for character once
            // spaces are evened out.
            Assert.Contains(sprites, sprite => Body(sprite) is var body && icon.Contains(body) && Shades(sprite).All(icon.Contains));
        }
    }

    [Theory]
    [InlineData(MissionKind.Cracker, PanelType.Cracker)]
    [InlineData(MissionKind.Bread, PanelType.Bread_Block)]
    [InlineData(MissionKind.IceCage, PanelType.Ice_Cage)]
    [InlineData(MissionKind.LollyCage, PanelType.Lolly_Cage)]
    [InlineData(MissionKind.Bottle, PanelType.Bottle_Cage)]
    [InlineData(MissionKind.S_Tree, PanelType.S_Tree)]
    [InlineData(MissionKind.Wafer, PanelType.Wafer_floor)]
    [InlineData(MissionKind.IceCream, PanelType.IceCream_Block)]
    [InlineData(MissionKind.Jam, PanelType.Jam)]
    public void A_goal_of_a_gimmick_shows_one_of_its_looks_on_the_board(MissionKind goal, PanelType panel)
    {
        using var game = TestGame.WithBoard("");
        // A gimmick's goal uses one of the panel's own sprites, so comparing names is enough and
        // no drawing is read.
        Assert.Contains(GoalItem.GetMissionSpriteName(goal, ColorType.RED), PanelManager.Instance.Dic_PanelInfo[panel].List_Sprite);
    }

    // A goal that counts pieces of any colour, on a stage that deals no red, shows them in a colour that the player can find on the board.
    [Theory]
    [InlineData(MissionType.Bear, MissionKind.Bear)]
    [InlineData(MissionType.OrderS, MissionKind.TimeBomb)]
    [InlineData(MissionType.OrderS, MissionKind.Line)]
    [InlineData(MissionType.OrderS, MissionKind.Bomb_Cross)]
    [InlineData(MissionType.OrderN, MissionKind.Cracker)]
    public void A_goal_of_any_colour_shows_one_that_the_stage_deals(MissionType type, MissionKind goal)
    {
        using var game = TestGame.WithBoard("", stage =>
        {
            // The list starts with red, so a colour's place is its value minus RED; here that is
            // 0.
            stage.appearColor[ColorType.RED - ColorType.RED] = false;
            stage.Goal(type, goal, 5);
        });
        // Taken from the HUD and not from GetMissionSpriteName, because the choice of colour
        // depends on the stage that was started.
        string icon = Drawing(UI_ThreeMatch.Instance.m_ListGoalItem[0].m_Sprite.SpriteName!);

        // With red out of the deal, the picture is expected in yellow. The absence of red's shade
        // also rules out a picture that mixes the two.
        Assert.Contains(Shade("yellow"), icon);
        Assert.DoesNotContain(Shade("red"), icon);
    }

    // The goal's count is drawn over the lower side of its picture, so a number on the picture's dial would read as part of it.
    [Fact]
    public void A_time_bomb_goal_leaves_blank_the_part_of_the_dial_where_the_board_writes_a_bombs_count()
    {
        using var game = TestGame.WithBoard("");
        var bomb = (TimeBombItem)ItemManager.Instance.List_Item[ItemType.TimeBomb].Sample.Get<Item>()!;
        // Moves the count's position into the bomb sprite's own space and then from world units to
        // picture units, the units in which Art gives a pixel.
        var count = bomb.m_SpriteRender.Node.WorldToLocal(bomb.m_TextMesh.Node.Position).AsVector2() / Sprite.UnitsPerPixel;
        // Half the text size serves as the radius of a circle around the count's middle.
        float reach = bomb.m_TextMesh.Style.Size / 2;

        foreach (var colour in Enumerable.Range(1, 6))
        {
            using SKBitmap goal = Drawn($"Mission_TimeBomb_0{colour}"), piece = Drawn($"item_timebomb_0{colour}");
            // The piece's drawing carries no number, since the board writes it as text, so equal
            // pixels mean a blank dial. Art halves the distances because the bitmaps are at double
            // size: in one 200 pixels wide, column 100 lies at (100.5 - 100) / 2 = 0.25.
            var differing = Pixels(goal).Where(at => Vector2.Distance(Art(goal, at), count) <= reach && goal.GetPixel(at.X, at.Y) != piece.GetPixel(at.X, at.Y));
            Assert.Empty(differing);
        }
    }

    /// <summary>A picture drawn at twice its size, as on a screen of twice the interface's resolution.</summary>
    static SKBitmap Drawn(string sprite)
    {
        // The sprite has to exist. The caller owns the returned bitmap and disposes of it.
        var picture = App.Art.Find(sprite)!;
        var bitmap = new SKBitmap((int)picture.Size.X * 2, (int)picture.Size.Y * 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        SvgRasteriser.Draw(canvas, picture, Look.Plain, bitmap.Width, bitmap.Height);
        return bitmap;
    }

    /// <summary>
    /// Goes row by row from the top left, as the bitmap counts, with y down; Art turns it round.
    /// </summary>
    static IEnumerable<(int X, int Y)> Pixels(SKBitmap bitmap) =>
        Enumerable.Range(0, bitmap.Height).SelectMany(y => Enumerable.Range(0, bitmap.Width).Select(x => (x, y)));

    /// <summary>A pixel's centre in the picture's own units, from its middle, y up.</summary>
    static Vector2 Art(SKBitmap bitmap, (int X, int Y) pixel) =>
        new Vector2(pixel.X + 0.5f - bitmap.Width / 2f, bitmap.Height / 2f - pixel.Y - 0.5f) / 2;

    /// <summary>A piece colour's own main shade, as the drawings fill it in.</summary>
    static string Shade(string palette)
    {
        // Read from the packaged palette file, so a recoloured palette needs no change in the
        // tests.
        using var palettes = JsonDocument.Parse(PackagedFiles.Resources.Folder.Read("Art/Pieces/palettes.json")!);
        return palettes.RootElement.GetProperty(palette).GetProperty("base").GetString()!;
    }

    /// <summary>
    /// Runs of spaces and line breaks become one space, so indentation does not count as a
    /// difference. Definitions also relies on this, as its dot does not match a line break.
    /// </summary>
    static string Drawing(string sprite) => Spaces().Replace(App.Art.Find(sprite)!.Source(), " ");

    /// <summary>What the drawing paints, without its frame.</summary>
    static string Body(string sprite)
    {
        // Each drawing passed in must have exactly this group as its frame, with attributes in
        // this order, because the cut starts right behind it.
        const string Opening = """<g stroke-linecap="round" stroke-linejoin="round">""";
        string drawing = Drawing(sprite);
        int start = drawing.IndexOf(Opening) + Opening.Length;
        // The last closing tag belongs to the frame; groups inside it close earlier and stay in
        // the result.
        return drawing[start..drawing.LastIndexOf("</g>")].Trim();
    }

    /// <summary>
    /// Each match includes the definition's id, so goal and piece have to use the same ids as well
    /// as the same colours.
    /// </summary>
    static IEnumerable<string> Shades(string sprite) => Definitions().Matches(Drawing(sprite)).Select(match => match.Value);

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();

    /// <summary>
    /// The back reference makes the closing tag match the opening one, and the lazy middle stops at
    /// the first such tag, so neighbouring definitions come out one by one.
    /// </summary>
    [GeneratedRegex("""<(radialGradient|linearGradient|clipPath) id=.*?</\1>""")]
    private static partial Regex Definitions();
}
