namespace Glintmere.Runtime;

// Finding nodes and components. Inactive ones are found too.
public sealed partial class Node
{
    /// <summary>The first node of that name below this one, at any depth.</summary>
    public Node? Find(string name)
    {
        foreach (var child in ChildList)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }

        return null;
    }

    public bool IsWithin(Node ancestor)
    {
        var node = this;
        while (node != null && node != ancestor)
            node = node.Parent;
        return node != null;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in ComponentList)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest one on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first one on this node or below it.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (int i = 0; found == null && i < ChildList.Count; i++)
            found = ChildList[i].GetInChildren<T>();
        return found;
    }

    /// <summary>All on this node and below it, in tree order.</summary>
    public List<T> GetAllInChildren<T>()
        where T : class
    {
        var found = new List<T>();
        Collect(found);
        return found;
    }

    private void Collect<T>(List<T> found)
    {
        foreach (var component in ComponentList)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in ChildList)
            child.Collect(found);
    }
}
