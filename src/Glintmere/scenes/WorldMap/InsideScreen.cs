namespace Glintmere.Scenes;

/// <summary>
/// Keeps a row of buttons on an anchor at the middle of the screen whole: the row stands at its own place while its outer button
/// fits inside the edge, and moves in from the edge as far as it must when more of its buttons show or the screen is narrower.
/// </summary>
public sealed class InsideScreen(float margin) : Component
{
    float home;

    protected override void OnCreate() => home = Node.LocalPosition.X;

    protected override void OnEnable() => Fit();

    protected override void OnLateUpdate() => Fit();

    void Fit()
    {
        if (Node.GetInParents<InterfaceRoot>() is not { } root)
            return;

        float left = float.MaxValue, right = float.MinValue;
        foreach (var button in Node.Children)
        {
            if (!button.Active)
                continue;
            float half = Footprint.Of(button).X / 2, at = button.LocalPosition.X;
            (left, right) = (Math.Min(left, at - half), Math.Max(right, at + half));
        }

        if (left > right)
            return;

        float edge = root.Extent.X / 2 - margin, x = Math.Clamp(home, -edge - left, edge - right);
        if (x != Node.LocalPosition.X)
            Node.At(x, Node.LocalPosition.Y, Node.LocalPosition.Z);
    }
}
