/*
 * Boots the game on screens of several shapes, projects parts of the interface to screen pixels
 * and compares their boxes with the screen's sides. Each theory drives a GameSession to the scene
 * it needs, gathers blocks, sprites, hit areas or meshes, and turns each into a pixel Rect through
 * the OnScreen overload for its type. AssertCovers and AssertAcross then join the rects with
 * Union, so they judge the outer box of the parts together. Scenes and managers are reached
 * through static members, so a session must be booted before any of them is read.
 */
using System.Text.Json.Nodes;

namespace Glintmere.Tests;

/// <summary>What must stay whole inside the screen, or run past its sides, on screens of every shape.</summary>
public sealed class ScreenEdgeTests
{
    /// <summary>Upright phones, a tablet, wide screens up to where fixed sizes used to stop short, and the tallest shape allowed.</summary>
    public static TheoryData<int, int> Shapes =>
        new() { { 540, 960 }, { 768, 1024 }, { 1800, 540 }, { 3200, 540 }, { 540, 1170 }, { 320, 960 } };

    // The opening and the studio's card are scenes of their own; the title, with its loading bar, lies over the map being set up.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_opening_the_studio_card_and_the_title_cover_the_whole_screen(int width, int height)
    {
        var game = new GameSession(new() { Screen = new(width, height), Launch = new() { SkipIntro = false } }).Wait(1.2f);
        AssertCovers("opening", App.Scenes.Find<IntroScreen>()!.Node.GetAllInChildren<Block>().Select(OnScreen), width, height);

        // While the scene is absent the null-conditional gives null, which is not equal to true,
        // so the wait goes on until the card exists and its logo is active.
        game.Until(() => App.Scenes.Find<LogoScreen>()?.companylogo.Active == true);
        AssertCovers("studio card", App.Scenes.Find<LogoScreen>()!.Node.GetAllInChildren<Block>().Select(OnScreen), width, height);

        // Stops the loading partway, at the exact text "66%", so that the title is measured while
        // its bar is still up.
        game.Until(() => App.Scenes.Find<UI_Main>()?.m_ProgressText.Text == "66%");
        var backdrop = App.Scenes.Find<UI_Main>()!.Node.GetAllInChildren<Sprite>().Single(sprite => sprite.SpriteName == "title_backdrop");
        AssertCovers("title's backdrop", [OnScreen(backdrop)], width, height);
        // A HitArea has a size and offset of its own, apart from the sprite's size and pivot, so
        // the picture could cover the screen while the press guard does not.
        AssertCovers("title's guard against presses", [OnScreen(backdrop.Node.Get<HitArea>()!)], width, height);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_house_ad_stands_whole_among_the_offers_and_covers_no_other_button(int width, int height)
    {
        // Past stage 28 the package offer shows too, beside the share button.
        new GameSession(new()
        {
            Screen = new(width, height),
            Profile = Road.ProfileAfter(30),
            Configure = settings => settings.Set("Ads.HouseAdButton", new JsonArray("https://example.com/another-game")),
        }).Loaded().UntilMap().Wait(1);
        var map = WorldMapUI.instance;
        // Without this the overlap check below could pass merely because the neighbouring offers
        // were hidden.
        Assert.True(map.HouseAd.ActiveInHierarchy && map.package2.Node.ActiveInHierarchy && map.Share_icon.ActiveInHierarchy);

        var houseAd = OnScreen(map.HouseAd.Get<Button>()!);
        Assert.True(houseAd.Min.X >= 0 && houseAd.Max.X <= width, $"The house ad stands from {houseAd.Min.X:0} to {houseAd.Max.X:0} of {width}.");
        // The ad is left out because it would overlap itself, and inactive buttons because nobody
        // can see or press them.
        var others = map.Node.GetAllInChildren<Button>().Where(button => button.Node != map.HouseAd && button.Node.ActiveInHierarchy);
        Assert.Empty(others.Where(button => Overlaps(OnScreen(button), houseAd)).Select(button => button.Node.Name));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_stage_bars_run_past_both_sides_of_the_screen(int width, int height)
    {
        BlankStage(width, height).Wait(1);
        var hud = UI_ThreeMatch.Instance;
        foreach (var bar in new[] { hud._GameTopBG, hud._ThreeMatchBottomAnchor.Node.Find("Counter")! })
            AssertAcross(bar.Name, bar.GetAllInChildren<Sprite>().Select(OnScreen), width);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_shades_over_the_stage_cover_the_screen_and_a_tap_at_its_far_side_dismisses_the_goals(int width, int height)
    {
        var game = BlankStage(width, height).UntilPopup(PopupId.Goals);
        var (popups, tutorial) = (Popup_Manager.INSTANCE, TutorialManager.Instance);
        // The last pixel column, 539 on a screen 540 wide, is the first to be missed if the area
        // that takes the tap stops short.
        game.Click(new Vector2(width - 1, height / 2f)).Wait(1);
        Assert.False(popups.IsShowing(PopupId.Goals), $"The goals stay up after a tap at {width - 1} of {width}.");
        // The shades are measured by their geometry alone, so it does not matter here that the
        // goals have just been dismissed.
        var shade = popups.Node.GetInChildren<PopupShade>()!.Node;
        AssertCovers("popup shade", shade.GetAllInChildren<Block>().Select(OnScreen), width, height);
        AssertCovers("popup backdrop", popups.popup_bg.Node.GetAllInChildren<HitArea>().Select(OnScreen), width, height);
        AssertCovers("tutorial shade", tutorial.Shade.Node.GetAllInChildren<Block>().Select(OnScreen), width, height);
        AssertCovers("tutorial shield", [OnScreen(tutorial.Shield)], width, height);
        AssertCovers("loading dimmer", Loading.Instance.root.GetAllInChildren<Block>().Select(OnScreen), width, height);
        var strip = popups.popup_list[PopupId.Result].Find("TopStrip")!;
        AssertAcross("result's top strip", strip.GetAllInChildren<Block>().Select(OnScreen), width);
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_stage_list_and_the_garage_take_presses_and_paint_their_ground_across_the_whole_screen(int width, int height)
    {
        var game = new GameSession(new() { Screen = new(width, height), Profile = Road.ProfileAfter(3) }).Loaded().UntilMap();
        AssertCovers("stage list's backdrop", [OnScreen(StageItemManager.Instance.m_Scroll.Backdrop)], width, height);

        game.Click("openCarPort");
        var garage = UI_CarPort.Instance.Node;
        AssertCovers("garage's backdrop", [OnScreen(garage.Find("Backdrop")!.Get<HitArea>()!)], width, height);
        AssertCovers("garage's sky and grass", garage.Find("Scenery")!.GetAllInChildren<Block>().Select(OnScreen), width, height);
        // Several sprites may carry this name; their joined box has to span the width, not each
        // one.
        var shore = garage.GetAllInChildren<Sprite>().Where(sprite => sprite.SpriteName == "garage_shore");
        AssertAcross("garage's lake shore", shore.Select(OnScreen), width);
    }

    // A phone keeps a strip at its bottom clear for the home bar; a window has none, and a band of the bars' bare wafer showed there.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_map_and_the_stage_stand_their_bottom_bars_on_the_bottom_of_the_screen(int width, int height)
    {
        new GameSession(new() { Screen = new(width, height), Profile = Road.ProfileAfter(3) }).Loaded().UntilMap();
        AssertOnBottom("map's shelf", WorldMapUI.instance._WorldMapBottomAnchor.Node, width, height);

        // This boots a second session, so the map's shelf has to be measured before it.
        BlankStage(width, height).Wait(1);
        AssertOnBottom("stage's bar", UI_ThreeMatch.Instance._ThreeMatchBottomAnchor.Node, width, height);
    }

    // The tallest screens fit the interface to their height, which shows more of the list's width than the layout has.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_band_of_the_map_in_view_reaches_both_sides_of_the_screen(int width, int height)
    {
        new GameSession(new() { Screen = new(width, height), Profile = Road.ProfileAfter(3) }).Loaded().UntilMap().Wait(0.5f);
        var bands = App.Scenes.Find<MapScenery>()!.Node.Children.Where(band => band.Active && band.Name.StartsWith("Band ", StringComparison.Ordinal));

        // Assert.All passes on an empty sequence, so a map with no active band has to fail here.
        Assert.NotEmpty(bands);
        // Each band is judged alone; joined together, one wide band would hide a narrow one.
        Assert.All(bands, band => AssertAcross(band.Name, band.GetAllInChildren<Mesh>().Select(OnScreen), width));
    }

    static GameSession BlankStage(int width, int height) =>
        BoardSession.Boot(new GameSession(new() { Screen = new(width, height) })).Start(StageSketch.Blank()).Game;

    static void AssertCovers(string what, IEnumerable<Rect> parts, int width, int height)
    {
        // Aggregate without a seed throws on an empty sequence, so a node with no parts fails the
        // test. Parts from 0 to 300 and from 300 to 540 join into 0 to 540; a gap between them
        // would not show in the box.
        var box = parts.Aggregate(Union);
        Assert.True(box.Min.X <= 0 && box.Min.Y <= 0 && box.Max.X >= width && box.Max.Y >= height,
            $"The {what} covers {box.Min.X:0},{box.Min.Y:0} to {box.Max.X:0},{box.Max.Y:0} of {width} x {height}.");
    }

    static void AssertOnBottom(string what, Node anchor, int width, int height)
    {
        // Projects the anchor's own origin. Screen Y is counted up from the bottom, so a bar
        // standing on the bottom gives 0, and half a pixel either way is allowed for rounding.
        float lifted = anchor.SeeingCamera!.WorldToScreen(anchor.LocalToWorld(Vector3.Zero)).Y;
        Assert.True(Math.Abs(lifted) < 0.5f, $"The {what} stands {lifted:0} pixels above the bottom of {width} x {height}.");
    }

    /// <summary>
    /// Only the sides are judged, since a strip or bar need not fill the height.
    /// </summary>
    static void AssertAcross(string what, IEnumerable<Rect> parts, int width)
    {
        var box = parts.Aggregate(Union);
        Assert.True(box.Min.X <= 0 && box.Max.X >= width, $"The {what} covers {box.Min.X:0} to {box.Max.X:0} of {width}.");
    }

    /// <summary>
    /// A mesh has no size to read, so its box comes from the smallest and largest X and Y among its
    /// points.
    /// </summary>
    static Rect OnScreen(Mesh mesh) => OnScreen(mesh.Node, new Rect(mesh.Points.Aggregate(Vector2.Min), mesh.Points.Aggregate(Vector2.Max)));

    static Rect OnScreen(Block block) => OnScreen(block.Node, Rect.Centred(block.Size));

    static Rect OnScreen(HitArea area) => OnScreen(area.Node, Rect.Centred(area.Size, area.Offset));

    /// <summary>
    /// The pivot is a fraction of the size and lies at the node's origin. A 100 x 40 sprite with
    /// pivot (0.5, 0) runs from (-50, 0) to (50, 40).
    /// </summary>
    static Rect OnScreen(Sprite sprite) => OnScreen(sprite.Node, new Rect(-sprite.Pivot * sprite.Size, (Vector2.One - sprite.Pivot) * sprite.Size));

    static Rect OnScreen(Node node, Rect local)
    {
        // All four corners are projected because the node may be turned. For a square turned by 45
        // degrees, Min and Max alone would land on one vertical line and give a box with no width.
        // Each node is projected by the camera that sees it, so rects of nodes under different
        // cameras can be compared in pixels.
        var corners = new[] { local.Min, local.Max, new(local.Min.X, local.Max.Y), new(local.Max.X, local.Min.Y) }
            .Select(corner => node.SeeingCamera!.WorldToScreen(node.LocalToWorld(new Vector3(corner, 0)))).ToList();
        return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>
    /// The comparisons are strict, so buttons that only touch do not overlap: one ending at 100 and
    /// another starting at 100 give false.
    /// </summary>
    static bool Overlaps(Rect a, Rect b) => a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
