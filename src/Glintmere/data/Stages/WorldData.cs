namespace Glintmere.Data;

/// <summary>The goal family that each stage's button shows on the map, by stage number as text.</summary>
public sealed class WorldData
{
    public Dictionary<string, MissionType> m_DicMissionType = [];
}
