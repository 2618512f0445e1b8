namespace Glintmere.Scenes;

/// <summary>
/// Keeps the test play's buttons in the margin left of the playing area, which is <see cref="InterfaceRoot.Width"/> units wide
/// in the middle of the screen: the board, the stage's heading and its popups all lie within that. A narrow margin makes the
/// buttons smaller; it is measured every frame, so a resized window keeps them clear as well.
/// </summary>
public sealed class ToolColumn(float width) : Component
{
    // The gap on either side of the column, in units of the column at full size.
    const float Gap = 40, SmallestScale = 0.4f;

    protected override void OnEnable() => Place();

    protected override void OnUpdate() => Place();

    void Place()
    {
        if (Node.GetInParents<InterfaceRoot>() is not { } root)
            return;
        float margin = (root.Extent.X - InterfaceRoot.Width) / 2;
        float scale = Math.Clamp(margin / (width + 2 * Gap), SmallestScale, 1);
        Node.LocalScale = new Vector3(scale);
        Node.LocalPosition = new Vector3(-root.Extent.X / 2 + (Gap + width / 2) * scale, 0, Node.LocalPosition.Z);
    }
}
