/*
 * Plays the crumbling of a stage button's face once per Init. Run shows the node and starts a
 * routine that waits, swaps the board for particles, reports completion and at last hides the
 * node. Only Init clears isDirty, so a second Run without it is logged and its callback dropped.
 */
namespace Glintmere.Meta;

/// <summary>A stage button's face that crumbles away.</summary>
public sealed class BreakableStage : Component
{
    public float PreDelay;
    public float BrokenDelay;
    public Image StageImage = null!;
    public Node BreakBoard = null!;
    public ParticleEmitter BreakParticleSystem = null!;
    public ParticleEmitter BreakParticleSystem_2 = null!;

    bool isDirty;
    Action? OnComplete;

    public void Init(Node root)
    {
        Node.Hidden().SetParent(root);
        StageImage.SpriteName = ScrollStageItem.OpenFace;
        BreakBoard.Active = true;
        (OnComplete, isDirty) = (null, false);
    }

    /// <summary><paramref name="onComplete"/> is called at the break, or when the effect is hidden before it.</summary>
    public void Run(Action? onComplete)
    {
        if (isDirty)
        {
            Log.Error("BreakableStage is not clean.");
            return;
        }

        (OnComplete, isDirty) = (onComplete, true);
        Node.Active = true;
        StartRoutine(Co_Break());
    }

    protected override void OnDisable() => Complete();

    IEnumerator<Wait> Co_Break()
    {
        yield return Wait.Seconds(PreDelay);
        BreakBoard.Active = false;
        BreakParticleSystem.Play();
        BreakParticleSystem_2.Play();
        Complete();
        yield return Wait.Seconds(BrokenDelay);
        Node.Active = false;
    }

    void Complete()
    {
        // The field is emptied before the call, so that hiding the node, at the routine's end or
        // from within the callback, does not report completion twice.
        var call = OnComplete;
        OnComplete = null;
        call?.Invoke();
    }
}
