namespace Glintmere.Data;

/// <summary>A gate on the map and the stars that open it.</summary>
public sealed class GateWay
{
    public int index;
    public int stage;
    public int needstar;
    public int theme;
}
