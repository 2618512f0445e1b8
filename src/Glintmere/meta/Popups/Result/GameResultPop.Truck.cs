namespace Glintmere.Meta;

public sealed partial class GameResultPop
{
    public CarPortTruck myfoodtruck = null!;
    public GoldPlueAni truckgoldani = null!;

    int rewardtruckindex;

    public void truckgoldplusani() => truckgoldani.Node.Active |= !resultskipchk;

    /// <summary>Adds the truck's bonus to the reward on show; the player's gold stays as it is.</summary>
    public void goldplussetting()
    {
        var trucks = TableDataManager.Instance.m_Foodtruck;
        if (!resultskipchk && myfoodtruck.m_Item is { } truck && trucks.ElementAtOrDefault(truck.grade) is { } row)
        {
            addgold = row.goldplus;
            PopGold();
        }
    }

    /// <summary>Picks the best truck that this stage has unlocked, while the stage still has a star to give.</summary>
    public void RewardTruckSetting()
    {
        int stage = MatchManager.Instance.m_StageIndex;
        if (stage >= Game.m_rewardtrucklevel && beforestarcnt < Stars)
        {
            int row = TableDataManager.Instance.m_Foodtruck
                .FindLastIndex(truck => truck.openlevel >= Game.m_rewardtrucklevel && truck.openlevel <= stage);
            Game.rewardTruckgrade = rewardtruckindex = row < 0 ? rewardtruckindex : row;
        }
    }
}
