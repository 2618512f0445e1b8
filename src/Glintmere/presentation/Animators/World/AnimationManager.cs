namespace Glintmere.Presentation;

/// <summary>
/// Keeps the scenery restless: it lends out shared effects and, twice a second, plays one animation near the camera.
/// </summary>
public sealed class AnimationManager : Component
{
    const float NearDistance = 1.3f;
    const int LoopRolls = 9;

    public static readonly Dictionary<string, MyTweenerActor> EffectActors = [];

    public List<WorldObjectAnimation> AnimationObjs = [];
    public List<MyTweenerActor> EarlyEffectActors = [];
    public float NestActorDelayTime = 0.5f;
    public bool RandomLoop;

    /// <summary>Out of nine.</summary>
    public int LoopPercent = 3;

    readonly List<WorldObjectAnimation> near = [];
    bool isPicking;

    public static AnimationManager? Instance { get; private set; }

    /// <summary>The shared effect of that name, or a copy of it when the borrower gives a node to keep one under.</summary>
    public static MyTweenerActor? Borrow(string name, Node? ownCopyUnder)
    {
        var shared = EffectActors.GetValueOrDefault(name);
        return ownCopyUnder != null && shared?.Origin is { } origin ? origin.Instantiate(ownCopyUnder).Get<MyTweenerActor>() : shared;
    }

    /// <summary>Starts the picking, which from then on goes on whenever the scenery shows.</summary>
    public void OnPlay()
    {
        isPicking = true;
        StopAllRoutines();
        StartRoutine(RandomActor());
    }

    /// <summary>Takes in the animations of scenery that is built after the manager, before that scenery shows.</summary>
    public void Adopt(List<WorldObjectAnimation> animations)
    {
        AnimationObjs.AddRange(animations);
        RollLoops(animations);
    }

    /// <summary>Lets go of the animations of scenery that has been taken down.</summary>
    public void ForgetDestroyed() => AnimationObjs.RemoveAll(static animation => animation.IsDestroyed);

    /// <summary>The list is reused by the next call.</summary>
    public List<WorldObjectAnimation> FIndNearObject()
    {
        near.Clear();
        float cameraY = GameManager.Instance.WorldCamera.Node.Position.Y;
        for (int i = 0; i < AnimationObjs.Count; i++)
        {
            var entry = AnimationObjs[i];
            if (entry.IsDestroyed)
                Log.Info("Click to \"Init Animation Objects\" Butten");
            else if (!entry.IsLoop && !IsObjectPool(i) && Math.Abs(entry.Node.Position.Y - cameraY) < NearDistance)
                near.Add(entry);
        }

        return near;
    }

    public bool IsObjectPool(int index) => AnimationObjs[index] is MyTweenerActor { IsPublicObj: true };

    protected override void OnCreate()
    {
        Instance = this;

        // The table outlives the scene, so a reloaded scene's effects take the place of the destroyed ones.
        foreach (var actor in EarlyEffectActors)
            EffectActors[actor.Node.Name] = actor;
        RollLoops(AnimationObjs);
    }

    protected override void OnEnable()
    {
        if (isPicking)
            OnPlay();
    }

    void RollLoops(List<WorldObjectAnimation> entries)
    {
        foreach (var entry in RandomLoop ? entries : [])
        {
            if (App.VisualRandom.Range(0, LoopRolls) < LoopPercent
                && entry is { IsDestroyed: false, Enabled: true, IsCantLoop: false })
                LoopOneOn(entry.Node);
        }
    }

    static void LoopOneOn(Node node)
    {
        var rivals = node.GetAllInChildren<WorldObjectAnimation>().FindAll(animation => animation.Node == node);
        var chosen = App.VisualRandom.Pick(rivals);
        chosen.SetLoop(true);
        foreach (var rival in rivals)
            rival.IsCantLoop |= rival != chosen;
    }

    IEnumerator<Wait> RandomActor()
    {
        while (true)
        {
            yield return Wait.Seconds(NestActorDelayTime);
            if (FIndNearObject().Count > 0 && App.VisualRandom.Pick(near) is { IsPlay: false, Node.ActiveInHierarchy: true } picked)
                picked.Actor();
        }
    }
}
