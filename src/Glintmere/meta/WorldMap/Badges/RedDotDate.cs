namespace Glintmere.Meta;

/// <summary>One key of the tree of badges. Its flag lives in the plain store, where 1 means that something is new.</summary>
public sealed class RedDotDate(string key, bool flagged)
{
    public string id => key;

    /// <summary>The flag as it was when the tree was built.</summary>
    public bool inOn => flagged;
    public List<RedDotDate> ChildRedDot { get; } = [];

    /// <summary>Whether this key or one below it is flagged now.</summary>
    public bool HasNews => App.Store.GetInt(id, 0) == 1 || GetChild();

    public bool GetChild() => ChildRedDot.Exists(child => child.HasNews);
}
