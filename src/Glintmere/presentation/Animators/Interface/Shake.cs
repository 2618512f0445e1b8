namespace Glintmere.Presentation;

/// <summary>Trembles for a moment whenever it is enabled.</summary>
public sealed class Shake : Component
{
    private const float Power = 2;
    private const float Seconds = 1.2f;

    private Vector3 obj_pos;

    protected override void OnCreate() => obj_pos = Node.LocalPosition;

    protected override void OnEnable()
    {
        StopAllRoutines();
        StartRoutine(Co_Shake());
    }

    private static float Jolt() => (App.VisualRandom.Range(0, 2) == 1 ? -1 : 1) * App.VisualRandom.Range(1, Power);

    private IEnumerator<Wait> Co_Shake()
    {
        for (float delta = App.Clock.Delta; delta <= Seconds; delta += App.Clock.Delta)
        {
            Node.LocalPosition = obj_pos + new Vector3(Jolt(), Jolt(), 0);
            yield return Wait.Frame;
        }

        Node.LocalPosition = obj_pos;
    }
}
