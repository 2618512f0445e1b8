namespace Glintmere.Data;

/// <summary>The panel layers of one cell, bottom first.</summary>
public sealed class Pannels
{
    public List<PanelData> listinfo = [];
}
