namespace Glintmere.Scenes;

/// <summary>
/// Keeps a row of buttons on an anchor at the middle of the screen whole: the row stands at its own place while its outer button
/// fits inside the edge, and moves in from the edge as far as it must when more of its buttons show or the screen is narrower.
/// </summary>
public sealed class InsideScreen(float margin) : Component
{
    float home;

    // Where each button stood when the row was last fitted, or NaN when it was hidden; the row is fitted again when one changes.
    float[] seen = [];

    protected override void OnCreate() => home = Node.LocalPosition.X;

    protected override void OnEnable()
    {
        seen = [];
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        var buttons = Node.Children;
        if (seen.Length == buttons.Count && !HasChanged(buttons))
            return;

        seen = new float[buttons.Count];
        for (int i = 0; i < buttons.Count; i++)
            seen[i] = buttons[i].Active ? buttons[i].LocalPosition.X : float.NaN;
        Fit(buttons);
    }

    bool HasChanged(IReadOnlyList<Node> buttons)
    {
        for (int i = 0; i < buttons.Count; i++)
        {
            if (!(buttons[i].Active ? buttons[i].LocalPosition.X : float.NaN).Equals(seen[i]))
                return true;
        }

        return false;
    }

    void Fit(IReadOnlyList<Node> buttons)
    {
        if (Node.GetInParents<InterfaceRoot>() is not { } root)
            return;

        float left = float.MaxValue, right = float.MinValue;
        for (int i = 0; i < buttons.Count; i++)
        {
            if (!buttons[i].Active)
                continue;
            float half = Footprint.Of(buttons[i]).X / 2, at = buttons[i].LocalPosition.X;
            (left, right) = (Math.Min(left, at - half), Math.Max(right, at + half));
        }

        if (left > right)
            return;

        float edge = root.Extent.X / 2 - margin, x = Math.Clamp(home, -edge - left, edge - right);
        if (x != Node.LocalPosition.X)
            Node.At(x, Node.LocalPosition.Y, Node.LocalPosition.Z);
    }
}
