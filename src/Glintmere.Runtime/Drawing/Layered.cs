namespace Glintmere.Runtime;

/// <summary>
/// Something that lies in front of or behind other things. From back to front they go by camera depth, pane depth,
/// <see cref="Order"/>, z (lower is nearer) and last by their order in the tree.
/// </summary>
public abstract class Layered : Component
{
    public int Order { get; set; }
}
