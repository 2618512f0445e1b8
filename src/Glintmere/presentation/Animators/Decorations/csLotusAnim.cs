namespace Glintmere.Presentation;

/// <summary>Lets something afloat wander from side to side.</summary>
public sealed class csLotusAnim : Component
{
    public float delay;
    public float minMoveRange;
    public float maxMoveRange;
    public float minTime = 1;
    public float maxTime = 1;

    Vector3 defaultLocalPosition;

    protected override void OnCreate() => defaultLocalPosition = Node.LocalPosition;

    protected override void OnEnable()
    {
        StopAllRoutines();
        Tween.KillAll(Node);
        Node.LocalPosition = defaultLocalPosition;
        StartRoutine(Co_Drift());
    }

    IEnumerator<Wait> Co_Drift()
    {
        var random = App.VisualRandom;
        while (true)
        {
            float seconds = random.Range(minTime, maxTime), x = Node.LocalPosition.X;
            float range = random.Range(minMoveRange, maxMoveRange) * (random.Range(-1, 1) == -1 ? -1 : 1);
            Tween.Sequence()
                .Append(Node.TweenLocalX(x + range, seconds).Ease(Ease.InOutQuad))
                .Append(Node.TweenLocalX(x - range, seconds).Ease(Ease.InOutQuad))
                .For(Node);
            yield return Wait.Seconds(2 * seconds + random.Range(0.5f * delay, 1.5f * delay));
        }
    }
}
