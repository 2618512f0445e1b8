/*
 * Every enabling restarts a routine that moves the node each frame for 1.2 seconds, with offsets
 * taken from the position recorded at creation so that they do not add up, and then puts it back
 * there.
 */
namespace Glintmere.Presentation;

/// <summary>Trembles for a moment whenever it is enabled.</summary>
public sealed class Shake : Component
{
    const float Power = 2;
    const float Seconds = 1.2f;

    Vector3 obj_pos;

    protected override void OnCreate() => obj_pos = Node.LocalPosition;

    protected override void OnEnable()
    {
        StopAllRoutines();
        StartRoutine(Co_Shake());
    }

    /// <summary>
    /// The sign is drawn apart from the size, which starts at 1, so a jolt is never close to zero.
    /// </summary>
    static float Jolt() => (App.VisualRandom.Range(0, 2) == 1 ? -1 : 1) * App.VisualRandom.Range(1, Power);

    IEnumerator<Wait> Co_Shake()
    {
        for (float delta = App.Clock.Delta; delta <= Seconds; delta += App.Clock.Delta)
        {
            Node.LocalPosition = obj_pos + new Vector3(Jolt(), Jolt(), 0);
            yield return Wait.Frame;
        }

        Node.LocalPosition = obj_pos;
    }
}
