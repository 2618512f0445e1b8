namespace Glintmere.Presentation;

/// <summary>Switches nodes on or off one after another, and then hides itself.</summary>
public sealed class SimpleAnimationSequence : Component
{
    const float ClosingSeconds = 0.5f;

    public List<TimePair> Animations = [];

    /// <summary>A factor on the delays of the run that is under way.</summary>
    public float Speed = 1;

    /// <summary>Steps begun, over all runs.</summary>
    public int count { get; private set; }
    public int length { get; private set; }

    /// <summary>For the caller to run. <paramref name="onDeactive"/> is called only if the sequence gets to hide itself.</summary>
    public IEnumerator<Wait> RunAnimation(Action? onDeactive)
    {
        (Speed, length) = (1, Animations.Count);
        Animations.ForEach(static step => step.Target.Active = false);
        Node.Active = true;

        foreach (var step in Animations)
        {
            count++;
            if (step.delay > 0)
                yield return Wait.Seconds(step.delay * Speed);
            step.Target.Active = step.value;
        }

        StartRoutine(DeactiveSelf(onDeactive));
    }

    public void Deactive() => Node.Active = false;

    public IEnumerator<Wait> DeactiveSelf(Action? onComplete)
    {
        yield return Wait.Seconds(ClosingSeconds);
        Deactive();
        onComplete?.Invoke();
    }

    /// <summary>After the delay, the target is switched on or off.</summary>
    public sealed record TimePair(float delay, bool value, Node Target);
}
