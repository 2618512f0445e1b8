namespace Glintmere.Meta;

/// <summary>Lists of nodes of which one shows at a time.</summary>
static class Pages
{
    /// <summary>An index outside the list hides them all.</summary>
    public static void ShowOnly(this List<Node> nodes, int index)
    {
        for (int i = 0; i < nodes.Count; i++)
            nodes[i].Active = i == index;
    }
}
