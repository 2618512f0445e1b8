namespace Glintmere.Data;

/// <summary>The size of a hidden stele, kept in the defence of its layer.</summary>
public enum SteleType
{
    Stele_2X1 = 1,
    Stele_1X2 = 2,
    Stele_2X2 = 3,
    Stele_3X2 = 4,
    Stele_2X3 = 5,
}
