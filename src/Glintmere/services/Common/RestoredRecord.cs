using System.Text;
using System.Text.Json;

namespace Glintmere.Services;

/// <summary>The steps by which a backed-up record takes the place of the player's own.</summary>
static class RestoredRecord
{
    /// <summary>The record in the bytes, or null when they hold anything else.</summary>
    public static GameData? Parse(byte[]? bytes)
    {
        if (bytes is not { Length: > 0 })
            return null;

        try
        {
            if (DataManager.Deserialize<GameData>(Encoding.UTF8.GetString(bytes)) is var record && IsWhole(record))
                return record;

            Log.Error("The saved game holds no player record");
        }
        catch (JsonException error)
        {
            Log.Error($"The saved game cannot be read: {error.Message}");
        }

        return null;
    }

    public static void Adopt(GameData record)
    {
        // Being signed in is a fact of this run, not of the run that wrote the backup.
        record.LoginChk = GameManager.Instance.m_GameData.LoginChk;
        GameManager.Instance.m_GameData = record;
        record.SaveData_Prefs();
    }

    public static void Present()
    {
        if (GameManager.Instance.m_GameData.AdsFreeChk)
            AdManager.DestroyBanner();

        StageItemManager.Instance.Init();
        UI_WorldMap.Instance.MyDataSetting();
        ServiceNotice.Show(TextId.LoadDone);
    }

    // Any JSON object parses into a record of zeros, so it takes the members that every real backup has to tell them apart.
    static bool IsWhole(GameData record) =>
        record is { MyItemCnt.Count: GameData.BoosterKinds, CurrentStage: >= 0 }
        && record.StageClearLog.Length == GameData.ZUV_STAGE_CLEAR_LOG.Length
        && record.BestStartData.All(stars => stars is >= '0' and <= '3');
}
