namespace Glintmere.Tools;

/// <summary>A player whom the monkey takes over: new, or some way in, most often just where the game does something special.</summary>
public sealed record StartingPoint(int Cleared, int Gold, int Boosters, string Locale, DateTime Utc)
{
    // Interstitials, the end of free continues, the rating requests, the special mission and the packages, the last stages.
    static readonly int[] Thresholds = [9, 10, 19, 20, 24, 28, 29, 30, 49, 99, 290, 291, 292];
    static readonly int[] Purses = [0, 0, 899, 3000, 1_000_000];
    static readonly string[] Locales = ["en-US", "de-DE", "ja-JP", "ar-EG", "ko-KR", "pl-PL"];

    public static StartingPoint Draw(RandomSource random) => new(
        random.Value switch
        {
            < 0.2f => 0,
            < 0.7f => random.Pick(Thresholds),
            _ => random.Range(1, Thresholds[^1]),
        },
        random.Pick(Purses),
        random.Range(0, 4),
        random.Pick(Locales),
        new DateTime(2027, 12, 25, 0, 0, 0, DateTimeKind.Utc).AddHours(random.Range(0, 24 * 70)));

    public MemoryFolder MakeProfile() => Cleared == 0 ? new MemoryFolder() : (MemoryFolder)Road.ProfileAfter(Cleared, Fill, Locale);

    void Fill()
    {
        SecurityPrefs.SetInt(StoreKey.MyGold, Gold);
        SecurityPrefs.SetInt(StoreKey.MyRewardStar, Cleared);
        for (int booster = 0; booster < GameData.BoosterKinds; booster++)
            SecurityPrefs.SetInt(StoreKey.MyItem(booster), Boosters);

        // A saved game from the start, so that loading one later takes the player back.
        var record = new GameData();
        record.LoadData_Prefs(isGoogleSave: true);
        App.Profile.Write($"services/cloud/{GPGS_Manager.SavedGameName}.json", DataManager.Serialize(record));
    }
}
