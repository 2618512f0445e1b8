namespace Glintmere.Scenes;

public static partial class Kit
{
    /// <summary>Sets the nodes side by side, centred as a whole. Each keeps its own y.</summary>
    public static Node Row(float gap, params Node[] items) => Line("Row", Vector2.UnitX, gap, items);

    /// <summary>Sets the nodes one under the other, centred as a whole. Each keeps its own x.</summary>
    public static Node Column(float gap, params Node[] items) => Line("Column", -Vector2.UnitY, gap, items);

    /// <summary>A column that fills a height, with equal gaps between its nodes and at both ends.</summary>
    public static Node Spaced(float height, params Node[] items) =>
        Column((height - items.Sum(item => Footprint.Of(item).Y)) / (items.Length + 1), items);

    /// <summary>Lays the nodes over each other in a box of a given size, the last in front.</summary>
    public static Node Box(float width, float height, params Node[] items) =>
        new Node("Box").Also(new Footprint(width, height)).With(items);

    static Node Line(string name, Vector2 direction, float gap, Node[] items)
    {
        Vector2 along = Vector2.Abs(direction), across = Vector2.One - along;
        var sizes = Array.ConvertAll(items, Footprint.Of);
        float length = sizes.Sum(size => Vector2.Dot(size, along)) + gap * (items.Length - 1), start = -length / 2;
        for (int i = 0; i < items.Length; i++)
        {
            float extent = Vector2.Dot(sizes[i], along);
            var place = items[i].LocalPosition.AsVector2() * across + direction * (start + extent / 2);
            items[i].At(place.X, place.Y);
            start += extent + gap;
        }

        var room = along * length + across * sizes.Aggregate(Vector2.Zero, Vector2.Max);
        return Box(room.X, room.Y, items).Named(name);
    }
}
