/*
 * Sets up nodes and components inside one expression, so that code can take the shape of the tree
 * it builds. The node methods change the node at once and return it. Their component counterparts
 * pass the call to the component's node, then return the component under its own type.
 */
namespace Glintmere.Runtime;

/// <summary>Chained calls that let a layout read as one nested tree. Each gives back what it was called on.</summary>
public static class TreeBuilding
{
    public static Node At(this Node node, float x, float y, float z = 0)
    {
        // An omitted z writes 0, so a depth set earlier in the chain is lost.
        node.LocalPosition = new Vector3(x, y, z);
        return node;
    }

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale);

    public static Node Scaled(this Node node, float x, float y)
    {
        // Depth scale is reset to 1 too: Scaled(2) gives (2, 2, 1).
        node.LocalScale = new Vector3(x, y, 1);
        return node;
    }

    public static Node Turned(this Node node, float degrees)
    {
        node.Rotation = degrees;
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    public static Node SeenBy(this Node node, Camera camera)
    {
        node.Camera = camera;
        return node;
    }

    /// <summary>Adds children.</summary>
    public static Node With(this Node node, params IEnumerable<Node> children)
    {
        // SetParent appends, so the order given becomes the sibling order, after children already
        // there.
        foreach (var child in children)
            child.SetParent(node);
        return node;
    }

    /// <summary>Adds components to the same node.</summary>
    public static Node Also(this Node node, params ReadOnlySpan<Component> components)
    {
        // On a node that is already alive, Add creates each component before the next one is
        // added.
        foreach (var component in components)
            node.Add(component);
        return node;
    }

    extension<T>(T component)
        where T : Component
    {
        public T At(float x, float y, float z = 0) => Then(component.Node.At(x, y, z), component);

        public T Scaled(float scale) => Then(component.Node.Scaled(scale), component);

        public T Scaled(float x, float y) => Then(component.Node.Scaled(x, y), component);

        public T Turned(float degrees) => Then(component.Node.Turned(degrees), component);

        public T Named(string name) => Then(component.Node.Named(name), component);

        public T Hidden() => Then(component.Node.Hidden(), component);

        public T SeenBy(Camera camera) => Then(component.Node.SeenBy(camera), component);

        public T With(params IEnumerable<Node> children) => Then(component.Node.With(children), component);

        public T Also(params ReadOnlySpan<Component> components) => Then(component.Node.Also(components), component);
    }

    /// <summary>
    /// The node parameter only forces order: its argument, the chained call, is evaluated before
    /// the component is handed back.
    /// </summary>
    private static T Then<T>(Node _, T component) => component;
}
