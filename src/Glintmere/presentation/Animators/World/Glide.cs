namespace Glintmere.Presentation;

/// <summary>A tween that its owner starts over and over and advances itself, so that restless scenery allocates nothing.</summary>
public sealed class Glide(Action<Vector3> show, Ease ease = Ease.OutQuad)
{
    Vector3 start;
    Vector3 end;
    int steps;
    float stepsDone;

    /// <summary>Takes the place of the glide under way.</summary>
    public void Start(Vector3 from, Vector3 to, float seconds) =>
        (start, end, steps, stepsDone) = (from, to, Math.Max(1, Clock.StepsIn(seconds)), 0);

    public void Stop() => stepsDone = steps;

    public void Advance()
    {
        if (stepsDone >= steps)
            return;

        stepsDone += App.Clock.TimeScale;
        show(stepsDone >= steps ? end : Vector3.Lerp(start, end, ease.At(stepsDone / steps)));
    }
}
