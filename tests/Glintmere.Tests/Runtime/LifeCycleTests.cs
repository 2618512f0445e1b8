/*
 * Checks when the runtime calls components, routines, tweens and delayed calls by recording each
 * event as text and comparing the joined line. Probe records its callbacks by name, and Note adds
 * the frame on which something happened. Both write to one list, which Calls empties as it reads,
 * so each assertion sees only what came after the last. The test framework builds a new instance
 * for each test, so the constructor gives each one a fresh app and an empty list.
 */
namespace Glintmere.Tests;

public class LifeCycleTests
{
    private readonly List<string> calls = [];

    public LifeCycleTests() => BareApp.Boot();

    [Fact]
    public void A_scene_creates_everything_hidden_or_not_before_it_enables_or_starts_anything()
    {
        App.Scenes.Register("scene", () => new Node().With(new Probe("a", calls), new Probe("hidden", calls).Hidden(), new Probe("b", calls)));
        App.Scenes.Load("scene");
        BareApp.Step();
        // The hidden probe is created in its place among the others but is neither enabled nor
        // started.
        Assert.Equal("a.create hidden.create b.create a.enable b.enable a.start b.start", Calls());
    }

    [Fact]
    public void Enable_and_disable_run_at_once_only_on_a_real_change_and_never_for_a_template()
    {
        var template = new Template("Thing", () => new Probe("thing", calls));
        // Reading Sample builds the template's own copy; the single create expected below shows
        // that this copy records nothing.
        _ = template.Sample;
        var parent = App.Scenes.Add(new Node());
        var thing = template.Instantiate(parent);
        Assert.Equal("thing.create thing.enable", Calls());

        thing.Active = true;
        // Both parents are active, so the move changes nothing about whether the thing is active
        // and calls nothing.
        thing.SetParent(App.Scenes.Add(new Node()));
        Assert.Equal("", Calls());

        thing.Parent!.Active = false;
        // A parent's deactivation disables the child at once, yet the child's own Active stays
        // true.
        Assert.Equal(("thing.disable", true, false), (Calls(), thing.Active, thing.ActiveInHierarchy));
    }

    [Fact]
    public void Loading_a_scene_destroys_all_but_the_kept_nodes()
    {
        Probe gone = new("gone", calls), kept = new("kept", calls);
        App.Scenes.Add(gone);
        App.Scenes.Keep(kept);
        App.Scenes.Register("next", () => new Node());
        App.Scenes.Load("next");
        // The load is carried out during this step, so nothing is destroyed before it.
        BareApp.Step();
        Assert.Equal((true, false), (gone.IsDestroyed, kept.IsDestroyed));
        Assert.Contains("gone.disable gone.destroy", Calls());
    }

    [Fact]
    public void Re_parenting_can_keep_the_world_position_under_a_turned_and_mirrored_parent()
    {
        var parent = App.Scenes.Add(new Node { Euler = new Vector3(0, 180, 90) }.At(3, 1, -1).Scaled(2));
        var child = App.Scenes.Add(new Node().At(5, 7, 2));
        child.SetParent(parent, keepWorld: true);
        Assert.True(Vector3.Distance(new Vector3(5, 7, 2), child.Position) < 1e-4f);
    }

    [Fact]
    public void A_routine_runs_at_once_waits_whole_steps_and_nests_without_losing_one()
    {
        // The owner gets a list of its own, which keeps its callbacks out of the timings.
        var owner = new Probe("owner", []);
        App.Scenes.Add(owner);
        owner.StartRoutine(Outer());
        BareApp.Step(20);
        // A step is a sixtieth of a second, so 0.2 seconds is 12 steps and inner runs from frame 1
        // to 13. Outer resumes in the same frame. Waiting for zero seconds, or for a routine that
        // has already ended, still costs one step, while EndOfFrame stays within frame 14.
        Assert.Equal("begun@0 zero@1 inner@13 outer@13 finished@14 end@14", Calls());

        IEnumerator<Wait> Outer()
        {
            Note("begun");
            yield return Wait.Seconds(0);
            Note("zero");
            var inner = owner.StartRoutine(Inner());
            yield return inner;
            Note("outer");
            yield return inner;
            Note("finished");
            yield return Wait.EndOfFrame;
            Note("end");
        }

        IEnumerator<Wait> Inner()
        {
            yield return Wait.Seconds(0.2f);
            Note("inner");
        }
    }

    [Fact]
    public void Deactivation_ends_routines_but_not_tweens_or_delayed_calls()
    {
        var owner = new Probe("owner", []);
        App.Scenes.Add(owner);
        owner.StartRoutine(Later());
        owner.CallAfter(0.1f, () => Note("call"));
        owner.Node.TweenLocalX(4, 0.2f).OnComplete(() => Note("tween"));
        owner.Node.Active = false;
        Assert.False(owner.StartRoutine(Later()).IsRunning);
        owner.Node.Active = true;
        // Switching on and off again shows that a routine ended by deactivation is not revived.
        owner.Node.Active = false;
        BareApp.Step(30);
        // The delayed call lands at 0.1 seconds, 6 steps, and the tween at 0.2 seconds, 12 steps,
        // though the node is inactive throughout.
        Assert.Equal(("call@6 tween@12", 4), (Calls(), owner.Node.LocalPosition.X));

        IEnumerator<Wait> Later()
        {
            yield return Wait.Frame;
            Note("routine");
        }
    }

    [Fact]
    public void An_exception_ends_only_its_own_routine_and_is_remembered()
    {
        var owner = new Probe("owner", []);
        App.Scenes.Add(owner);
        owner.StartRoutine(Run(() => throw new InvalidOperationException()));
        owner.StartRoutine(Run(() => Note("other")));
        // BareApp.Step would fail on the fault that this test provokes, so the app is stepped
        // directly.
        App.Step();
        Assert.Equal("other@1", Calls());
        Assert.IsType<InvalidOperationException>(Log.FirstFault);

        static IEnumerator<Wait> Run(Action action)
        {
            yield return Wait.Frame;
            action();
        }
    }

    private void Note(string what) => calls.Add($"{what}@{App.Clock.Frame}");

    private string Calls()
    {
        string joined = string.Join(' ', calls);
        // Emptied after joining, so that a second call returns only newer events, or an empty
        // string if there were none.
        calls.Clear();
        return joined;
    }

    private sealed class Probe(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name}.create");

        protected override void OnEnable() => calls.Add($"{name}.enable");

        protected override void OnStart() => calls.Add($"{name}.start");

        protected override void OnDisable() => calls.Add($"{name}.disable");

        protected override void OnDestroy() => calls.Add($"{name}.destroy");
    }
}
