/*
 * Checks that DifficultyCurve.Settles is stricter than Admits: every tuning here is admitted, but
 * not every one settles.
 */
namespace Glintmere.Tests.Tools;

public sealed class DifficultyCurveTests
{
    [Theory]
    [InlineData(5, 40, true)]
    [InlineData(5, 38, false)]
    [InlineData(20, 29, true)]
    [InlineData(20, 28, false)]
    [InlineData(100, 33, true)]
    [InlineData(100, 34, false)]
    [InlineData(100, 13, true)]
    [InlineData(100, 12, false)]
    public void The_tuning_stops_only_well_inside_the_band_that_the_check_admits(int stage, int wins, bool settles)
    {
        // With 40 plays, 33 wins are 82.5 % and settle at stage 100, while 34 are 85 % and do not.
        var tuning = new StageTuning(stage, Moves: 20, 100, 200, 300, wins, Plays: 40, BestScore: 400);

        Assert.True(DifficultyCurve.Admits(tuning));
        Assert.Equal(settles, DifficultyCurve.Settles(tuning));
    }
}
