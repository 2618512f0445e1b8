namespace Glintmere.Tools;

/// <summary>What the player owns, as the store holds it: what a kill may never take and a launch must find again.</summary>
public sealed record Possessions(int Cleared, int Stars, int ChestStars, int Gold, int Hammers, int Bombs, int Lightnings, string Purchases)
{
    const int Packages = 8;

    public static Possessions Stored()
    {
        static int Read(string key) => SecurityPrefs.GetInt(key);
        string packages = string.Concat(Enumerable.Range(1, Packages).Select(package => SecurityPrefs.GetBool(StoreKey.PackageBought(package)) ? 'p' : '-'));
        string purchases = $"{(SecurityPrefs.GetBool(StoreKey.AdsFree) ? "no ads" : "ads")} {packages} [{SecurityPrefs.GetString(StoreKey.PaidTransactions).ReplaceLineEndings(",")}]";
        return new(
            Read(StoreKey.CurrentStage), Read(StoreKey.MyStar), Read(StoreKey.MyRewardStar), Read(StoreKey.MyGold),
            Read(StoreKey.MyItem(0)), Read(StoreKey.MyItem(1)), Read(StoreKey.MyItem(2)), purchases);
    }
}
