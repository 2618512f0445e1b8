/*
 * Runs animation, path and layout components by themselves in a bare app and checks their state at
 * chosen moments. The constructor boots the app, InScene puts a component into its scenes, and Run
 * moves the clock on by whole steps, so that timings come out the same in each run. The map test
 * is the exception: it plays a full game session through Player, because it needs the real map and
 * a scene reload.
 */
using Glintmere.Tests.Popups;

namespace Glintmere.Tests.Presentation;

public class AnimatorTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each starts with a freshly booted app
    /// and leftover scene objects do not carry over.
    /// </summary>
    public AnimatorTests() => BareApp.Boot();

    static T InScene<T>(T component)
        where T : Component
    {
        App.Scenes.Add(component);
        return component;
    }

    /// <summary>
    /// The clock makes 60 steps a second, so 0.1 s is 6 steps.
    /// </summary>
    static void Run(float seconds) => BareApp.Step(Clock.StepsIn(seconds));

    [Fact]
    public void A_hop_takes_its_steps_in_turn_and_a_hidden_hopper_is_put_back()
    {
        var jump = InScene(new Jump().At(0, 50).Also(new Spring()));
        jump.Actor();
        Run(1.2f);
        // The hop starts at 50 and stands 10 higher after 1.2 s. It is still playing at 1.75 s and
        // over by 1.85 s.
        Assert.Equal(60, jump.Node.LocalPosition.Y, 0.1f);
        Run(0.55f);
        Assert.True(jump.IsPlay);
        Run(0.1f);
        Assert.False(jump.IsPlay);

        jump.Actor();
        Run(0.9f);
        // Hidden halfway through a hop, the node must return to its starting height and scale, or
        // the next hop would start from the wrong place.
        jump.Node.Active = false;
        Run(1);
        Assert.Equal((50, 1, false), (jump.Node.LocalPosition.Y, jump.Node.LocalScale.Y, jump.IsPlay));
    }

    [Fact]
    public void A_flip_turns_round_and_the_next_turns_back()
    {
        var flip = InScene(new Reverse());
        foreach (float angle in new[] { 180f, 0, 180 })
        {
            flip.Actor();
            Run(0.3f);
            // The absolute value and the remainder let -180 pass for 180 and a full turn for 0.
            Assert.Equal(angle, Math.Abs(flip.Node.Euler.Y % 360));
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 1)]
    public void At_most_one_animation_of_a_node_is_made_to_loop(int threshold, int looping)
    {
        WorldObjectAnimation[] all = [new Spring(), new Reverse(), new Rocking()];
        InScene(new AnimationManager { RandomLoop = true, LoopPercent = threshold, AnimationObjs = [.. all] }
            .With(new Node().Also(all)));

        // All three animations sit on one node. When one is picked to loop, the other two are
        // barred from it, giving 1 and 2; with a threshold of 0 nothing is picked and both counts
        // are 0.
        Assert.Equal((looping, 2 * looping),
            (all.Count(animation => animation.IsLoop), all.Count(animation => animation.IsCantLoop)));
    }

    [Fact]
    public void The_map_keeps_picking_animations_after_a_stage_and_a_reloaded_scene_lends_its_own_effects()
    {
        var game = Player.OnMap(cleared: 0).Enter(1).Win(stars: 1).UntilPopup(PopupId.Result).Press(Key.Escape).UntilMap();
        var near = AnimationManager.Instance!.FIndNearObject().ToList();
        Assert.DoesNotContain(near, animation => animation.IsLoop);
        // Only animations at rest are watched, so one that starts playing must have been picked
        // after the return to the map.
        var idle = near.FindAll(animation => !animation.IsPlay);
        game.Until(() => idle.Exists(animation => animation.IsPlay), 10);

        App.Scenes.Load(SceneName.Main);
        game.Loaded().UntilMap();
        // EffectActors is static and outlives the scene, so after a reload it could still hold
        // effects of the scene that was dropped.
        Assert.All(AnimationManager.EffectActors.Values, effect => Assert.False(effect.IsDestroyed));
    }

    [Fact]
    public void Lava_never_runs_a_pair_twice_at_once_even_after_being_hidden()
    {
        Node blob = new Image(), bubble = new Image();
        var lava = InScene(new csEffLava { LavaUps = [blob], LavaBubbles = [bubble] }.With(blob, bubble));
        Run(1.8f);
        // Hiding and showing starts the cycle over. A run left from before would be 1.8 s ahead
        // and move the same blob, so the scale of 0.9 at 0.9 s would not hold.
        lava.Node.Active = false;
        lava.Node.Active = true;

        Run(0.9f);
        Assert.Equal(0.9f, blob.LocalScale.X, 0.05f);
        Run(0.8f);
        Assert.Equal((false, true, 0), (blob.Active, bubble.Active, bubble.Get<Image>()!.Alpha));
    }

    [Fact]
    public void A_simple_sequence_shows_its_steps_hides_itself_and_calls_back_unless_it_was_hidden_first()
    {
        Node first = new(), second = new();
        var sequence = InScene(new SimpleAnimationSequence { Animations = [new(0.2f, true, first), new(0.3f, true, second)] });
        // The routine runs on a component of its own, outside the node that the sequence hides
        // when it ends.
        var (runner, calls) = (InScene(new Follow()), 0);

        runner.StartRoutine(sequence.RunAnimation(() => calls++));
        Run(0.3f);
        Assert.Equal((true, false), (first.Active, second.Active));
        Run(0.75f);
        Assert.Equal((false, 1), (sequence.Node.Active, calls));

        runner.StartRoutine(sequence.RunAnimation(() => calls++));
        // Hidden before its first step is due, the sequence must not call back, so the count stays
        // at 1 from the first run.
        sequence.Deactive();
        Run(2);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Timed_events_come_after_their_delays_and_holds()
    {
        var heard = new List<(int, long)>();
        void Hear(EnhancedAnimationSequences.CustomEventArg argument) => heard.Add((argument.arg_int, App.Clock.Frame));
        var sequence = InScene(new EnhancedAnimationSequences());
        sequence.Animations = [new(0.5f, Hear, 1, new(arg_int: 1)), new(0, Hear, 0.25f, new(arg_int: 2))];

        sequence.StartRoutine(sequence.RunAnimation(() => Hear(default)));
        Run(2);
        // At 60 frames a second the first event comes after its 0.5 s delay, at 30. Its hold of 1
        // s ends at 90, where the second follows without delay, and 0.25 s later, at 105, the end
        // is called. Together that is the 1.75 s of GetAllDelay.
        Assert.Equal([(1, 30), (2, 90), (0, 105)], heard);
        Assert.Equal(1.75f, sequence.GetAllDelay());
    }

    [Theory]
    [InlineData(60)]
    [InlineData(-60)]
    public void A_follower_keeps_an_even_speed_round_an_uneven_loop_and_faces_its_way(float speed)
    {
        List<Vector3> points = [new(0, 0, 0), new(100, 0, 0), new(300, 200, 0), new(0, 120, 0), new(0, 0, 0)];
        var path = InScene(new MotionPath { samples = 30, controlPoints = points });
        var follower = InScene(new FollowMotionPath { motionPath = path, speed = speed, loop = true });
        // The last control point equals the first, which makes the path a loop.
        Assert.True(path.looping);
        Run(0.1f);

        for (int i = 0; i < 200; i++)
        {
            var before = follower.Node.Position;
            Run(0.1f);
            var moved = follower.Node.Position - before;
            // 60 units a second for 0.1 s is 6 units, whatever the spacing of the control points.
            // The dot product above 4 keeps the follower's X axis within about 48 degrees of its
            // movement, with negative speed too.
            Assert.Equal(6, moved.Length(), 0.6f);
            Assert.True(Vector3.Dot(moved, follower.Node.LocalToWorld(Vector3.UnitX) - follower.Node.Position) > 4);
        }
    }

    [Fact]
    public void A_path_mends_too_few_points_and_shifts_its_truck_lane_towards_the_middle()
    {
        Assert.Equal(10, InScene(new MotionPath { controlPoints = [Vector3.One] }).length, 0.001f);

        var path = InScene(new MotionPath { controlPoints = [new(220, 0, 0), new(221, 100, 0)] });
        // The lane lies 30 higher and 140 to the side, and the side changes between x = 220, which
        // goes to 360, and x = 221, which goes to 81.
        Assert.Equal([new(360, 30, 0), new(81, 130, 0)], path.truckPoints);
        Assert.Equal(path.truckPoints[1], path.PointOnNormalizedPathTruck(1));
        Assert.Equal((0, 1), (path.GetNormalizedUV(0), path.GetNormalizedUVTruck(1)));
    }

    [Theory]
    [InlineData(4, 147.5f)]
    [InlineData(6, 110)]
    [InlineData(0, 700)]
    public void A_grid_spreads_its_shown_cells_over_its_width(int shown, float cellWidth)
    {
        var resizer = new GridResizer { MaxSize = new(600, 0), ObjectSize = new(100, 0), Padding = 10 };
        var grid = InScene(new Grid(0, 0).Also(resizer).With(Enumerable.Range(0, 7).Select(_ => new Node())));
        foreach (var cell in grid.Node.Children.Skip(shown))
            cell.Active = false;
        // The grid is laid out during a step, after the surplus cells are hidden, so they do not
        // count. Four cells of 147.5 fill 590, the 600 less the padding; six get 100 plus the
        // padding; with none shown the result is 600 + 100.
        BareApp.Step();

        Assert.Equal(cellWidth, grid.CellSize.X);
    }

    [Fact]
    public void A_text_list_holds_its_text_once_however_often_it_is_shown()
    {
        var list = InScene(new TextList("Terms", Ink.Body, 300, 200).Also(new AddUITextList()));
        // Switching the node off and on shows the list a second time, when text added on each
        // showing would be doubled.
        list.Node.Active = false;
        list.Node.Active = true;

        Assert.Equal("Terms", list.Label.Text);
    }

    [Theory]
    [InlineData(9, 16, 1136)]
    [InlineData(3, 4, 640 * 16 / 9f)]
    public void The_interface_fits_the_height_only_on_a_listed_shape_of_screen(float width, float height, float shownHeight)
    {
        var camera = InScene(new Camera(1));
        var root = InScene(new InterfaceRoot(camera).Also(new FitController { m_ListPPI_Ratio = [new(width, height)] }));

        // The two heights, 1136 and about 1137.8, lie less than 2 units apart, so the tolerance
        // has to stay small to tell them apart.
        Assert.Equal(shownHeight, root.Extent.Y, 0.1f);
    }

    [Fact]
    public void A_reveal_skips_gaps_and_a_shake_ends_where_it_began()
    {
        Node first = new(), second = new(), third = new();
        var reveal = InScene(new ObjectControl { m_ListObj = [first, null, second, third] }.At(5, 5).Also(new Shake()));
        var follower = InScene(new Follow { FollowObj = reveal });
        Run(0.15f);
        // The null entry takes no turn of its own, so the second node is already shown at 0.15 s
        // and the third is not.
        Assert.Equal((true, true, false), (first.Active, second.Active, third.Active));
        Assert.NotEqual(new Vector3(5, 5, 0), reveal.Node.Position);

        Run(1.2f);
        // Reading the follower checks two things at once: the shake put its node back at (5, 5),
        // and the follower went along to the end.
        Assert.Equal(new Vector3(5, 5, 0), follower.Node.Position);
    }
}
