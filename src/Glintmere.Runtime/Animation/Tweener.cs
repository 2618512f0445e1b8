namespace Glintmere.Runtime;

/// <summary>
/// A change between two fixed values that belongs to its node: it runs only while enabled and active, can be played
/// either way, and switches itself off when a single run ends.
/// </summary>
public sealed class Tweener(float seconds, Action<Node, float> show) : Component
{
    private float progress;
    private float waited;
    private int direction = 1;

    public float Seconds { get; set; } = seconds;

    public float Delay { get; set; }

    public Ease Ease { get; set; } = Ease.InOutSine;

    /// <summary>Takes the place of <see cref="Ease"/> when set.</summary>
    public Curve? Curve { get; set; }

    /// <summary>Null plays once.</summary>
    public LoopMode? Loop { get; set; }

    public Action? Finished { get; set; }

    public static Tweener Scale(float from, float to, float seconds, LoopMode? loop = null) =>
        new(seconds, (node, t) => node.Scaled(float.Lerp(from, to, t))) { Loop = loop };

    public static Tweener Position(Vector3 from, Vector3 to, float seconds, LoopMode? loop = null) =>
        new(seconds, (node, t) => node.LocalPosition = Vector3.Lerp(from, to, t)) { Loop = loop };

    public static Tweener Rotation(float from, float to, float seconds, LoopMode? loop = null) =>
        new(seconds, (node, t) => node.Rotation = float.Lerp(from, to, t)) { Loop = loop };

    /// <summary>Fades the node's pane, or else its visual.</summary>
    public static Tweener Alpha(float from, float to, float seconds, LoopMode? loop = null) =>
        new(seconds, (node, t) => SetAlpha(node, float.Lerp(from, to, t))) { Loop = loop };

    public void PlayForward() => (direction, Enabled) = (1, true);

    public void PlayBackward() => (direction, Enabled) = (-1, true);

    /// <summary>Goes back to the first value, without starting or stopping.</summary>
    public void Rewind()
    {
        (progress, waited, direction) = (0, 0, 1);
        Show();
    }

    public void Restart()
    {
        Rewind();
        PlayForward();
    }

    protected override void OnEnable() => Show();

    protected override void OnUpdate()
    {
        if (waited < Delay)
        {
            waited += App.Clock.Delta;
            return;
        }

        progress += direction * App.Clock.Delta / Math.Max(Seconds, 1e-3f);
        bool ended = direction > 0 ? progress >= 1 : progress <= 0;
        if (ended && Loop == LoopMode.Restart)
            progress -= direction;
        else if (ended && Loop == LoopMode.Yoyo)
            direction = -direction;

        progress = Math.Clamp(progress, 0, 1);
        Show();
        if (ended && Loop == null)
        {
            Enabled = false;
            Finished?.Invoke();
        }
    }

    private void Show() => show(Node, Curve?.At(progress) ?? Ease.At(progress));

    private static void SetAlpha(Node node, float alpha)
    {
        if (node.Get<Pane>() is { } pane)
            pane.Alpha = alpha;
        else
            node.Get<Visual>()!.Alpha = alpha;
    }
}
