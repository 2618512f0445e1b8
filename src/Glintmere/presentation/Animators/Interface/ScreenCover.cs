namespace Glintmere.Presentation;

/// <summary>
/// Scales its node so that a picture of the given size covers the whole screen, with a little to spare on every side, and
/// never shows it smaller than it is drawn. It measures what the interface root shows, which on very tall screens is more than
/// the layout's height, since the title shrinks the interface to fit them.
/// </summary>
public sealed class ScreenCover(Vector2 picture) : Component
{
    const float Spare = 1.03f;

    InterfaceRoot? root;
    Vector2 covered;

    protected override void OnEnable()
    {
        root = Node.GetInParents<InterfaceRoot>();
        covered = default;
        Fit();
    }

    // The root's scale is set after the layout is built, so the cover follows it.
    protected override void OnUpdate() => Fit();

    void Fit()
    {
        if (root?.Extent is not { } shown || shown == covered)
            return;

        covered = shown;
        Node.Scaled(Math.Max(1, Spare * Math.Max(shown.X / picture.X, shown.Y / picture.Y)));
    }
}
