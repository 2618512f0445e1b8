using System.Globalization;

namespace Glintmere.Core;

/// <summary>The timers and date stamps that run on the device's own clock.</summary>
public sealed class TimeManager : Singleton<TimeManager>
{
    public const int MissionTimer = 1;
    public const int FreeCoinTimer = 3;

    const string StampFormat = "yyyy/MM/dd HH:mm:ss";

    /// <summary>When set, it is told of the cooldown's end instead of the map and the shop.</summary>
    public static Action? FreeCoinDisplay;

    public bool timemanagerInitchk;
    public bool supersaletimechk;

    // Whether each timer runs, and its end in ticks of local time.
    public bool missiontimechk;
    public long m_missionremaintime;
    public bool freecoinchk;
    public long m_freecointime;

    public static string MakeTimeFromSecond(int seconds) => seconds < 3600
        ? $"{seconds / 60:00}:{seconds % 60:00}"
        : $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    /// <summary>Whether the end is now or past.</summary>
    public static bool CheckCoolTime(long end) => end <= App.Clock.Local.Ticks;

    /// <summary>Reads the two timers and from then on counts them down on the map and in the shop.</summary>
    public void Init()
    {
        timemanagerInitchk = true;
        m_missionremaintime = SecurityPrefs.GetLong(StoreKey.MissionTime);
        m_freecointime = SecurityPrefs.GetLong(StoreKey.FreeCoinTime);
        missiontimechk = !CheckCoolTime(m_missionremaintime);
        freecoinchk = !CheckCoolTime(m_freecointime);
        StartRoutine(Co_Refresh());
    }

    /// <summary>The time left as text; once it is over, ends that timer and gives the empty text.</summary>
    public string RefreshTimer(long end, int type)
    {
        if (!CheckCoolTime(end))
            return MakeTimeFromSecond((int)((end - App.Clock.Local.Ticks) / TimeSpan.TicksPerSecond));

        if (type == FreeCoinTimer)
            EndFreeCoinCooldown();
        else if (type == MissionTimer)
            EndMission();
        return "";
    }

    public void SetSaleTimer(int type)
    {
        if (type == MissionTimer)
            SecurityPrefs.SetLong(StoreKey.MissionTime, App.Clock.Local.AddDays(1).Ticks);
        SecurityPrefs.Save();
    }

    public void AddFreeSetting() => Stamp(StoreKey.AddFreeDate, daysAhead: 1);

    public void MissionDaySetting() => Stamp(StoreKey.MissionDay, daysAhead: 3);

    public void DailySetting() => Stamp(StoreKey.DailyRewardDate, daysAhead: 1);

    /// <summary>Whether the ad-removal offer is due.</summary>
    public bool AddFreeCheck() => HasPassed(StoreKey.AddFreeDate);

    /// <summary>Whether a new special-mission period is due.</summary>
    public bool MissionDayChk() => HasPassed(StoreKey.MissionDay);

    static void Stamp(string key, int daysAhead)
    {
        App.Store.SetString(key, App.Clock.Local.AddDays(daysAhead).ToString(StampFormat, CultureInfo.InvariantCulture));
        App.Store.Save();
    }

    static bool HasPassed(string key) =>
        !DateTime.TryParse(App.Store.GetString(key, ""), CultureInfo.InvariantCulture, out var stamp) || stamp < App.Clock.Local;

    IEnumerator<Wait> Co_Refresh()
    {
        while (true)
        {
            if (missiontimechk)
                WorldMapUI.instance.missiontimedisplay(RefreshTimer(m_missionremaintime, MissionTimer));

            if (freecoinchk)
            {
                string left = RefreshTimer(m_freecointime, FreeCoinTimer);
                WorldMapUI.instance.freecointimedisplay(left);
                ShopPop.Instance.freecointimedisplay(left);
            }

            yield return Wait.Seconds(1);
        }
    }

    void EndFreeCoinCooldown()
    {
        Log.Info("광고 쿨타임 종료 freecoinchk 111111:::::::::::::::::::::::::");
        if (!freecoinchk)
            return;

        Log.Info("광고 쿨타임 종료 freecoinchk 22222222222:::::::::::::::::::::::::");
        if (FreeCoinDisplay is not null)
        {
            FreeCoinDisplay();
        }
        else
        {
            WorldMapUI.instance.freecoindisplay();
            ShopPop.Instance.freecoindisplay();
        }

        freecoinchk = false;
        SecurityPrefs.SetLong(StoreKey.FreeCoinTime, m_freecointime = 0);

        var player = GameManager.Instance.m_GameData;
        if (++player.FreeRewardnowindex >= TableDataManager.Instance.m_FreeRewardlist.Count)
            player.FreeRewardnowindex = 0;
        SecurityPrefs.SetInt(StoreKey.FreeRewardIndex, player.FreeRewardnowindex);
    }

    void EndMission()
    {
        missiontimechk = false;
        WorldMapUI.instance.missionicon.Active = false;
        SecurityPrefs.SetLong(StoreKey.MissionTime, 0);
        SecurityPrefs.SetInt(StoreKey.NowMissionLevel, 0);
    }
}
