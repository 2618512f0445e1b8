namespace Glintmere.Core;

/// <summary>The overlay that covers the screen while a purchase, the cloud or the server is awaited.</summary>
public sealed class Loading : Component
{
    public Node root = null!;
    public Node loading1 = null!;
    public Node loading2 = null!;
    public bool m_isShow;

    public static Loading Instance { get; private set; } = null!;

    public void SetShow(bool show, LoadingType type = LoadingType.Circle)
    {
        root.Active = m_isShow = show;
        if (!show)
            return;

        loading1.Active = type == LoadingType.Circle;
        loading2.Active = type == LoadingType.Icon;
    }

    protected override void OnCreate() => Instance = this;
}
