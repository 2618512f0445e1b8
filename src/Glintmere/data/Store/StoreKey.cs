/*
 * Gives every setting the text under which it is saved, as constants for single settings and as
 * small methods for numbered families. SecurityPrefs never writes an encrypted key as it stands:
 * it appends a salt and stores the entry under the MD5 digest of the result. Changing one letter
 * or its case therefore gives another digest, and the saved value then reads as absent and falls
 * back to the caller's default. The plain keys lie in the same store under their own text.
 */
namespace Glintmere.Data;

/// <summary>The keys of the settings store; saved games depend on their exact spelling.</summary>
public static class StoreKey
{
    // Encrypted, through SecurityPrefs
    public const string BestStartData = "BestStartData";
    /// <summary>
    /// One of the five landmarks of SecurityPrefs.CheckStore, with GamePlayFirst, Language,
    /// CurrentStage and MyItem(0). When the store has more than five encrypted entries and none of
    /// the five can be read, start-up stops, because the secrets are taken to be the wrong ones.
    /// </summary>
    public const string MyGold = "MyGold";
    public const string MyStar = "MyStar";
    public const string MyRewardStar = "MyRewardStar";
    public const string MyRewardStarIndex = "RewardIndexKey";
    public const string CurrentPart = "CurrenPart";
    public const string CurrentStage = "CurrentStage";
    public const string NowMissionLevel = "nowmissionlevel";
    /// <summary>
    /// The text is not spelled like the constant, and only the text reaches the store. The constant
    /// can be renamed freely; the text cannot.
    /// </summary>
    public const string GamePlayFirst = "GamePalyFirst";
    public const string DisplayName = "DisplayName";
    public const string AdsFree = "addfreechk";
    public const string AdsFreeDisplayCnt = "Addfreepopupcnt";
    public const string FreeRewardIndex = "FreeRewardnowindex";
    public const string Rated = "raterecodechk";
    public const string RateRecodeIndex = "raterecodeIndex";
    public const string RatePopupStage = "RatePopupStage";
    public const string Shared = "sharechk";
    public const string BeforeSuperSale = "beforesupersale";
    public const string AcvStageIndex = "AcvStageIndex";
    public const string AcvStarIndex = "AcvStarIndex";
    public const string AcvComboIndex = "AcvComboIndex";
    public const string AcvScoreIndex = "AcvScoreIndex";
    public const string MyBestScore = "GPGSmybestscore";
    public const string MyBestConsecutiveVictories = "GPGSmybestconsecutivevictories";
    public const string PVPTutorialCompleted = "isPVPTutorialCompleted";
    public const string PVPCharacterUpdated = "isPVPCharacterUpdated";
    public const string EquipCharacterIndex = "EquipCharacterIndex";
    public const string CharacterInventory = "CharacterInventory";
    public const string WinCount = "WinCount";
    public const string PVPPlayCount = "PVPPlayCount";
    public const string PVPStemina = "PVPStemina";
    public const string Music = "isBGM";
    public const string Effects = "isEffect";
    public const string Notification = "notification";
    public const string DailyMonth = "DailyMonth";
    public const string HotTimeDay = "HotTimeDay";
    public const string UsedFacebookCoupon = "isUsedFacebookCoupon";
    public const string RetentionCount = "RetentionCount";
    public const string RetentionDay = "RetentionDay";
    public const string RetentionMonth = "RetentionMonth";
    public const string InterCount = "InterCount";
    public const string InterDay = "InterDay";
    public const string InterMonth = "InterMonth";
    public const string RewardCount = "RewardCount";
    public const string RewardDay = "RewardDay";
    public const string RewardMonth = "RewardMonth";
    public const string PlayRetentionCount = "PlayRetentionCount";
    public const string PlayRetentionDay = "PlayRetentionDay";
    public const string PlayRetentionMonth = "PlayRetentionMonth";
    /// <summary>
    /// Holds the position of the language in TableDataManager.Language as a number, so German is
    /// saved as "5". Reordering that enum would change the language of players who have one stored.
    /// When the entry is absent, ChooseLanguage falls back to English.
    /// </summary>
    public const string Language = "CurrenLanguage";
    public const string Uuid = "uuid";
    public const string Login = "Login";
    public const string FreeCoinTime = "FreeCoinTime";
    public const string MissionTime = "MissionTime";
    public const string SpecialRewardTime = "SPECIALREWARDTIME";
    public const string SpecialPopSeen = "SpecialPopchk";
    public const string PaidTransactions = "PaidTransactions";

    // Plain, through App.Store
    public const string AddFreeDate = "AddFreeDate";
    /// <summary>
    /// Plain keys must not look like 32 lowercase hex digits, since that is how SecurityPrefs tells
    /// encrypted entries apart when it counts and mends them.
    /// </summary>
    public const string MissionDay = "MissionDay";
    public const string DailyRewardDate = "dailyRewardDate";
    public const string MainOfferWall = "MainOfferWall";

    /// <summary>The count of booster 0, 1 or 2.</summary>
    public static string MyItem(int booster) => $"MyItem{booster}";

    /// <summary>Whether package 1 to 8 was bought.</summary>
    public static string PackageBought(int number) => $"Packageitem{number}buychk";

    /// <summary>Whether hot-time window 1 to 3 was used today.</summary>
    public static string HotTimeHour(int number) => $"HotTimeHour{number}";

    /// <summary>Whether booster tutorial 1 to 3 was shown.</summary>
    public static string ItemTutorial(int number) => $"ItemTutorial{number}";

    /// <summary>The saved record of one stage.</summary>
    public static string StageRecord(int stage) => $"SSD_{stage}";
}
