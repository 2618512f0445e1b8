namespace Glintmere.Services;

/// <summary>Pays gold that no popup counts up.</summary>
static class Wallet
{
    public static void AddGold(int amount)
    {
        var record = GameManager.Instance.m_GameData;
        record.MyGold = (int)Math.Min((long)record.MyGold + amount, int.MaxValue);
        SecurityPrefs.SetInt(StoreKey.MyGold, record.MyGold);
        WorldMapUI.instance?.GoldRefresh();
    }
}
