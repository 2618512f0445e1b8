namespace Glintmere.Runtime;

/// <summary>A behaviour or a look on a node. One that is given no node makes its own, so that layouts nest as plain expressions.</summary>
public abstract class Component
{
    private static readonly Dictionary<Type, (bool Update, bool LateUpdate)> perFrameHooks = [];

    private Node? node;
    private bool enabled = true;
    private bool created;
    private List<Routine>? routines;
    private List<Tween>? calls;

    public Node Node => node ?? new Node(GetType().Name).Add(this).node!;

    /// <summary>A component that is switched off is not updated, drawn or hit; its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Sync();
        }
    }

    /// <summary>Enabled, on a node that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => node is { IsDestroyed: true };

    internal bool HasStarted { get; private set; }

    internal bool IsListed { get; set; }

    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Runs the routine at once, up to its first wait. On an inactive node nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (node is not { ActiveInHierarchy: true })
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static old => !old.IsRunning);
        routines.Add(routine);
        App.Routines.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Calls back after a delay, even if the node is inactive by then.</summary>
    public Tween CallAfter(float seconds, Action action)
    {
        var call = Tween.After(seconds, action);
        calls ??= [];
        calls.RemoveAll(static old => !old.IsActive);
        calls.Add(call);
        return call;
    }

    public void CancelCalls()
    {
        calls?.ForEach(static call => call.Kill());
        calls?.Clear();
    }

    /// <summary>Once, when the node joins the scene, active or not. A tree's creation hooks all run before its other hooks.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every step, after the tweens and routines.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    internal void AttachTo(Node owner) =>
        node = node == null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on \"{node}\".");

    internal void Create()
    {
        if (created || node is not { IsAlive: true })
            return;

        created = true;
        Run(Hook.Create);
    }

    /// <summary>Runs the enable or disable hook if the component's state has really changed.</summary>
    internal void Sync()
    {
        if (!created)
            return;

        if (!node!.ActiveInHierarchy)
            StopAllRoutines();

        bool shouldRun = enabled && node.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            App.Scenes.Enlist(this);
        Run(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Destroy()
    {
        Sync();
        if (created)
            Run(Hook.Destroy);
        CancelCalls();
    }

    internal (bool Update, bool LateUpdate) PerFrameHooks()
    {
        var type = GetType();
        if (!perFrameHooks.TryGetValue(type, out var hooks))
            perFrameHooks[type] = hooks = (Overrides(OnUpdate), Overrides(OnLateUpdate));
        return hooks;

        static bool Overrides(Action hook) => hook.Method.DeclaringType != typeof(Component);
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: HasStarted = true; OnStart(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause or Hook.Resume: OnPause(hook == Hook.Pause); break;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception);
        }
    }
}
