namespace Glintmere.Runtime;

/// <summary>A recipe for a tree of nodes. Every copy carries the template's name.</summary>
public sealed class Template(string name, Func<Node> build)
{
    private Node? sample;

    public string Name => name;

    /// <summary>A copy that never joins the scene, so no hook runs on it: for reading the template's data.</summary>
    public Node Sample => sample ??= Build();

    /// <summary>A new copy under <paramref name="parent"/>, or at the top of the scene.</summary>
    public Node Instantiate(Node? parent = null, bool active = true)
    {
        var copy = Build();
        copy.Active = active;
        copy.SetParent(parent);
        return copy;
    }

    private Node Build() => build().Named(name);
}
