/*
 * Reads the tuning tables from the app's resources into lists that the rest of the game picks from
 * by position, by value or by weight. Each loader names its table and says how one line becomes a
 * row, and the shared Load method does the reading, stopping and logging. Nothing is thrown for a
 * missing or malformed table, so a short list is the sign of failure; UnusableTables judges most
 * of the lists and is meaningful only after LoadTuningTables has run.
 */
namespace Glintmere.Data;

/// <summary>Holds the rows of the tuning tables, in file order, and serves texts in the display language.</summary>
public sealed partial class TableDataManager : Singleton<TableDataManager>
{
    /// <summary>
    /// UnusableTables does not check this list, m_GoldBoxStage or m_achivement, so code that reads
    /// them must cope with missing rows.
    /// </summary>
    public readonly List<GateWay> m_GateWay = [];
    public readonly List<GoldBoxStage> m_GoldBoxStage = [];
    public readonly List<ShopList> m_ShopList = [];
    public readonly List<DailyReward> m_DailyReward = [];
    public readonly List<MissionGold> m_missiongold = [];
    public readonly List<BuyPrice> m_buyprice = [];
    public readonly List<GPGSAchivement> m_achivement = [];
    public readonly List<FreeReward> m_FreeRewardlist = [];
    public readonly List<Packageitem> m_packageitem = [];
    public readonly List<ADPresentData> m_ADPresents = [];
    public readonly List<FreeBox> m_FreeBoxlist = [];
    public readonly List<StarReward> m_StarRewardlist = [];

    /// <summary>Stays empty: no truck table ships.</summary>
    public readonly List<FoodTruckinfo> m_Foodtruck = [];

    /// <summary>Reads every table but the texts. A bad line ends its own table and is logged; the rows before it stay.</summary>
    public void LoadTuningTables()
    {
        // The loaders add to the lists without clearing them, so a second call on the same object
        // would double the rows.
        Load_GateWay();
        Load_GoldBox();
        Load_Shop();
        Load_DailyReward();
        Load_MissionGold();
        Load_BuyGold();
        Load_Achivement();
        Load_FreeCoinReward();
        Load_PackageItem();
        Load_FreeBoxReward();
        Load_ADPresent();
        Load_StartReward();
    }

    /// <summary>The row that a roll below <see cref="ADPresentData.total_prob"/> falls on.</summary>
    public ADPresentData? GetADPresent(int roll)
    {
        // Takes the first row whose running sum is above the roll. With weights 10, 30 and 60 the
        // sums are 10, 40 and 100, so a roll of 9 gives the first row, 10 the second and 40 the
        // third. A roll of 100, or an empty table, gives null.
        var present = m_ADPresents.Find(row => roll < row.prob_index);
        if (present is null)
            Log.Error("Index Not Hit");
        return present;
    }

    static bool Load<T>(string table, List<T> rows, string complaint, Func<TableLine, T> read) =>
        Load(table, rows, (_, _) => complaint, read);

    static bool Load<T>(string table, List<T> rows, Func<int, Exception, string> complaint, Func<TableLine, T> read)
    {
        // Declared outside the try so that the catch can still tell which line failed. It counts
        // from 0: a bad third line reports 2 and leaves two rows in the list.
        int lineNumber = 0;
        try
        {
            string[] lines = (App.Resources.Text($"Table/{table}") ?? throw new FileNotFoundException()).Split('\n');
            // The first empty line ends the table, which copes with a newline at the end of the
            // text; rows after a blank line are not read.
            for (; lineNumber < lines.Length && lines[lineNumber] != ""; lineNumber++)
                rows.Add(read(new TableLine(lines[lineNumber])));
            return true;
        }
        catch (Exception failure) when (failure is IOException or FormatException or OverflowException)
        {
            Log.Error(complaint(lineNumber, failure));
            return false;
        }
    }

    /// <summary>
    /// Here and in the other loaders each call on the line takes the next column, and C# runs an
    /// initializer from left to right. The order of the assignments is thus the order of the
    /// columns and must not be rearranged.
    /// </summary>
    void Load_GateWay() => Load("1_gateway", m_GateWay, "Load_GateWay",
        line => new() { index = line.Int(), stage = line.Int(), needstar = line.Int(), theme = line.Int() });

    void Load_GoldBox() => Load("2_goldbox", m_GoldBoxStage, "Load_GoldBox",
        line => new() { index = line.Int(), stage = line.Int(), gold = line.Int() });

    void Load_DailyReward() => Load("4_daily_reward", m_DailyReward, "Load_DailyReward",
        line => new() { index = line.Int(), type = line.Int(), reward1 = line.Int(), reward2 = line.Int() });

    void Load_Shop() => Load("5_store", m_ShopList, "Load_Shop",
        line => new() { index = line.Int(), saletype = line.Int(), price = line.Text(), gold = line.Int(), salegold = line.Int() });

    void Load_MissionGold() => Load("7_mission", m_missiongold, "Load_MissionGold error", line => new()
    {
        index = line.Int(),
        theme = line.Int(),
        rewardgold = line.Int(),
        item = [line.Int(), line.Int(), line.Int()],
    });

    void Load_BuyGold() => Load("8_buyprice", m_buyprice, "Load_BuyGold error",
        line => new() { index = line.Int(), type = line.Text(), typeindex = line.Int(), buyprice = line.Int() });

    /// <summary>
    /// The cast does not check its range: 0 to 3 are the named ladders, and any other number is
    /// kept as it is.
    /// </summary>
    void Load_Achivement() => Load("9_gpgs", m_achivement, "Load_Achivement error",
        line => new() { index = line.Int(), point = line.Int(), type = (AchievementType)line.Int(), value = line.Int() });

    void Load_FreeCoinReward() => Load("11_freecoin", m_FreeRewardlist, "Load_FreeCoinReward error",
        line => new() { index = line.Int(), cooltime = line.Int(), type = line.Int(), kind = line.Int(), reward = line.Int() });

    void Load_PackageItem() => Load("12_specialitem", m_packageitem, "Load_PackageItem error",
        line => new() { index = line.Int(), itemcnt = line.Int(), glodcnt = line.Int(), price = line.Text() });

    void Load_FreeBoxReward() => Load("13_freeBox", m_FreeBoxlist, "Load_FreeBoxReward error", line => new()
    {
        index = line.Int(),
        type = line.Int(),
        kind = line.Text(),
        reward = line.Int(),
        rate1 = line.Int(),
        rate2 = line.Int(),
    });

    void Load_ADPresent()
    {
        bool whole = Load("14_adbonus", m_ADPresents, (_, failure) => $"Load_ADPresent error : {failure.Message}",
            line => new() { index = line.Int(), item_type = (ItemType)line.Int(), decs = line.Text(), prob = line.Int() });

        int sum = 0;
        // The sums are made even after a bad line, so that the rows that were read still have
        // their places in the draw.
        foreach (var row in m_ADPresents)
            row.prob_index = sum += row.prob;
        // After a failed read the static total keeps its former value. That is 0 in a fresh
        // process, for which UnusableTables reports the table.
        if (whole)
            ADPresentData.total_prob = sum;
    }

    void Load_StartReward() => Load("15_starreward", m_StarRewardlist, "Load_starReward error",
        line => new() { index = line.Int(), value = line.Int() });
}
