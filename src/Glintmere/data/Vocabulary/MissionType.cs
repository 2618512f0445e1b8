namespace Glintmere.Data;

/// <summary>A family of goals.</summary>
public enum MissionType
{
    OrderN,
    OrderS,
    Wafer,
    Food,
    Bear,
    IceCream,
    Jam,
    Stele,
    Score,
}
