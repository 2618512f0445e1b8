namespace Glintmere.Meta;

/// <summary>What the free-coin buttons share: the ladder of free rewards, and the cooldown between its steps.</summary>
static class FreeCoin
{
    public const string Location = "freecoin";

    static List<FreeReward> Ladder => TableDataManager.Instance.m_FreeRewardlist;

    /// <summary>A saved game may come from a version with a longer ladder.</summary>
    public static int CurrentIndex => GameManager.Instance.m_GameData.FreeRewardnowindex % Ladder.Count;

    public static FreeReward Current => Ladder[CurrentIndex];

    public static string SpriteOf(FreeReward row) => row.type == Prizes.Booster ? Prizes.BoosterSprite(row.kind - 1) : $"gold_0{row.kind}";

    /// <summary>Stores the cooldown's end, shows the time left on the map and in the shop, and gives that text.</summary>
    public static string StartCooldown(FreeReward row)
    {
        var timers = TimeManager.Instance;
        SecurityPrefs.SetLong(StoreKey.FreeCoinTime, timers.m_freecointime = App.Clock.Local.AddSeconds(row.cooltime).Ticks);
        string left = timers.RefreshTimer(timers.m_freecointime, TimeManager.FreeCoinTimer);
        WorldMapUI.instance.freecointimedisplay(left);
        ShopPop.Instance.freecointimedisplay(left);
        return left;
    }

    public static void OpenList()
    {
        if (GameManager.Instance.m_isTouch)
            Popup_Manager.INSTANCE.Open(PopupId.FreeRewards);
    }

    public static void Report(ZUV_EVENT_NAME step) => FirebaseManager.Instance.logEventZUV(step, "placement", "gold_reward_2");
}
