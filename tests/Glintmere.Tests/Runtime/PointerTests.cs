/*
 * Checks which hit area the pointer reaches, by queueing input events or by asking for the hit at
 * a point. Areas append their events to one shared list, so a test can compare the order across
 * areas as well as the counts. Each view is a node with its own camera, and positions are pixels
 * to the side of the screen's centre.
 */
namespace Glintmere.Tests;

public class PointerTests
{
    private readonly List<string> heard = [];
    private readonly Node world;

    public PointerTests()
    {
        BareApp.Boot();
        world = AddView(depth: 0);
    }

    [Fact]
    public void A_drag_that_arrives_as_one_jump_enters_every_area_on_its_way_and_ends_where_it_began()
    {
        world.With(Area("a").At(-100, 0), Area("b"), Area("c").At(100, 0));
        // No move is queued between the two. The areas span -140 to -60, -40 to 40 and 60 to 140,
        // so b is met only if the path is followed.
        Send(new InputEvent.Press(At(-100)), new InputEvent.Release(At(100)));
        Assert.Equal(["a.pressed", "b.entered", "c.entered", "a.released"], heard);
    }

    [Fact]
    public void Clicks_that_arrive_within_one_step_all_count()
    {
        world.With(Area("a"));
        Send([.. Enumerable.Repeat<InputEvent[]>([new InputEvent.Press(At(0)), new InputEvent.Release(At(0))], 20).SelectMany(click => click)]);
        Assert.Equal(20, heard.Count(line => line == "a.clicked"));
    }

    [Fact]
    public void The_front_most_area_across_cameras_gets_the_pointer_unless_it_is_clipped_away_and_a_deaf_pane_swallows_it()
    {
        var pane = new Pane().With(Area("front"));
        AddView(depth: 1).With(pane);
        // The pane's depth of 99 does not lift it over the other view, whose camera has the higher
        // depth.
        world.With(new Pane(depth: 99).With(Area("back")));
        Assert.Equal("front", App.Input.HitAt(At(0))?.Node.Name);

        pane.Clip = new Rect(new Vector2(10, -50), new Vector2(50, 50));
        Assert.Equal("back", App.Input.HitAt(At(0))?.Node.Name);

        pane.Interactive = false;
        // 20 lies inside both the clip and the front area, so a null here shows that the pane
        // hides the back area too.
        Assert.Null(App.Input.HitAt(At(20)));
    }

    private static Vector2 At(float x) => App.Screen.Centre + new Vector2(x, 0);

    private static Node AddView(int depth)
    {
        var camera = new Camera(App.Screen.Height / 2f, depth);
        return App.Scenes.Add(new Node().SeenBy(camera).With(camera));
    }

    private static void Send(params InputEvent[] events)
    {
        // Everything is queued before the first step runs.
        Array.ForEach(events, App.Input.Enqueue);
        BareApp.Step(events.Length);
    }

    private HitArea Area(string name)
    {
        var area = new HitArea(80, 80).Named(name);
        area.Pressed += _ => heard.Add($"{name}.pressed");
        area.Entered += _ => heard.Add($"{name}.entered");
        area.Released += _ => heard.Add($"{name}.released");
        area.Clicked += _ => heard.Add($"{name}.clicked");
        return area;
    }
}
