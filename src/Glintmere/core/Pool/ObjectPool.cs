namespace Glintmere.Core;

/// <summary>Reuses the copies made from templates. A copy is free while it is inactive, and bears its template's name.</summary>
public sealed class ObjectPool : Component
{
    const string CellName = "Board";

    /// <summary>The game field, whose children are the live board objects.</summary>
    public Node _FieldObj = null!;

    readonly Dictionary<string, List<Node>> objectPools = [];

    public static ObjectPool Instance { get; private set; } = null!;

    public int IdleCount => Node.Children.Count;

    /// <summary>Makes idle copies ahead of their use; false when the template already has a pool.</summary>
    public bool CreatePool(Template template, int initialPoolSize)
    {
        if (objectPools.ContainsKey(template.Name))
            return false;

        PoolOf(template.Name);
        for (int i = 0; i < initialPoolSize; i++)
            AddCopy(template);
        return true;
    }

    /// <summary>An active copy under the parent; it keeps the position, scale and rotation of its last use.</summary>
    public Node GetObject(Template template, Node parent)
    {
        var copy = FreeCopy(template.Name) ?? AddCopy(template);
        copy.SetParent(parent);
        copy.Active = true;
        return copy;
    }

    public T GetObject<T>(Template template, Node parent) where T : Component =>
        GetObject(template, parent).Get<T>() ?? throw new ArgumentException($"{template.Name} has no {typeof(T).Name}.");

    public void Restore(Node copy)
    {
        if (copy.IsDestroyed)
            return;

        copy.Active = false;
        copy.SetParent(Node);
    }

    /// <summary>Takes back every copy of one template.</summary>
    public void Restore_Obj(Template template)
    {
        foreach (var copy in PoolOf(template.Name).ToArray())
            Restore(copy);
    }

    /// <summary>Frees every copy where it is, except the cells, which serve every stage of the scene.</summary>
    public void Restore_All()
    {
        foreach (var pool in objectPools.Values.ToArray())
        {
            if (pool is [var first, ..] && first.Get<Board>() is not null)
                continue;

            pool.RemoveAll(copy => copy.IsDestroyed);
            foreach (var copy in pool.ToArray())
                copy.Active = false;
        }
    }

    /// <summary>Destroys the idle copies and starts the pools anew from what is on the field.</summary>
    public void ObjectPoolClear()
    {
        // The HUD's copies lie outside the field. Forgotten here, they would stay there for good.
        var elsewhere = objectPools.Values.SelectMany(pool => pool).Where(copy => !copy.IsWithin(_FieldObj)).ToList();
        objectPools.Clear();
        foreach (var idle in Node.Children.ToArray())
            idle.Destroy();
        foreach (var copy in elsewhere.Where(copy => !copy.IsDestroyed))
            PoolOf(copy.Name).Add(copy);

        // The first child of the field, and of each cell, is a fixture and no copy.
        foreach (var child in _FieldObj.Children.Skip(1))
        {
            foreach (var copy in child.Name == CellName ? child.Children.Skip(1) : [child])
                PoolOf(copy.Name).Add(copy);
        }
    }

    protected override void OnCreate() => Instance = this;

    Node? FreeCopy(string name)
    {
        foreach (var copy in PoolOf(name))
        {
            if (!copy.Active && !copy.IsDestroyed)
                return copy;
        }

        return null;
    }

    Node AddCopy(Template template)
    {
        var copy = template.Instantiate(Node, active: false);
        PoolOf(template.Name).Add(copy);
        return copy;
    }

    List<Node> PoolOf(string name) => objectPools.TryGetValue(name, out var pool) ? pool : objectPools[name] = [];
}
