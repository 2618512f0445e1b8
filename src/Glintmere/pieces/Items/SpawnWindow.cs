namespace Glintmere.Pieces;

/// <summary>Paces the spawning of one kind of piece: so many in one move, then a pause of so many moves.</summary>
public sealed class SpawnWindow
{
    int Interval;
    int SpawnCnt;
    bool Create;

    public void Reset() => (Interval, SpawnCnt, Create) = (0, 0, false);

    /// <summary>Whether one more may spawn now; a yes is booked. Below the minimum, the limit per move does not apply.</summary>
    public bool TryTake(int live, int minExist, int maxExist, int stageInterval, int stageSpawnCnt)
    {
        if (live >= maxExist || Interval < stageInterval || (live >= minExist && SpawnCnt >= stageSpawnCnt))
            return false;
        Create = true;
        SpawnCnt++;
        return true;
    }

    public void CountMove()
    {
        if (Create)
            Reset();
        Interval++;
    }
}
