namespace Glintmere.Data;

/// <summary>The player's saved record of one stage.</summary>
public sealed class SSD
{
    public int BestScore;
    public int BestStartCnt;

    /// <summary>The fails that count towards adaptive help.</summary>
    public int FailCount;

    public int TotalPlayCnt;
    public int TotalClearCnt;
    public int TotalFailCnt;
}
