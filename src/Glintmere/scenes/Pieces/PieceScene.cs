namespace Glintmere.Scenes;

/// <summary>The makers of pieces and panels and the player of abilities, as they stand in the main scene.</summary>
public static class PieceScene
{
    public static Node Managers() => new Node("Pieces")
        .Also(new ItemManager(ItemTemplates.Build()), new PanelManager(PanelTemplates.Build()), new AbilityManager());

    /// <summary>Sprite names numbered from 01, by colour or by strength.</summary>
    internal static string[] Numbered(string stem, int count = MatchDefine.MaxColor) =>
        [.. Enumerable.Range(1, count).Select(number => $"{stem}_{number:00}")];

    /// <summary>The sprites of a piece whose colour's number stands in the middle of its name.</summary>
    internal static string[] ByColor(string pattern) =>
        [.. Enumerable.Range(1, MatchDefine.MaxColor).Select(color => string.Format(pattern, color))];

    /// <summary>For each sprite, an animation whose frames are its name with these endings.</summary>
    internal static string[][] Frames(string[] sprites, params string[] endings) =>
        [.. sprites.Select(sprite => endings.Select(ending => sprite + ending).ToArray())];

    internal static FrameAnimation Animate(Sprite sprite) => sprite.Node.Add(new FrameAnimation([], 0) { Enabled = false });

    internal static HitArea CellArea(Node node) => node.Add(new HitArea(Geometry.CellSize, Geometry.CellSize));
}
