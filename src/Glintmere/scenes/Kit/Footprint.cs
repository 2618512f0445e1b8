namespace Glintmere.Scenes;

/// <summary>The room that a node takes in a row or column, where its own picture, text or hit area does not tell.</summary>
public sealed class Footprint(float width, float height) : Component
{
    public Vector2 Size { get; } = new(width, height);

    public static Vector2 Of(Node node) => Vector2.Abs(node.LocalScale.AsVector2()) * (
        node.Get<Footprint>()?.Size ?? node.Get<HitArea>()?.Size ?? node.Get<Sprite>()?.Size
        ?? OfText(node.Get<Label>()) ?? OfChildren(node));

    static Vector2? OfText(Label? label) => label is null ? null : Vector2.Max(label.Size, new Vector2(0, label.Style.Size * 1.2f));

    static Vector2 OfChildren(Node node) =>
        node.Children.Aggregate(
            Vector2.Zero, (room, child) => Vector2.Max(room, Of(child) + 2 * Vector2.Abs(child.LocalPosition.AsVector2())));
}
