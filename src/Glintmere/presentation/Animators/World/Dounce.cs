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

    public float DelayTime => RandomStartDelay ? App.VisualRandom.Range(0, m_DelayTime) : m_DelayTime;

    public override void Actor()
    {
        if (RandomStartDelay && !m_IsPlay)
            StartRoutine(Co_BeginLate());
        else
            Begin(Co_Bob);
    }

    protected override void OnCreate() => m_StartPos = Node.LocalPosition;

    protected override void OnStart()
    {
        Effect ??= AnimationManager.Borrow(EffectName, ownCopyUnder: IsLoop ? Node : null);
        base.OnStart();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ReturnTo(m_StartPos);
    }

    IEnumerator<Wait> Co_BeginLate()
    {
        yield return Wait.Seconds(App.VisualRandom.Range(0, RepeatTime + m_DelayTime));
        Begin(Co_Bob);
    }

    IEnumerator<Wait> Co_Bob()
    {
        yield return Wait.Seconds(DelayTime);
        yield return Wait.Seconds(RepeatTime);
        MoveBy(-DownMove, RepeatTime, Snapping);
        yield return Wait.Seconds(RepeatTime);
        MoveBy(UpMove, RepeatTime, Snapping);
        EffectActor();
    }

    void EffectActor()
    {
        if (Effect is not { IsPlay: false } effect)
            return;
        effect.RepeatTime = DelayTime + RepeatTime;
        foreach (var tweener in effect.Tweeners)
            tweener.Seconds = effect.RepeatTime;
        effect.Size = EffectSize;
        effect.PlayUnder(Node);
    }
}
