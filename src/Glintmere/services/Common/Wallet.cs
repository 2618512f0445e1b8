namespace Glintmere.Services;

/// <summary>Pays gold that no popup counts up.</summary>
static class Wallet
{
    public static void AddGold(int amount)
    {
        GameManager.Instance.m_GameData.AddGold(amount);
        WorldMapUI.instance?.GoldRefresh();
    }
}
