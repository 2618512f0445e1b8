using System.Text.Json.Serialization;

namespace Glintmere.Data;

/// <summary>The player's record. The cloud's saved game is its public fields by name, in this order.</summary>
public sealed partial class GameData
{
    public const int BoosterKinds = 3;

    public static readonly string[] ZUV_STAGE_CLEAR_LOG = [.. GameManager.ZUV_CLEAR_STAGE.Select(stage => $"StageClearLog{stage}")];

    [JsonIgnore]
    public Dictionary<int, int> BestStars = [];

    /// <summary>The best stars of stages 1, 2, 3 and so on, one digit each.</summary>
    public string BestStartData = "";

    public int MyGold;
    public int MyStar;
    public int MyRewardStar;
    public int MyRewardStarIndex;

    /// <summary>The hammers, bombs and lightnings owned.</summary>
    public List<int> MyItemCnt = [];

    public int CurrentPart;

    /// <summary>The newest stage reached, counted from 0.</summary>
    public int CurrentStage;

    public int NowMissionLevel;
    public bool GamePlayFirst;
    public bool LoginChk;
    public string DisplayName = "";
    public bool AdsFreeChk;
    public int AdsFreeDisplayCnt;
    public int FreeRewardnowindex;
    public bool RateRecodeChk;
    public int RateRecodeIndex;
    public bool sharechk;
    public bool BeforeSuperSale;
    public int AcvStageIndex;
    public int AcvStarIndex;
    public int AcvComboIndex;
    public int AcvScoreIndex;
    public int MyBestScore;
    public int MyBestConsecutiveVictories;
    public bool isPVPTutorialCompleted;
    public bool isPVPCharacterUpdated;
    public int EquipCharacterIndex;
    public long CharacterInventory;
    public int WinCount;
    public int PVPPlayCount;
    public int PVPStemina;
    public bool Bg_Snd;
    public bool Effect_Snd;
    public int Notification;
    public bool Packageitem1buychk;
    public bool Packageitem2buychk;
    public bool Packageitem3buychk;
    public bool Packageitem4buychk;
    public bool Packageitem5buychk;
    public bool Packageitem6buychk;
    public bool Packageitem7buychk;
    public bool Packageitem8buychk;
    public int DailyMonth;
    public int HotTimeDay;
    public bool HotTimeHour1;
    public bool HotTimeHour2;
    public bool HotTimeHour3;
    public bool ItemTutorial1;
    public bool ItemTutorial2;
    public bool ItemTutorial3;
    public bool isUsedFacebookCoupon;

    // Runs of consecutive days, each with the date of its last day: of opening the app, interstitials, videos and play.
    public int RetentionCount;
    public int RetentionDay;
    public int RetentionMonth;
    public int InterCount;
    public int InterDay;
    public int InterMonth;
    public int RewardCount;
    public int RewardDay;
    public int RewardMonth;
    public int PlayRetentionCount;
    public int PlayRetentionDay;
    public int PlayRetentionMonth;

    public bool[] StageClearLog = new bool[ZUV_STAGE_CLEAR_LOG.Length];

    /// <summary>Adds gold, or spends it when negative, and stores the new amount, which never wraps past the largest.</summary>
    public void AddGold(int amount) => SecurityPrefs.SetInt(StoreKey.MyGold, MyGold = (int)Math.Min((long)MyGold + amount, int.MaxValue));

    /// <summary>Adds boosters of one kind, or spends them when negative, and stores the new count.</summary>
    public void AddBooster(int booster, int count) => SecurityPrefs.SetInt(StoreKey.MyItem(booster), MyItemCnt[booster] += count);

    public void SetHasCharacter(int index, bool owned)
    {
        CharacterInventory = owned ? CharacterInventory | (1L << index) : CharacterInventory & (byte)~(1 << index);
        SecurityPrefs.SetLong(StoreKey.CharacterInventory, CharacterInventory);
    }
}
