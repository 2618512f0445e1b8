/*
 * Checks tweens, sequences and the animator by the X they give one node after a counted number of
 * steps. xUnit builds the class anew for each test, so the constructor boots the app and adds a
 * fresh node every time. The numbers rest on 60 steps a second, which makes 0.1 s 6 steps.
 */
namespace Glintmere.Tests;

public class MotionTests
{
    private readonly Node node;

    public MotionTests()
    {
        BareApp.Boot();
        node = App.Scenes.Add(new Node());
    }

    private float X => node.LocalPosition.X;

    [Fact]
    public void A_sequence_starts_each_tween_from_where_the_one_before_left_off()
    {
        var seen = new List<(long, float)>();
        void Note() => seen.Add((App.Clock.Frame, X));
        // X reaches 6 at step 6 and rests until step 12. The relative tween takes it to 4 at step
        // 18, where the call at 0.3 s falls, and its second loop back to 6 at step 24.
        Tween.Sequence()
            .Append(node.TweenLocalX(6, 0.1f))
            .AppendInterval(0.1f)
            .Append(node.TweenLocalX(-2, 0.1f).Relative().Ease(Ease.Linear).Loops(2, LoopMode.Yoyo))
            .InsertCall(0.3f, Note)
            .OnComplete(Note);
        BareApp.Step(60);
        Assert.Equal([(18, 4), (24, 6)], seen);
    }

    [Theory]
    [InlineData(LoopMode.Restart, 2)]
    [InlineData(LoopMode.Yoyo, 10)]
    public void A_looping_sequence_runs_again_or_backwards(LoopMode mode, float expected)
    {
        Tween.Sequence().Append(node.TweenLocalX(6, 0.1f).Ease(Ease.Linear)).Append(node.TweenLocalX(12, 0.1f).Ease(Ease.Linear))
            .Loops(Tween.Forever, mode);
        // A pass takes 12 steps at one unit a step, so step 14 is 2 into the next pass: 0 + 2, or
        // 12 - 2 backwards.
        BareApp.Step(14);
        Assert.Equal(expected, X, 0.01f);
    }

    [Fact]
    public void The_later_tween_wins_a_speed_sets_the_duration_and_a_killed_tween_never_completes()
    {
        bool completed = false;
        node.TweenLocalX(100, 1).OnComplete(() => completed = true);
        BareApp.Step();
        // At speed, 60 is units a second, so 30 units take 30 steps.
        var paced = node.TweenLocalX(-30, 60).Relative().AtSpeed().Ease(Ease.Linear);
        BareApp.Step(29);
        Assert.True(paced.IsActive && X < 0);
        BareApp.Step();
        Assert.False(paced.IsActive);

        Tween.KillAll(node);
        BareApp.Step(60);
        Assert.False(completed);
    }

    [Fact]
    public void An_animator_follows_its_transitions_and_drops_its_events_when_hidden()
    {
        int ends = 0;
        var animator = node.Add(new Animator()
            .State("idle", new AnimationClip(1, loop: true))
            .State("wave", new AnimationClip(0.5f).X(node, (0, 0), (0.5f, 8)).OnEnd(() => ends++), then: "idle")
            .OnTrigger("wave", "idle", "wave"));
        animator.SetTrigger("wave");
        // The wave ends at step 30; X stays 8 because the idle clip moves nothing.
        BareApp.Step(40);
        Assert.Equal((1, 8, "idle"), (ends, X, animator.CurrentState));

        animator.SetTrigger("wave");
        BareApp.Step(10);
        node.Active = false;
        node.Active = true;
        BareApp.Step(60);
        Assert.Equal((1, "idle"), (ends, animator.CurrentState));
    }
}
