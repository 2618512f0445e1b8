/*
 * Moves the whole record between memory and the settings store, and checks records that come from
 * a saved game. LoadData_Prefs and SaveData_Prefs share Transfer, whose one list of keys runs in
 * either direction; the star digits, the display name and the coupon flag are handled outside it.
 * IsSound guards both FromSavedGame and SaveData_Prefs, so that a damaged record is turned away
 * before anything is stored. The star digits, the BestStars cache and the stage records hold the
 * same stars in three forms, and the methods here carry them from one to another.
 */
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Glintmere.Data;

// The record's way out of the settings store and back in.
public sealed partial class GameData
{
    /// <summary>The record that a saved game holds, or null when the text is not a whole, sound record.</summary>
    public static GameData? FromSavedGame(string json)
    {
        try
        {
            // Text that is not valid JSON ends in the catch below as null, while exceptions of
            // other types reach the caller.
            var record = DataManager.Deserialize<GameData>(json);

            // A member that damage has renamed would be read as 0, and wipe out what the player has.
            string[] progress = [nameof(MyGold), nameof(MyStar), nameof(CurrentStage)];
            return record.IsSound() && progress.All(member => json.Contains($"\"{member}\"")) ? record : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Fills the record from the store. For a saved game the star digits are rebuilt to cover every stage.</summary>
    public void LoadData_Prefs(bool isGoogleSave)
    {
        // Transfer takes references to entries 0 to 2 of this list, so they must exist beforehand.
        // Clearing first keeps a second load from growing the list to six.
        MyItemCnt.Clear();
        MyItemCnt.AddRange(new int[BoosterKinds]);
        Transfer(StoreTransfer.Load);
        // SaveData_Prefs treats these two differently from the fields in Transfer: it stores the
        // name only when there is one, and does not store the coupon flag.
        DisplayName = SecurityPrefs.GetString(StoreKey.DisplayName);
        isUsedFacebookCoupon = SecurityPrefs.GetBool(StoreKey.UsedFacebookCoupon);

        if (isGoogleSave)
        {
            // The digits come straight from the stage records, one for each entry of the mission
            // table, and the cache is neither read nor filled. A stage without a record gets 0.
            int stages = GameManager.Instance.m_WorldData.m_DicMissionType.Count;
            BestStartData = StarDigits(stages, stage => SSD_GetData(stage).BestStartCnt);
            return;
        }

        BestStartData = SecurityPrefs.GetString(StoreKey.BestStartData);
        // The character at index i belongs to stage i + 1: "302" gives stage 1 three stars, stage
        // 2 none and stage 3 two. Stars already cached are raised but not lowered.
        for (int i = 0; i < BestStartData.Length; i++)
            SetBestStarCount(i + 1, BestStartData[i] - '0', isGoogleLoad: true);
    }

    /// <summary>
    /// Makes a restored record the local one; of each stage only the best stars survive.
    /// False, with the store untouched, when the record is not sound.
    /// </summary>
    public bool SaveData_Prefs()
    {
        // Checked before the first write, because the loop below replaces stage records one by one
        // and nothing undoes them.
        if (!IsSound())
        {
            Log.Error("[GameData] The record is not sound and was not stored.");
            return false;
        }

        for (int i = 0; i < BestStartData.Length; i++)
        {
            int stars = BestStartData[i] - '0';
            SetBestStarCount(i + 1, stars, isGoogleLoad: true);
            // A new SSD replaces the old one, so the stage's score, fails and play counts return
            // to 0. Stages beyond the last digit keep their stored records.
            SSD_Save(i + 1, new SSD { BestStartCnt = stars });
        }

        SecurityPrefs.SetString(StoreKey.BestStartData, BestStartData);
        // A restored record without a name leaves the stored name in place.
        if (DisplayName != "")
            SecurityPrefs.SetString(StoreKey.DisplayName, DisplayName);
        Transfer(StoreTransfer.Save);
        SecurityPrefs.Save();
        return true;
    }

    /// <summary>
    /// Tests the shape that the other methods index into and the ranges of the main counts. A newly
    /// constructed record fails, as its MyItemCnt is still empty. Fields outside the list, such as
    /// the days and months, are not checked.
    /// </summary>
    bool IsSound()
    {
        int[] counts =
        [
            .. MyItemCnt, MyGold, MyStar, MyRewardStar, MyRewardStarIndex, CurrentPart, CurrentStage, NowMissionLevel,
            FreeRewardnowindex, AcvStageIndex, AcvStarIndex, AcvComboIndex, AcvScoreIndex,
        ];
        // Transfer walks the boosters and the clear log by these lengths. The limit on the digits
        // keeps stage numbers within HighestSavedStage, and the range '0' to '3' makes subtracting
        // '0' yield 0 to 3 stars.
        return MyItemCnt.Count == BoosterKinds
            && StageClearLog.Length == ZUV_STAGE_CLEAR_LOG.Length
            && BestStartData.Length <= HighestSavedStage
            && BestStartData.All(stars => stars is >= '0' and <= '3')
            && counts.All(count => count >= 0);
    }

    /// <summary>
    /// Each field goes by reference, so the same line reads it or writes it depending on the
    /// StoreTransfer passed in. The field's type picks the overload, and with it the type in the
    /// store. A fallback matters only when loading; without one, a missing key is read with 0 or
    /// false as the default.
    /// </summary>
    void Transfer(StoreTransfer store)
    {
        store.Field(StoreKey.MyGold, ref MyGold);
        store.Field(StoreKey.MyStar, ref MyStar);
        store.Field(StoreKey.MyRewardStar, ref MyRewardStar);
        store.Field(StoreKey.MyRewardStarIndex, ref MyRewardStarIndex);
        // A list's indexer returns a copy, which cannot be passed by reference, so the span
        // reaches the list's own storage. The list must not change size during the call.
        for (int booster = 0; booster < BoosterKinds; booster++)
            store.Field(StoreKey.MyItem(booster), ref CollectionsMarshal.AsSpan(MyItemCnt)[booster]);

        store.Field(StoreKey.CurrentPart, ref CurrentPart);
        store.Field(StoreKey.CurrentStage, ref CurrentStage);
        store.Field(StoreKey.NowMissionLevel, ref NowMissionLevel);
        store.Field(StoreKey.GamePlayFirst, ref GamePlayFirst, fallback: true);
        store.Field(StoreKey.AdsFree, ref AdsFreeChk);
        store.Field(StoreKey.AdsFreeDisplayCnt, ref AdsFreeDisplayCnt);
        store.Field(StoreKey.FreeRewardIndex, ref FreeRewardnowindex);
        store.Field(StoreKey.Rated, ref RateRecodeChk);
        // Loads as 49 when the key is missing; saving writes the field as it is.
        store.Field(StoreKey.RateRecodeIndex, ref RateRecodeIndex, fallback: 49);
        store.Field(StoreKey.Shared, ref sharechk);
        store.Field(StoreKey.BeforeSuperSale, ref BeforeSuperSale);

        store.Field(StoreKey.AcvStageIndex, ref AcvStageIndex);
        store.Field(StoreKey.AcvStarIndex, ref AcvStarIndex);
        store.Field(StoreKey.AcvComboIndex, ref AcvComboIndex);
        store.Field(StoreKey.AcvScoreIndex, ref AcvScoreIndex);
        store.Field(StoreKey.MyBestScore, ref MyBestScore);
        store.Field(StoreKey.MyBestConsecutiveVictories, ref MyBestConsecutiveVictories);

        store.Field(StoreKey.PVPTutorialCompleted, ref isPVPTutorialCompleted);
        store.Field(StoreKey.PVPCharacterUpdated, ref isPVPCharacterUpdated);
        store.Field(StoreKey.EquipCharacterIndex, ref EquipCharacterIndex);
        // A long with one bit per character, as SetHasCharacter sets them, so it takes the
        // overload for long.
        store.Field(StoreKey.CharacterInventory, ref CharacterInventory);
        store.Field(StoreKey.WinCount, ref WinCount);
        store.Field(StoreKey.PVPPlayCount, ref PVPPlayCount);
        store.Field(StoreKey.PVPStemina, ref PVPStemina, fallback: 5);

        store.Field(StoreKey.Music, ref Bg_Snd, fallback: true);
        store.Field(StoreKey.Effects, ref Effect_Snd, fallback: true);
        store.Field(StoreKey.Notification, ref Notification, fallback: 1);

        store.Field(StoreKey.PackageBought(1), ref Packageitem1buychk);
        store.Field(StoreKey.PackageBought(2), ref Packageitem2buychk);
        store.Field(StoreKey.PackageBought(3), ref Packageitem3buychk);
        store.Field(StoreKey.PackageBought(4), ref Packageitem4buychk);
        store.Field(StoreKey.PackageBought(5), ref Packageitem5buychk);
        store.Field(StoreKey.PackageBought(6), ref Packageitem6buychk);
        store.Field(StoreKey.PackageBought(7), ref Packageitem7buychk);
        store.Field(StoreKey.PackageBought(8), ref Packageitem8buychk);

        store.Field(StoreKey.DailyMonth, ref DailyMonth);
        store.Field(StoreKey.HotTimeDay, ref HotTimeDay);
        store.Field(StoreKey.HotTimeHour(1), ref HotTimeHour1);
        store.Field(StoreKey.HotTimeHour(2), ref HotTimeHour2);
        store.Field(StoreKey.HotTimeHour(3), ref HotTimeHour3);
        store.Field(StoreKey.ItemTutorial(1), ref ItemTutorial1);
        store.Field(StoreKey.ItemTutorial(2), ref ItemTutorial2);
        store.Field(StoreKey.ItemTutorial(3), ref ItemTutorial3);

        store.Field(StoreKey.RetentionCount, ref RetentionCount);
        store.Field(StoreKey.RetentionDay, ref RetentionDay);
        store.Field(StoreKey.RetentionMonth, ref RetentionMonth);
        store.Field(StoreKey.InterCount, ref InterCount);
        store.Field(StoreKey.InterDay, ref InterDay);
        store.Field(StoreKey.InterMonth, ref InterMonth);
        store.Field(StoreKey.RewardCount, ref RewardCount);
        store.Field(StoreKey.RewardDay, ref RewardDay);
        store.Field(StoreKey.RewardMonth, ref RewardMonth);
        store.Field(StoreKey.PlayRetentionCount, ref PlayRetentionCount);
        store.Field(StoreKey.PlayRetentionDay, ref PlayRetentionDay);
        store.Field(StoreKey.PlayRetentionMonth, ref PlayRetentionMonth);
        // The milestone names themselves are the keys, and each pairs with the flag at the same
        // index. A changed list of milestones therefore changes which keys are read.
        for (int milestone = 0; milestone < ZUV_STAGE_CLEAR_LOG.Length; milestone++)
            store.Field(ZUV_STAGE_CLEAR_LOG[milestone], ref StageClearLog[milestone]);
    }
}
