/*
 * Walks the node tree from the root at each Refill, handing every active child a placement built
 * on its parent's, and collects the running components of type T. Entries stay in tree order while
 * small keys are sorted, and the indexer goes through the keys to give back-to-front order. Refill
 * must run before reading, and again after the tree changes.
 */
using System.Runtime.InteropServices;

namespace Glintmere.Runtime;

/// <summary>The running components of one kind, placed on the screen and sorted from back to front. Refilling it allocates nothing.</summary>
internal sealed class LayerStack<T>
    where T : Layered
{
    private readonly List<(T Item, Placement Placement)> entries = [];
    private readonly List<SortKey> keys = [];
    private Camera? viewer;
    private Matrix3x2 worldToScreen;

    public int Count => keys.Count;

    public ref (T Item, Placement Placement) this[int index] => ref CollectionsMarshal.AsSpan(entries)[keys[index].Index];

    public void Refill()
    {
        entries.Clear();
        keys.Clear();
        // Forgets the cached camera, since it may have moved since the last refill.
        viewer = null;
        var screen = new Rect(Vector2.Zero, new Vector2(App.Screen.Width, App.Screen.Height));
        Visit(App.Scenes.Root, new Placement { ToWorld = Matrix3x2.Identity, ScaleZ = 1, Alpha = 1, Interactive = true, Clip = screen });
        CollectionsMarshal.AsSpan(keys).Sort();
    }

    /// <summary>
    /// The placement comes by value, so a node's changes reach its descendants but not its
    /// siblings.
    /// </summary>
    private void Visit(Node node, Placement place)
    {
        place.Camera = node.Camera ?? place.Camera;
        place.ToWorld = node.LocalMatrix * place.ToWorld;
        // The position is in the parent's units, so it is scaled before this node's own scale
        // joins in.
        place.Z += node.LocalPosition.Z * place.ScaleZ;
        place.ScaleZ *= node.LocalScale.Z;
        if (place.Camera is { IsRunning: true } && node.ComponentList.Count > 0)
            Take(node, ref place);

        foreach (var child in node.ChildList)
        {
            if (child.Active)
                Visit(child, place);
        }
    }

    private void Take(Node node, ref Placement place)
    {
        if (viewer != place.Camera)
            (viewer, worldToScreen) = (place.Camera, place.Camera!.ToScreen);

        place.ToScreen = place.ToWorld * worldToScreen;
        // Panes go first, so that they affect the node's other components whatever their order;
        // through the ref, their effect also reaches the children.
        foreach (var component in node.ComponentList)
            (component as Pane)?.Affect(ref place);

        foreach (var component in node.ComponentList)
        {
            if (component is T { IsRunning: true } item)
            {
                keys.Add(new SortKey(viewer!.Depth, place.PaneDepth, item.Order, place.Z, entries.Count));
                entries.Add((item, place));
            }
        }
    }

    private readonly record struct SortKey(int Camera, int Pane, int Order, float Z, int Index) : IComparable<SortKey>
    {
        /// <summary>
        /// Z is compared in reverse: z 5 comes before z 1, which is nearer and so drawn later.
        /// Index settles ties, as the sort isn't stable.
        /// </summary>
        public int CompareTo(SortKey other) =>
            Camera != other.Camera ? Camera.CompareTo(other.Camera)
            : Pane != other.Pane ? Pane.CompareTo(other.Pane)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Z != other.Z ? other.Z.CompareTo(Z)
            : Index - other.Index;
    }
}
