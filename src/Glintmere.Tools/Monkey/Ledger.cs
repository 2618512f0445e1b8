namespace Glintmere.Tools;

/// <summary>Watches what the player owns: nothing goes below zero, progress never goes back, and a restart finds it all again.</summary>
public sealed class Ledger
{
    GameData? watched;
    Holdings last = new(0, 0, 0, 0, 0, 0, 0);
    Holdings? beforeQuit;

    static GameData Record => GameManager.Instance.m_GameData;

    /// <summary>The app is about to end. Only one that ends in order owes the next run its last two seconds.</summary>
    public void Close(bool inOrder) => (watched, beforeQuit) = (null, inOrder && watched != null ? last : null);

    public void Check()
    {
        if (Record.MyItemCnt.Count == 0)
            return;

        var (now, stored) = (Held(), Stored());
        Require(now is { Gold: >= 0, ChestStars: >= 0, Hammers: >= 0, Bombs: >= 0, Lightnings: >= 0 }, $"A balance is negative: {now}");
        Require(now == stored, $"The player has {now}, but the store {stored}");
        Require(beforeQuit is null || now.Covers(beforeQuit), $"The app ended with {beforeQuit} and came back with {now}");

        // Another record is one that the player has asked the cloud for, and may well be older.
        bool wasRestored = watched != null && watched != Record;
        Require(wasRestored || (now.Cleared >= last.Cleared && now.Stars >= last.Stars), $"Progress went from {last} to {now}");
        if (watched != Record || (now.Cleared, now.Stars) != (last.Cleared, last.Stars))
            CheckStages(now);
        (watched, last, beforeQuit) = (Record, now, null);
    }

    /// <summary>Where the map at rest tells another story than the store, if anywhere.</summary>
    public static string? MapFault()
    {
        var (stored, stages, strip) = (Stored(), StageItemManager.Instance, WorldMapUI.instance);
        var shown = stored with
        {
            Cleared = stages.TotalnowStage,
            Stars = stages.StageDataList.Sum(stage => stage.AcquiredStar),
            Gold = int.Parse(strip.MyGold.Text),
        };
        return shown == stored ? null : $"The map shows {shown}, but the store has {stored}";
    }

    static void CheckStages(Holdings now)
    {
        int[] stars = [.. Enumerable.Range(1, StageItemManager.Instance.MaxStage).Select(stage => Record.SSD_GetData(stage).BestStartCnt)];
        int unearned = Array.IndexOf(stars, 0) + 1;
        Require(now.Cleared <= stars.Length && (unearned == 0 || unearned > now.Cleared), $"Stage {unearned} has no star: {now}");
        Require(stars.Sum() == now.Stars, $"The stages hold {stars.Sum()} stars: {now}");
    }

    static Holdings Held() => new(
        SecurityPrefs.GetInt(StoreKey.CurrentStage), Record.MyStar, Record.MyRewardStar, Record.MyGold,
        Record.MyItemCnt[0], Record.MyItemCnt[1], Record.MyItemCnt[2]);

    static Holdings Stored()
    {
        static int Read(string key) => SecurityPrefs.GetInt(key);
        return new(
            Read(StoreKey.CurrentStage), Read(StoreKey.MyStar), Read(StoreKey.MyRewardStar), Read(StoreKey.MyGold),
            Read(StoreKey.MyItem(0)), Read(StoreKey.MyItem(1)), Read(StoreKey.MyItem(2)));
    }

    static void Require(bool holds, string complaint)
    {
        if (!holds)
            throw new SessionException($"{complaint}.");
    }

    sealed record Holdings(int Cleared, int Stars, int ChestStars, int Gold, int Hammers, int Bombs, int Lightnings)
    {
        // A launch may well bring more: a purchase or an offer that was still to be paid out.
        public bool Covers(Holdings other) => Cleared >= other.Cleared && Stars >= other.Stars && ChestStars >= other.ChestStars
            && Gold >= other.Gold && Hammers >= other.Hammers && Bombs >= other.Bombs && Lightnings >= other.Lightnings;
    }
}
