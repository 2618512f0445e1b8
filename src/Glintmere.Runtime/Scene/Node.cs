namespace Glintmere.Runtime;

/// <summary>A named object of the scene tree, with components. It comes alive when it, or an ancestor, joins the scene.</summary>
public sealed partial class Node(string name = "")
{
    private static readonly Stack<List<Component>> spareLists = new();

    internal readonly List<Node> ChildList = [];
    internal readonly List<Component> ComponentList = [];

    private bool active = true;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => ChildList;

    /// <summary>The camera that draws this subtree; null leaves the choice to the ancestors.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The camera that draws this node.</summary>
    public Camera? SeeingCamera => Camera ?? Parent?.SeeingCamera;

    /// <summary>The node's own flag, whatever its ancestors' say.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;

            active = value;
            Refresh();
        }
    }

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Part of the running scene, active or not.</summary>
    public bool IsAlive { get; private set; }

    internal bool IsSceneRoot { get; init; }

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        ComponentList.Add(component);
        if (IsAlive)
        {
            component.Create();
            component.Sync();
        }

        return component;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or of the scene when that is null.</summary>
    public void SetParent(Node? parent, bool keepWorld = false)
    {
        if (IsDestroyed)
            return;

        parent ??= App.Scenes.Root;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Name}\" cannot be put inside itself.");

        var position = keepWorld ? Position : default;
        Parent?.ChildList.Remove(this);
        Parent = parent;
        parent.ChildList.Add(this);
        if (keepWorld)
            Position = position;

        Refresh();
    }

    /// <summary>Moves the node among its siblings.</summary>
    public void SetSiblingIndex(int index)
    {
        Parent!.ChildList.Remove(this);
        Parent.ChildList.Insert(Math.Clamp(index, 0, Parent.ChildList.Count), this);
    }

    /// <summary>Removes the node and everything under it, at once and for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        Active = false;
        Parent?.ChildList.Remove(this);
        Parent = null;
        var components = new List<Component>();
        MarkDestroyed(components);
        components.ForEach(component => component.Destroy());
    }

    public override string ToString() => Parent is { IsSceneRoot: false } ? $"{Parent}/{Name}" : Name;

    /// <summary>Brings the subtree's flags up to date first and runs the hooks after, so that no hook sees half a change.</summary>
    internal void Refresh()
    {
        var touched = spareLists.Count > 0 ? spareLists.Pop() : [];
        RefreshFlags(touched);
        foreach (var component in touched)
            component.Create();
        foreach (var component in touched)
            component.Sync();
        touched.Clear();
        spareLists.Push(touched);
    }

    private void RefreshFlags(List<Component> touched)
    {
        bool alive = !IsDestroyed && (IsSceneRoot || Parent is { IsAlive: true });
        bool shown = alive && active && (IsSceneRoot || Parent!.ActiveInHierarchy);
        if (alive == IsAlive && shown == ActiveInHierarchy)
            return;

        IsAlive = alive;
        ActiveInHierarchy = shown;
        touched.AddRange(ComponentList);
        foreach (var child in ChildList)
            child.RefreshFlags(touched);
    }

    private void MarkDestroyed(List<Component> components)
    {
        IsDestroyed = true;
        IsAlive = false;
        components.AddRange(ComponentList);
        foreach (var child in ChildList)
            child.MarkDestroyed(components);
    }
}
