/*
 * One endless routine waits for a run, then starts a glide down by DownMove and one up by UpMove,
 * which the base class advances each frame and applies through Show. The effect is played under
 * this node as the rise begins. Disabling ends the routine and puts the node back where it was at
 * creation.
 */
namespace Glintmere.Presentation;

/// <summary>Bobs down and up, and throws off its effect as it rises.</summary>
public sealed class Dounce : WorldObjectAnimation
{
    public MyTweenerActor? Effect;
    public string EffectName = "";
    public float EffectSize = 1;
    public int UpMove = 5;
    public int DownMove = 5;
    public float m_DelayTime = 0.1f;
    public float RepeatTime = 1;
    public bool RandomStartDelay;
    public bool Snapping;

    Vector3 m_StartPos;

    /// <summary>
    /// With RandomStartDelay, each read draws a new value.
    /// </summary>
    public float DelayTime => RandomStartDelay ? App.VisualRandom.Range(0, m_DelayTime) : m_DelayTime;

    protected override void OnCreate() => m_StartPos = Node.LocalPosition;

    protected override void OnStart()
    {
        // A looping bob asks for its own copy, since a shared effect can hang under only one node
        // at a time.
        Effect ??= AnimationManager.Borrow(EffectName, ownCopyUnder: IsLoop ? Node : null);
        base.OnStart();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ReturnTo(m_StartPos);
    }

    protected override IEnumerator<Wait> Co_Runs()
    {
        while (true)
        {
            yield return NextRun;
            if (RandomStartDelay)
                yield return Wait.Seconds(App.VisualRandom.Range(0, RepeatTime + m_DelayTime));

            // A loop stays in here, so the random delay above comes once and not before every bob.
            do
            {
                // RepeatTime is included so that the last rise, still under way when its run
                // ended, can finish before a new glide replaces it.
                yield return Wait.Seconds(DelayTime + RepeatTime);
                MoveBy(-DownMove, RepeatTime);
                yield return Wait.Seconds(RepeatTime);
                MoveBy(UpMove, RepeatTime);
                EffectActor();
            }
            while (EndRun());
        }
    }

    protected override void Show(Vector3 value) => Place(value, Snapping);

    void EffectActor()
    {
        if (Effect is not { IsPlay: false } effect)
            return;
        // The tweeners are stretched to the same time, so that pictures and motion end together.
        effect.RepeatTime = DelayTime + RepeatTime;
        foreach (var tweener in effect.Tweeners)
            tweener.Seconds = effect.RepeatTime;
        effect.Size = EffectSize;
        effect.PlayUnder(Node);
    }
}
