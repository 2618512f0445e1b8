namespace Glintmere.Engine;

public sealed partial class MissionManager
{
    const int FoodKindToType = (int)ItemType.Misson_Food1 - (int)MissionKind.StrawberryCake;

    /// <summary>For each food goal, how many are still to appear on the board.</summary>
    public readonly List<MissionInfo> List_MsInfo_Food = [];

    bool food_Spawn;
    int food_Interval;
    int food_SpawnCnt;

    /// <summary>Advances the wait for the next food by one move. It stands still while the board has all it may hold.</summary>
    public void MissionInterval()
    {
        if (!CSD.isFoodMission)
            return;
        if (food_Spawn)
            ResetFoodWindow();
        if (FoodItem.m_Count < CSD.food_MaxExist)
            food_Interval++;
    }

    /// <summary>Lets a food fall into the cell if one is due. <paramref name="istop"/> is false under a spawner.</summary>
    public bool CreatFoodItem(Board bd, bool istop)
    {
        if (!CSD.isFoodMission || (istop && !CSD.foodSpawnLine[bd.X]))
            return false;
        if (FoodItem.m_Count >= CSD.food_MaxExist || food_Interval < CSD.food_Interval || food_SpawnCnt >= CSD.food_SpawnCnt)
            return false;
        var wanted = List_MsInfo_Food.FindAll(static food => food.count > 0);
        if (wanted.Count == 0)
            return false;

        var type = (ItemType)((int)App.Random.Pick(wanted).kind + FoodKindToType);
        bd.GenItem(type, ColorType.None, falling: true);
        CreatFoodItemApply(type);
        return true;
    }

    void FoodSetting()
    {
        List_MsInfo_Food.Clear();
        if (!CSD.isFoodMission)
            return;
        List_MsInfo_Food.AddRange(CSD.missionInfo.Where(goal => goal.type == MissionType.Food).Select(CopyOf));
        ResetFoodWindow();
        foreach (var placed in CSD.items.Where(type => type is >= ItemType.Misson_Food1 and <= ItemType.Misson_Food6))
            CreatFoodItemApply(placed);
    }

    void ResetFoodWindow() => (food_Spawn, food_Interval, food_SpawnCnt) = (false, 0, 0);

    void CreatFoodItemApply(ItemType type)
    {
        food_Spawn = true;
        food_SpawnCnt++;
        var kind = (MissionKind)((int)type - FoodKindToType);
        if (List_MsInfo_Food.Find(food => food.kind == kind && food.count > 0) is { } quota)
            quota.count--;
    }
}
