namespace Glintmere.Data;

/// <summary>One panel layer of a cell; what its two numbers mean depends on its kind.</summary>
public sealed class PanelData
{
    public PanelType paneltype;
    public int defence;
    public int value;

    /// <summary>The JSON text of a conveyor layer's route; absent for every other kind.</summary>
    public string? addData;
}
