namespace Glintmere.Runtime;

/// <summary>The tree that is running, the named scenes that can replace it, and the calling of per-frame hooks.</summary>
public sealed class SceneGraph
{
    private readonly Dictionary<string, Func<Node>> builders = [];
    private readonly HashSet<Node> kept = [];
    private readonly List<Component> unstarted = [];
    private readonly List<(Component Component, bool Update, bool LateUpdate)> updated = [];
    private string? requested;

    internal SceneGraph() => Root.Refresh();

    public Node Root { get; } = new("Scene") { IsSceneRoot = true };

    /// <summary>The name of the scene that was loaded last.</summary>
    public string Current { get; private set; } = "";

    public void Register(string name, Func<Node> build) => builders[name] = build;

    /// <summary>Replaces the scene at the beginning of the next step.</summary>
    public void Load(string name) =>
        requested = builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));

    public Node Add(Node node)
    {
        node.SetParent(Root);
        return node;
    }

    /// <summary>Puts a node at the top of the tree, where it outlives scene loads.</summary>
    public Node Keep(Node node)
    {
        kept.Add(node);
        return Add(node);
    }

    /// <summary>The first component of that type on an active node.</summary>
    public T? Find<T>()
        where T : Component => Root.GetAllInChildren<T>().Find(component => component.Node.ActiveInHierarchy);

    /// <summary>The first active node of that name.</summary>
    public Node? Find(string name) => FindActive(Root, name);

    internal void Enlist(Component component)
    {
        if (!component.HasStarted)
            unstarted.Add(component);

        if (!component.IsListed && component.PerFrameHooks() is var (update, lateUpdate) && (update || lateUpdate))
        {
            component.IsListed = true;
            updated.Add((component, update, lateUpdate));
        }
    }

    internal void BeginStep()
    {
        if (requested is { } name)
        {
            requested = null;
            Replace(name);
        }

        StartNewcomers();
    }

    internal void Update()
    {
        StartNewcomers();
        for (int i = 0, count = updated.Count; i < count; i++)
        {
            if (updated[i] is { Update: true, Component: { IsRunning: true, HasStarted: true } component })
                component.Run(Hook.Update);
        }
    }

    internal void LateUpdate()
    {
        for (int i = 0, count = updated.Count; i < count; i++)
        {
            if (updated[i] is { LateUpdate: true, Component: { IsRunning: true, HasStarted: true } component })
                component.Run(Hook.LateUpdate);
        }

        updated.RemoveAll(static entry => !(entry.Component.IsListed = entry.Component.IsRunning));
    }

    internal void NotifyPause(bool paused)
    {
        foreach (var component in Root.GetAllInChildren<Component>().Where(component => component.IsRunning))
            component.Run(paused ? Hook.Pause : Hook.Resume);
    }

    private void Replace(string name)
    {
        foreach (var node in Root.Children.Where(node => !kept.Contains(node)).ToList())
            node.Destroy();

        App.Tweens.KillWhere(tween => !kept.Any(tween.Moves));
        Current = name;
        Log.Guard(() => Add(builders[name]()));
    }

    private void StartNewcomers()
    {
        // A first-frame hook may enable more components; they join the end of the list.
        for (int i = 0; i < unstarted.Count; i++)
        {
            if (unstarted[i] is { IsRunning: true, HasStarted: false } component)
                component.Run(Hook.Start);
        }

        unstarted.Clear();
    }

    private static Node? FindActive(Node parent, string name)
    {
        foreach (var child in parent.ChildList)
        {
            if (child.Active && (child.Name == name ? child : FindActive(child, name)) is { } found)
                return found;
        }

        return null;
    }
}
