namespace Glintmere.Tools;

/// <summary>What a player must never lose to a damaged file: the gold, the boosters, the stages and the stars.</summary>
public sealed record Standing(int Gold, int Boosters, int FewestOfABooster, int Stage, int Stars)
{
    public static Standing Now()
    {
        var record = GameManager.Instance.m_GameData;
        return new(record.MyGold, record.MyItemCnt.Sum(), record.MyItemCnt.DefaultIfEmpty().Min(), SecurityPrefs.GetInt(StoreKey.CurrentStage), record.MyStar);
    }

    /// <summary>The lesser of each.</summary>
    public static Standing operator &(Standing a, Standing b) => new(
        Math.Min(a.Gold, b.Gold),
        Math.Min(a.Boosters, b.Boosters),
        Math.Min(a.FewestOfABooster, b.FewestOfABooster),
        Math.Min(a.Stage, b.Stage),
        Math.Min(a.Stars, b.Stars));

    public bool HasNegative() => Gold < 0 || FewestOfABooster < 0 || Stage < 0 || Stars < 0;

    public bool FallsShortOf(Standing other) => Gold < other.Gold || Boosters < other.Boosters || Stage < other.Stage || Stars < other.Stars;
}
