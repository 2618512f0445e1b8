namespace Glintmere.Meta;

/// <summary>
/// What one cleared play has stored. Bonus time and the clear popups take seconds in which the app may be closed or killed,
/// so the clear is settled and flushed the moment the goals are met; the result settles it again with its final score and
/// so pays only for the stars that bonus time has added. Settling never pays for a star twice.
/// </summary>
public sealed class ClearRecord
{
    public const int FirstStarPriceRow = 7;

    readonly int stage;

    public ClearRecord(int stage)
    {
        this.stage = stage;
        var before = Player.SSD_GetData(stage);
        (StarsBefore, BestScoreBefore, RewardStarsBefore) = (before.BestStartCnt, before.BestScore, Player.MyRewardStar);
    }

    /// <summary>The stage's best stars before this play, 0 to 3.</summary>
    public int StarsBefore { get; }

    public int BestScoreBefore { get; }

    /// <summary>The stars towards the star box before this play paid any.</summary>
    public int RewardStarsBefore { get; }

    /// <summary>The stars of this play settled so far; 0 until it is first settled.</summary>
    public int Stars { get; private set; }

    /// <summary>The stage's best stars with this play's.</summary>
    public int BestStars => Math.Max(Stars, StarsBefore);

    /// <summary>The play is of the newest stage, so its clear moves the player's progress on.</summary>
    public bool IsOfNewestStage => Stages.nextplaychk && stage == Stages.TotalnowStage + 1;

    static GameData Player => GameManager.Instance.m_GameData;

    static StageItemManager Stages => StageItemManager.Instance;

    /// <summary>A cleared stage earns at least one star, whatever its first threshold.</summary>
    public static int StarsFor(int score, Stage record) => score < record.scoreStar2 ? 1 : score < record.scoreStar3 ? 2 : 3;

    /// <summary>The gold that a star pays the first time that the stage earns it.</summary>
    public static int PriceOf(int star) => TableDataManager.Instance.m_buyprice[FirstStarPriceRow + star].buyprice;

    /// <summary>Stores the bests of the score, pays what its stars still owe, stores the progress, and writes it all to disk.</summary>
    public void Settle(int score, Stage record)
    {
        int stars = Math.Max(Stars, StarsFor(score, record));
        var best = Player.SSD_GetData(stage);
        best.BestScore = Math.Max(best.BestScore, score);
        best.BestStartCnt = Math.Max(best.BestStartCnt, stars);
        Player.SetBestStarCount(stage, best.BestStartCnt, false);
        Player.SSD_Save(stage, best);

        // Only the stars above both the stage's old best and what was settled already are new to the player.
        int paidUpTo = Math.Max(Stars, StarsBefore), owedUpTo = Math.Max(stars, StarsBefore);
        if (owedUpTo > paidUpTo)
        {
            Player.AddGold(Enumerable.Range(paidUpTo, owedUpTo - paidUpTo).Sum(PriceOf));
            Player.MyStar += owedUpTo - paidUpTo;
            Player.MyRewardStar += owedUpTo - paidUpTo;
            SecurityPrefs.SetInt(StoreKey.MyStar, Player.MyStar);
            SecurityPrefs.SetInt(StoreKey.MyRewardStar, Player.MyRewardStar);
        }
        Stars = stars;

        StoreProgress();
        SecurityPrefs.Save();
    }

    /// <summary>
    /// The stage list moves on in memory only when the result closes; the store is told now what it will then be told, so that
    /// a launch after a kill finds the next stage open.
    /// </summary>
    void StoreProgress()
    {
        if (!IsOfNewestStage)
            return;
        SecurityPrefs.SetInt(StoreKey.CurrentPart, Stages.CurrentPart);
        SecurityPrefs.SetInt(StoreKey.CurrentStage, Stages.CurrentStage + 1);
    }
}
