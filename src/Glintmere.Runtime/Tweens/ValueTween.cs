/*
 * Begin settles the start, end and duration once, before the first Show, which then blends between
 * them.
 */
namespace Glintmere.Runtime;

/// <summary>Moves up to four numbers of a subject from where they are to an end value.</summary>
internal sealed class ValueTween<T> : Tween
{
    private readonly T subject;
    private readonly Func<T, Vector4> read;
    private readonly Action<T, Vector4> write;
    private Vector4 from;
    private Vector4 to;

    public ValueTween(object? target, T subject, Func<T, Vector4> read, Action<T, Vector4> write, Vector4 to, float seconds)
        : base(target)
    {
        (this.subject, this.read, this.write, this.to) = (subject, read, write, to);
        Seconds = seconds;
    }

    private protected override void Begin()
    {
        from = read(subject);
        // Relative comes first, since the speed below needs the absolute end to measure the
        // distance.
        if (IsRelative)
            to += from;
        if (IsSpeedBased)
            Seconds = Seconds > 0 ? Vector4.Distance(from, to) / Seconds : 0;
    }

    private protected override void Show(float time)
    {
        float t = Seconds > 0 ? time / Seconds : 1;
        float progress = ShapeCurve?.At(t) ?? Shape.At(t);
        // Blending could miss the end by a rounding error, so a progress of exactly 1 writes the
        // end itself.
        write(subject, progress == 1 ? to : from + (to - from) * progress);
    }
}
