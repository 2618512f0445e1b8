namespace Glintmere.Data;

/// <summary>A row of the mystery weights.</summary>
public enum MysterySettingType
{
    Mystery_Basic,
    Mystery_Easy,
    Mystery_Normal,
    Mystery_Hard,
    Mystery_Candy,
    Mystery_Special,
    Mystery_Icecream,
    Mystery_IceCreamCreator,
    Mystery_Bear,
    Mystery_Last_Test,
}
