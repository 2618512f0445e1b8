/*
 * Moves the node along X in an endless routine whose legs are glides that OnUpdate advances. Each
 * round of Co_Drift picks a duration and a signed distance, goes that far out, then crosses to the
 * other side of where the round began. Enabling puts the node back where it was at creation first.
 */
namespace Glintmere.Presentation;

/// <summary>Lets something afloat wander from side to side.</summary>
public sealed class csLotusAnim : Component
{
    public float delay;
    public float minMoveRange;
    public float maxMoveRange;
    public float minTime = 1;
    public float maxTime = 1;

    readonly Glide drift;
    Vector3 defaultLocalPosition;

    public csLotusAnim() => drift = new Glide(position => Node.LocalPosition = position, Ease.InOutQuad);

    protected override void OnCreate() => defaultLocalPosition = Node.LocalPosition;

    protected override void OnEnable()
    {
        StopAllRoutines();
        drift.Stop();
        Node.LocalPosition = defaultLocalPosition;
        StartRoutine(Co_Drift());
    }

    protected override void OnUpdate() => drift.Advance();

    IEnumerator<Wait> Co_Drift()
    {
        var random = App.VisualRandom;
        while (true)
        {
            float seconds = random.Range(minTime, maxTime), x = Node.LocalPosition.X;
            float range = random.Range(minMoveRange, maxMoveRange) * (random.Range(-1, 1) == -1 ? -1 : 1);
            DriftTo(x + range, seconds);
            yield return Wait.Seconds(seconds);
            // Still measured from the round's start: from 0 with a range of 2, the node goes to 2
            // and then to -2.
            DriftTo(x - range, seconds);
            yield return Wait.Seconds(seconds + random.Range(0.5f * delay, 1.5f * delay));
        }
    }

    void DriftTo(float x, float seconds) => drift.Start(Node.LocalPosition, Node.LocalPosition with { X = x }, seconds);
}
