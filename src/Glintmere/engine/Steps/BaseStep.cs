namespace Glintmere.Engine;

/// <summary>One step of a turn. It hands over by setting the next step itself, at once or when its animations have ended.</summary>
public abstract class BaseStep
{
    /// <summary>The turn began with a swap, so the gimmicks get to act once.</summary>
    public static bool isItemStep;

    public bool _isPause { get; private set; }

    protected static MatchManager MatchMgr => MatchManager.Instance;

    protected static MissionManager MissionMgr => MissionManager.Instance;

    public void Enter()
    {
        _isPause = false;
        Step_Play();
    }

    public void Step_Pause() => _isPause = true;

    /// <summary>Runs at every stage start.</summary>
    public virtual void Step_Init()
    {
    }

    /// <summary>Runs when the step becomes current.</summary>
    public virtual void Step_Play()
    {
    }

    /// <summary>Runs in every frame while the step is current.</summary>
    public virtual void Step_Process()
    {
    }

    /// <summary>The gate to the gimmick steps, which only a swap opens. True when it has sent the turn past them.</summary>
    protected static bool SpecialItmeStep_Before()
    {
        if (isItemStep)
            return false;
        SpecialItemStep_After();
        return true;
    }

    protected static void SpecialItemStep_After() => MatchMgr.SetStep(StepType.Mission);
}
