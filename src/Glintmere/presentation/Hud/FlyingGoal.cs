namespace Glintmere.Presentation;

/// <summary>A pooled goal picture on its way from the board to its goal icon; hiding it cancels the flight.</summary>
public sealed class FlyingGoal : Component
{
    public Image Picture = null!;

    Tween? shake;

    public IEnumerator<Wait> Co_Fly(Node goal, int sequence, bool swell, Action landed)
    {
        if (swell)
        {
            Node.TweenScale(1.5f, 0.2f).Loops(2, LoopMode.Yoyo);
            yield return Wait.Seconds(0.2f);
        }

        Vector3 origin = Node.Position, end = goal.Position;
        var control = GameManager.Instance.UICamera.Node.Position + new Vector3(0.9f, (origin.Y + end.Y) / 2, 0);

        // Icons of one goal start at different speeds, so that a burst of them arrives as a string.
        float speed = Math.Max(0, 0.02f - 0.003f * sequence);
        float progress = 0;
        while (true)
        {
            speed += App.Clock.Delta * 0.01f;
            progress += speed;
            if (progress > 1)
                break;

            Node.Rotation = progress * 360;
            Node.Position = Bezier.Bezier2(origin, control, end, progress);
            yield return Wait.Frame;
        }

        landed();
    }

    public IEnumerator<Wait> Co_ShakeAndFly(Node goal, int sequence, bool swell, Action landed)
    {
        if (swell)
            Node.TweenScale(1.3f, 0.2f);

        yield return shake = Tween.Sequence()
            .Append(Node.TweenRotation(-10, 0.1f).Ease(Ease.Linear))
            .Append(Node.TweenRotation(10, 0.1f).Ease(Ease.Linear).Loops(6, LoopMode.Yoyo))
            .Append(Node.TweenRotation(0, 0.1f).Ease(Ease.Linear));

        if (swell)
            Node.TweenScale(1, 0.2f);
        Sound.Play(Clip.ObjectDown);
        yield return StartRoutine(Co_Fly(goal, sequence, false, landed));
    }

    protected override void OnDisable()
    {
        shake?.Kill();
        Tween.KillAll(Node);
    }
}
