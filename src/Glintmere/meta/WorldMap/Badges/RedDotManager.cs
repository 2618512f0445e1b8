/*
 * Builds a node for each badge key and links it below the node whose key is its own, cut at the
 * last dot. OnCreate publishes the manager and then builds the tree from the stored flags.
 */
namespace Glintmere.Meta;

/// <summary>Holds the tree of badge keys, in which "a.b" lies below "a".</summary>
public sealed class RedDotManager : Component
{
    public Dictionary<string, RedDotDate> rootNodesDic = [];

    public static RedDotManager? Instance { get; private set; }

    public static Dictionary<string, RedDotDate> InitializeRedDotTree(IEnumerable<(string Key, bool Flag)> keys)
    {
        var nodes = new Dictionary<string, RedDotDate>();
        foreach (var (key, flag) in keys)
            nodes[key] = new RedDotDate(key, flag);

        // Linking waits until the nodes exist, so keys may come in any order. "a.b.c" looks for
        // "a.b" and, if that is missing, stays unlinked even when "a" exists.
        foreach (var (key, node) in nodes)
        {
            if (key.LastIndexOf('.') is > 0 and var dot && nodes.TryGetValue(key[..dot], out var parent))
                parent.ChildRedDot.Add(node);
        }

        return nodes;
    }

    public void initRedDot() =>
        rootNodesDic = InitializeRedDotTree([(StoreKey.MainOfferWall, App.Store.GetInt(StoreKey.MainOfferWall, 0) == 1)]);

    protected override void OnCreate()
    {
        // Replaces an instance that is null or destroyed, and keeps a living one.
        if (Instance is not { IsDestroyed: false })
            Instance = this;
        initRedDot();
    }
}
