namespace Glintmere.Tools;

/// <summary>The share of first attempts that the greedy bot should win, stage by stage.</summary>
public static class DifficultyCurve
{
    public const int LastOpeningStage = 10;
    public const int LastGentleStage = 30;

    const double Margin = 0.075;

    /// <summary>What the tuning aims at. It keeps clear of the band's edges, since forty plays measure only to about 8 points.</summary>
    public static double Target(int stage, Pace pace)
    {
        if (stage <= LastOpeningStage)
            return 0.97;
        if (stage <= LastGentleStage)
            return pace switch { Pace.Hard => 0.82, Pace.Fair => 0.88, _ => 0.94 };

        var (first, last) = pace switch
        {
            Pace.Lesson => (0.76, 0.74),
            Pace.Easy => (0.74, 0.64),
            Pace.Fair => (0.68, 0.52),
            _ => (0.54, 0.40),
        };
        return double.Lerp(first, last, Math.Min(1, (double)(stage - LastGentleStage) / (StageBook.MapStages - LastGentleStage)));
    }

    /// <summary>Moves on top of the bot's, for a player who is still learning to read the board.</summary>
    public static int SpareMoves(int stage) => stage switch
    {
        <= LastOpeningStage => 6,
        <= LastGentleStage => 2,
        _ => 0,
    };

    /// <summary>Where the measured share must lie.</summary>
    public static (double Least, double Most) Band(int stage) => stage switch
    {
        <= LastOpeningStage => (0.9, 1),
        <= LastGentleStage => (0.65, 1),
        _ => (0.25, 0.9),
    };

    /// <summary>
    /// Where the tuning may stop: more than 7 points inside the band, since a stage tuned right at its edge leaves it
    /// as often as not on seeds that the tuning has not seen. A band that reaches every play won has no upper edge to keep off.
    /// </summary>
    public static bool Settles(StageTuning tuning) => Band(tuning.Stage) is var (least, most)
        && IsClear(tuning.WinRate - least) && (most == 1 || IsClear(most - tuning.WinRate));

    // A share is a fraction of whole plays, which a decimal margin may miss by a rounding error.
    static bool IsClear(double distance) => distance >= Margin - 1e-9;

    public static bool Admits(StageTuning tuning) => Band(tuning.Stage) is var (least, most) && tuning.WinRate >= least && tuning.WinRate <= most;
}
