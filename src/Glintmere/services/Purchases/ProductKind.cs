namespace Glintmere.Services;

/// <summary>What the store sells: gold packs, ad removal and packages.</summary>
public enum ProductKind
{
    None = -1,
    gold_1 = 1,
    gold_2 = 2,
    gold_3 = 3,
    gold_4 = 4,
    gold_5 = 5,
    gold_6 = 6,
    free_ads = 100,
    package_1 = 201,
    package_2 = 202,
    package_3 = 203,
    package_4 = 204,
    package_5 = 205,
    package_6 = 206,
    package_7 = 207,
    package_8 = 208,
}
