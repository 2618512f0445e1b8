/*
 * Init works out the reward and keeps it in rewardgold and List_Item; RewardClick pays from those
 * two, so Init must run first. The back button claims the reward too, so neither button closes the
 * popup unpaid.
 */
namespace Glintmere.Meta;

/// <summary>Pays the reward of a finished special mission and ends its period.</summary>
public sealed class MissionRewardPop : BackClickPop, IPopupContent
{
    public readonly List<Image> List_ItemSprite = [];
    public readonly List<CashItem> List_Item = [];
    public Label titletxt = null!;
    public Label getbutton = null!;
    public Label goldtxt = null!;
    public int rewardgold;

    static GameData Player => GameManager.Instance.m_GameData;

    public void Init()
    {
        SecurityPrefs.SetInt(StoreKey.NowMissionLevel, Player.NowMissionLevel);
        titletxt.Text = TextId.Of(TextId.WellEarned);
        getbutton.Text = TextId.Of(TextId.GetReward);

        var table = TableDataManager.Instance.m_missiongold;
        // A part past the end of the table takes the last row: with 5 rows, part 7 reads row 4.
        var row = table[Math.Min(StageItemManager.Instance.CurrentPart, table.Count - 1)];
        goldtxt.Text = $"{rewardgold = row.rewardgold}";

        var boosters = Enumerable.Range(0, GameData.BoosterKinds).Where(booster => row.item[booster] > 0).ToList();
        if (boosters.Count != List_ItemSprite.Count)
            Log.Error("보상 아이템을 UI에 맞춰서 무조껀 2가지만 주기로 했는데 테이블에 문제가 있다!");

        List_Item.Clear();
        // Zip stops at the shorter list, so after a count mismatch only boosters that have a
        // picture are shown and later paid.
        foreach (var (booster, picture) in boosters.Zip(List_ItemSprite))
        {
            List_Item.Add((CashItem)booster);
            picture.SpriteName = Prizes.BoosterSprite(booster);
        }
    }

    public void RewardClick()
    {
        Node.Get<Parent_Pop>()!.MoveToBottom();
        TimeManager.Instance.m_missionremaintime = 0;
        // The level goes back to 0 in the player's data and in the store together, so both agree
        // that a new period begins.
        SecurityPrefs.SetInt(StoreKey.NowMissionLevel, Player.NowMissionLevel = 0);
        WorldMapUI.instance.GoldSetting(rewardgold);
        List_Item.ForEach(booster => Prizes.GiveBooster((int)booster, 1));
    }

    public override void BackButtonClick() => RewardClick();
}
