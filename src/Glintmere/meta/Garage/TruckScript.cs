namespace Glintmere.Meta;

/// <summary>Marks a truck's hit area as one that the cursor can hover over.</summary>
public sealed class TruckScript(CarPortTruck m_carporttruck) : Component
{
    public int Gettruckindex() => m_carporttruck.index;
}
