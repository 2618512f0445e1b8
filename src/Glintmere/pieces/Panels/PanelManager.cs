namespace Glintmere.Pieces;

/// <summary>Makes panels from their templates.</summary>
public sealed class PanelManager : Component
{
    public static PanelManager Instance = null!;

    public readonly IReadOnlyDictionary<PanelType, Template> List_Panel;

    /// <summary>A sample of every kind that never comes onto a board, for reading its flags.</summary>
    public readonly Dictionary<PanelType, Panel> Dic_PanelInfo;

    public PanelManager(IReadOnlyDictionary<PanelType, Template> templates)
    {
        List_Panel = templates;
        Dic_PanelInfo = templates.ToDictionary(entry => entry.Key, entry => entry.Value.Sample.Get<Panel>()!);
    }

    /// <summary>A pooled panel for the caller to place and initialise, or null for a type without a template.</summary>
    public Panel? CreatePanel(PanelType type, Board parentBoard) =>
        List_Panel.TryGetValue(type, out var template) ? ObjectPool.Instance.GetObject<Panel>(template, parentBoard.Node) : null;

    public Panel? GetPanelInfo(PanelType type) => Dic_PanelInfo.GetValueOrDefault(type);

    protected override void OnCreate() => Instance = this;
}
