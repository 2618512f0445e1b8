/*
 * Checks scrolling by dragging a 600-unit view over 3000 units of content and reading its offset.
 * The offset belongs to the middle of the view, so it rests between 300 and 2700. A drag leaves
 * the finger down, and the release is only queued, so a test must step afterwards for it to take
 * effect.
 */
namespace Glintmere.Tests;

public class ScrollViewTests
{
    private readonly ScrollView view;
    private int clicks;

    public ScrollViewTests()
    {
        BareApp.Boot();
        var camera = new Camera(1);
        view = new ScrollView(400, 600).FitContent(3000);
        // The button fills the view at the starting offset, so every drag from there begins on it
        // and would count a click if taken for one.
        view.Content.With(new Button(400, 600, () => clicks++).At(0, -300));
        App.Scenes.Add(new Node().With(camera, new InterfaceRoot(camera).With(view)));
        BareApp.Step();
    }

    [Fact]
    public void The_content_follows_the_finger_coasts_on_and_the_drag_is_no_click()
    {
        var coasting = new List<float>();
        view.Coasted += coasting.Add;

        Drag(units: 200);
        Assert.Equal(500, view.Offset, 0.5f);
        Release();
        BareApp.Step(300);

        Assert.InRange(view.Offset, 650, 900);
        Assert.Equal(coasting.OrderDescending(), coasting);
        Assert.False(view.IsMoving);
        Assert.Equal(0, clicks);
    }

    [Theory]
    [InlineData(300, -400, 300)]
    [InlineData(2700, 400, 2700)]
    public void Pulled_past_an_end_it_gives_a_little_and_springs_back(float start, float pull, float rest)
    {
        view.MoveTo(start);
        Drag(pull);
        // The pull asks for 400 units past the end, but only 20 to 90 may show.
        Assert.InRange(Math.Abs(view.Offset - rest), 20, 90);

        Release();
        BareApp.Step(120);
        Assert.Equal(rest, view.Offset);
    }

    [Fact]
    public void Recycled_rows_always_cover_the_view_and_only_those_that_move_are_refilled()
    {
        // Indices run down from 0 to -29, which makes 30 rows of 100 units, the whole content.
        var list = new RowList(100) { MinIndex = -29 }.With(Enumerable.Range(0, 9).Select(_ => new Node()));
        int placed = 0;
        list.RowPlaced += (_, _, _) => placed++;
        view.Content.With(list);

        // From 300 to 500 the rows 0 to -8 become -1 to -9, so one row moves; a jump to 2700
        // shares no row with them, so all 9 do.
        foreach (var (offset, top, moved) in new[] { (300, 0, 9), (500, -1, 1), (2700, -21, 9), (2400, -20, 1) })
        {
            placed = 0;
            view.MoveTo(offset);
            BareApp.Step();
            // Sorted, since a recycled row keeps its place among the children.
            Assert.Equal(Enumerable.Range(0, 9).Select(i => (top - i) * 100f),
                list.Node.Children.Select(row => row.LocalPosition.Y).OrderDescending());
            Assert.Equal(moved, placed);
        }
    }

    private static void Drag(float units)
    {
        App.Input.Enqueue(new InputEvent.Press(App.Screen.Centre));
        for (int i = 1; i <= 10; i++)
        {
            BareApp.Step();
            // Units are turned into screen pixels, one tenth of the way per step, so that the
            // finger has a speed when it lets go.
            App.Input.Enqueue(new InputEvent.Move(App.Screen.Centre + new Vector2(0,
                units * i / 10 * App.Screen.Height / InterfaceRoot.Height)));
        }

        BareApp.Step();
    }

    private static void Release() => App.Input.Enqueue(new InputEvent.Release(App.Input.PointerPosition));
}
