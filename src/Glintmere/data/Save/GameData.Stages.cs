/*
 * Reads and writes one SSD per stage in the settings store, and keeps best stars in the BestStars
 * cache. A counter is raised by a full load, change and save, while stars come from the cache,
 * which takes them from the record on first use. SSD_Save leaves the cache alone, so new stars
 * have to go to SetBestStarCount as well.
 */
namespace Glintmere.Data;

// The per-stage records and the cache of best stars.
public sealed partial class GameData
{
    const int HighestSavedStage = 100000;

    public SSD SSD_GetData(int stage)
    {
        ComplainOfMissionStage("GetData", stage);
        return SSD_Load(stage) ?? new SSD();
    }

    public SSD? SSD_Load(int stage)
    {
        ComplainOfMissionStage("Load", stage);
        return DataManager.LoadFromPrefs<SSD>(StoreKey.StageRecord(stage));
    }

    public void SSD_Save(int stage, SSD record)
    {
        ComplainOfMissionStage("Save", stage);
        DataManager.SaveToPrefs(StoreKey.StageRecord(stage), record);
    }

    public int SSD_TotalPlayCnt_Plus(int stage) => Count(stage, record => ++record.TotalPlayCnt);

    public int SSD_TotalClearCnt_Plus(int stage) => Count(stage, record => ++record.TotalClearCnt);

    public int SSD_TotalFailCnt_Plus(int stage) => Count(stage, record => ++record.TotalFailCnt);

    public int GetBestStarCount(int stage)
    {
        if (!BestStars.TryGetValue(stage, out int stars))
            BestStars[stage] = stars = SSD_GetData(stage).BestStartCnt;
        return stars;
    }

    /// <summary>Raises the stage's best stars; unless a record is being loaded, stores the digits of all stages.</summary>
    public void SetBestStarCount(int stage, int stars, bool isGoogleLoad)
    {
        // With 3 cached, a 2 changes nothing; a stage not yet cached takes the given stars without
        // a look at its record.
        BestStars[stage] = Math.Max(BestStars.GetValueOrDefault(stage, stars), stars);
        // The loading loops walk through BestStartData, which the next step would replace under
        // them.
        if (isGoogleLoad)
            return;

        BestStartData = StarDigits(StageItemManager.Instance.CurrentStage + 1, GetBestStarCount);
        SecurityPrefs.SetString(StoreKey.BestStartData, BestStartData);
    }

    /// <summary>
    /// Position stands for the stage, so each count must be a single digit: stars 3, 0 and 2 give
    /// "302".
    /// </summary>
    static string StarDigits(int stages, Func<int, int> starsOf) => string.Concat(Enumerable.Range(1, stages).Select(starsOf));

    static void ComplainOfMissionStage(string operation, int stage)
    {
        // The call goes on after the message. Stage 100000 passes, and 100001 is reported.
        if (stage > HighestSavedStage)
            Log.Error($"{operation} : 미션스테이지는 세이브데이타에 접근하지 않도록 해주세요!");
    }

    /// <summary>
    /// The delegate must return the raised count. For a stage without a record it starts from 0, so
    /// the first call stores and returns 1.
    /// </summary>
    int Count(int stage, Func<SSD, int> raise)
    {
        var record = SSD_GetData(stage);
        int count = raise(record);
        SSD_Save(stage, record);
        return count;
    }
}
