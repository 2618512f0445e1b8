namespace Glintmere.Pieces;

/// <summary>Paces the spawning of one kind of piece: so many in one move, then a pause of so many moves.</summary>
public sealed class SpawnWindow
{
    int interval;
    int spawnCnt;
    bool created;

    public void Reset() => (interval, spawnCnt, created) = (0, 0, false);

    /// <summary>Whether one more may spawn now; a yes is booked. Below the minimum, the limit per move does not apply.</summary>
    public bool TryTake(int live, int minExist, int maxExist, int stageInterval, int stageSpawnCnt)
    {
        if (live >= maxExist || interval < stageInterval || (live >= minExist && spawnCnt >= stageSpawnCnt))
            return false;
        created = true;
        spawnCnt++;
        return true;
    }

    public void CountMove()
    {
        if (created)
            Reset();
        interval++;
    }
}
