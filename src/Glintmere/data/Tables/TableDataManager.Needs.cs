namespace Glintmere.Data;

// What the game takes for granted of the tables whose rows it picks by position or by weight.
public sealed partial class TableDataManager
{
    const int GoldPrize = 0, BoosterPrize = 1;

    // Far above any real amount or weight, and far below where a sum of them would overflow.
    const int MostOfAnything = 10_000_000;

    /// <summary>The tables that lack a row which the game reads, or hold one that it cannot pay.</summary>
    public IEnumerable<string> UnusableTables()
    {
        (string Name, bool IsUsable)[] tables =
        [
            ("4_daily_reward", Has(m_DailyReward, 11, row =>
                AreAmounts(row.reward1, row.reward2) && (row.type != BoosterPrize || IsBooster(row.reward1)))),
            ("5_store", Has(m_ShopList, 9, row => AreAmounts(row.gold, row.salegold))),
            ("7_mission", Has(m_missiongold, 1, row => AreAmounts(row.rewardgold))),
            ("8_buyprice", Has(m_buyprice, 14, row => AreAmounts(row.buyprice))),
            ("11_freecoin", Has(m_FreeRewardlist, 1, row =>
                AreAmounts(row.cooltime, row.reward) && (row.type == GoldPrize || IsBooster(row.kind - 1)))),
            ("12_specialitem", Has(m_packageitem, 8, row => AreAmounts(row.itemcnt, row.glodcnt))),
            ("13_freeBox", Has(m_FreeBoxlist, 1, row =>
                AreAmounts(row.reward, row.rate1, row.rate2) && (row.type != BoosterPrize || IsBooster(row.Booster)))),
            ("14_adbonus", ADPresentData.total_prob > 0 && Has(m_ADPresents, 1, row => AreAmounts(row.prob) && IsGift(row.item_type))),
            ("15_starreward", Has(m_StarRewardlist, 1, row => row.value > 0)),
        ];
        return tables.Where(table => !table.IsUsable).Select(table => table.Name);
    }

    static bool Has<T>(List<T> rows, int atLeast, Predicate<T> isSound) => rows.Count >= atLeast && rows.TrueForAll(isSound);

    static bool AreAmounts(params int[] values) => values.All(value => value is >= 0 and <= MostOfAnything);

    static bool IsBooster(int index) => index is >= 0 and < GameData.BoosterKinds;

    static bool IsGift(ItemType type) =>
        type is ItemType.Butterfly or ItemType.Line_X or ItemType.Line_Y or ItemType.Line_C or ItemType.Bomb or ItemType.Rainbow;
}
