/*
 * The pose and the tweeners of this node are recorded at creation. Hiding rewinds the tweeners and
 * then restores the pose, while Play runs them forward from where they stand or, if asked, from
 * the start.
 */
namespace Glintmere.Presentation;

/// <summary>Puts a tweened widget back as it was whenever it is hidden, so that its next showing starts afresh.</summary>
public sealed class UITweenerResetter : Component
{
    public bool usingDefault = true;
    public List<Tweener> Tweeners = [];

    Vector3 defaultPosition;
    Vector3 defaultScale;
    Vector3 defaultRotation;

    public void Play(bool withReset)
    {
        foreach (var tweener in Tweeners)
        {
            if (withReset)
                tweener.Rewind();
            tweener.PlayForward();
        }
    }

    protected override void OnCreate()
    {
        (defaultPosition, defaultScale, defaultRotation) = (Node.LocalPosition, Node.LocalScale, Node.Euler);
        // The search goes through the children too, so the filter keeps out the tweeners of nested
        // nodes.
        Tweeners.AddRange(Node.GetAllInChildren<Tweener>().Where(tweener => tweener.Node == Node));
    }

    protected override void OnDisable()
    {
        Tweeners.ForEach(static tweener => tweener.Rewind());
        // This follows the rewinds so that the recorded pose wins over whatever they leave.
        if (usingDefault)
            (Node.LocalPosition, Node.LocalScale, Node.Euler) = (defaultPosition, defaultScale, defaultRotation);
    }
}
