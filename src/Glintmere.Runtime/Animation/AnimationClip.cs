/*
 * Builds an animation through chained calls and poses it at any given time. The helpers that take
 * keys turn them into a smooth curve and, like Frames, end in the single-argument Track, so a
 * track is just a function of time. Show runs the tracks, while the Animator reads the events and
 * fires them itself as its time passes them.
 */
namespace Glintmere.Runtime;

/// <summary>Keyed tracks and timed events for one particular tree of nodes. An <see cref="Animator"/> plays it.</summary>
public sealed class AnimationClip(float seconds, bool loop = false)
{
    /// <summary>
    /// Run in the order added, so of two tracks on one property the later one wins.
    /// </summary>
    private readonly List<Action<float>> tracks = [];
    /// <summary>
    /// Sorted by time, because the Animator walks the list with a single index and waits at the
    /// first event not yet due.
    /// </summary>
    private readonly List<(float Time, Action Action)> events = [];

    public float Length => seconds;

    public bool Loop => loop;

    internal IReadOnlyList<(float Time, Action Action)> Events => events;

    /// <summary>A track that is handed the clip's time.</summary>
    public AnimationClip Track(Action<float> show)
    {
        tracks.Add(show);
        return this;
    }

    public AnimationClip Track(Action<float> apply, Curve curve) => Track(time => apply(curve.At(time)));

    /// <summary>
    /// Needs at least one key, with times in rising order, as the curve searches them by halves.
    /// </summary>
    public AnimationClip Track(Action<float> apply, params (float Time, float Value)[] keys) => Track(apply, Curve.Smooth(keys));

    public AnimationClip X(Node node, params (float Time, float Value)[] keys) =>
        Track(x => node.LocalPosition = node.LocalPosition with { X = x }, keys);

    public AnimationClip Y(Node node, params (float Time, float Value)[] keys) =>
        Track(y => node.LocalPosition = node.LocalPosition with { Y = y }, keys);

    public AnimationClip Scale(Node node, params (float Time, float Value)[] keys) => Track(scale => node.Scaled(scale), keys);

    public AnimationClip ScaleX(Node node, params (float Time, float Value)[] keys) =>
        Track(x => node.LocalScale = node.LocalScale with { X = x }, keys);

    public AnimationClip ScaleY(Node node, params (float Time, float Value)[] keys) =>
        Track(y => node.LocalScale = node.LocalScale with { Y = y }, keys);

    public AnimationClip Rotation(Node node, params (float Time, float Value)[] keys) => Track(angle => node.Rotation = angle, keys);

    public AnimationClip Alpha(Visual visual, params (float Time, float Value)[] keys) => Track(alpha => visual.Alpha = alpha, keys);

    public AnimationClip Alpha(Pane pane, params (float Time, float Value)[] keys) => Track(alpha => pane.Alpha = alpha, keys);

    /// <summary>Shows each sprite from its time on.</summary>
    public AnimationClip Frames(Sprite sprite, params (float Time, string Name)[] frames) => Track(time =>
    {
        // Walks back to the latest frame whose time has come: with frames at 0, 0.2 and 0.4, time
        // 0.3 gives the second. The first frame also shows before its own time.
        int index = frames.Length - 1;
        while (index > 0 && frames[index].Time > time)
            index--;
        sprite.SpriteName = frames[index].Name;
    });

    public AnimationClip Event(float time, Action action)
    {
        // Goes in behind events of the same or an earlier time, or to the front if there are none.
        // A time past the end is cut to the clip's length, so that an OnEnd added afterwards still
        // lands behind it.
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (Math.Min(time, seconds), action));
        return this;
    }

    public AnimationClip OnEnd(Action action) => Event(seconds, action);

    /// <summary>Poses the tracks at a time; no event fires.</summary>
    public void Show(float time)
    {
        foreach (var track in tracks)
            track(time);
    }
}
