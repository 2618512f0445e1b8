using System.Text;

namespace Glintmere.Services;

/// <summary>The steps by which a backed-up record takes the place of the player's own.</summary>
static class RestoredRecord
{
    /// <summary>The record in the bytes, or null when they hold anything else.</summary>
    public static GameData? Parse(byte[]? bytes)
    {
        if (bytes is not { Length: > 0 })
            return null;

        var record = GameData.FromSavedGame(Encoding.UTF8.GetString(bytes));
        if (record is null)
            Log.Error("The saved game holds no sound player record");
        return record;
    }

    public static void Adopt(GameData record)
    {
        // Being signed in is a fact of this run, not of the run that wrote the backup.
        record.LoginChk = GameManager.Instance.m_GameData.LoginChk;
        KeepWithinMap(record);
        GameManager.Instance.m_GameData = record;
        record.SaveData_Prefs();

        var speaker = SoundManager.Instance;
        (speaker.isEffect, speaker.isBGM) = (record.Effect_Snd, record.Bg_Snd);
        if (!speaker.isBGM)
            speaker.StopBGM();
    }

    /// <summary>No run of this game gets further than one past the map's last stage, so a record that claims more is cut back.</summary>
    static void KeepWithinMap(GameData record)
    {
        int stages = StageItemManager.Instance.MaxStage;
        if (record.CurrentStage <= stages)
            return;
        Log.Warning($"The saved game has cleared {record.CurrentStage} stages of {stages}; it is taken as having cleared them all.");
        record.CurrentStage = stages;
    }

    public static void Present()
    {
        if (GameManager.Instance.m_GameData.AdsFreeChk)
        {
            AdManager.DestroyBanner();

            // The map shows its ad-removal offer from its start, which came before the restore.
            WorldMapUI.instance?.RemoveBannerPurchase();
        }

        StageItemManager.Instance.Init();
        UI_WorldMap.Instance.MyDataSetting();
        UI_WorldMap.Instance.InitCurStageLabel();
        ServiceNotice.Show(TextId.LoadDone);
    }
}
