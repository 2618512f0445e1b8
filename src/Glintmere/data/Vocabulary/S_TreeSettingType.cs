namespace Glintmere.Data;

/// <summary>A row of the tree weights.</summary>
public enum S_TreeSettingType
{
    Basic,
    Easy,
    Normal,
    Hard,
    Last_Test,
}
