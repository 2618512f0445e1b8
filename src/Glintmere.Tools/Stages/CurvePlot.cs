/*
 * Builds the SVG as a list of text parts, where later parts cover earlier ones: bands and rules at
 * the back, then the thin line of raw rates, the dots, and the running mean on top. X and Y turn
 * stage numbers and shares into pixels for all of them. The result depends only on the stages
 * passed in and on constants, which StageBook relies on when it compares the file's text to find
 * out whether it is stale.
 */
namespace Glintmere.Tools;

/// <summary>Draws the measured win rates over the band that they must keep to, as SVG.</summary>
static class CurvePlot
{
    /// <summary>
    /// Pixels, except MeanReach, which counts stages on either side. Right comes to 56 + 3 * 293 =
    /// 935, just past the last stage at 932.
    /// </summary>
    const int Left = 56, Top = 44, Height = 280, StageWidth = 3, MeanReach = 7;
    const int Right = Left + StageWidth * (StageBook.MapStages + 1);
    const string Ink = "#3d3a4b";

    // In the order of Pace.
    static readonly string[] PaceColors = ["#8e5bd9", "#2a9d6f", "#3b82c4", "#d9532c"];

    public static string Draw(List<(StageDraft Draft, StageTuning Tuning)> stages)
    {
        // Neighbouring ends are paired into (0, 10), (10, 30) and (30, 292), one shaded box each.
        int[] bandEnds = [0, DifficultyCurve.LastOpeningStage, DifficultyCurve.LastGentleStage, StageBook.MapStages];
        string[] parts =
        [
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Right + 20} {Top + Height + 48}" font-family="sans-serif" font-size="13">""",
            """<rect width="100%" height="100%" fill="#fff"/>""",
            .. bandEnds.Zip(bandEnds.Skip(1), BandBetween),
            .. Enumerable.Range(0, 5).Select(quarter => Rule(quarter / 4.0)),
            .. new[] { 1, 50, 99, 147, 196, 245, StageBook.MapStages }.Select(stage => Text(X(stage), Y(0) + 18, $"{stage}", "middle")),
            Text((Left + Right) / 2, Y(0) + 38, "stage", "middle"),
            Text(Left, 24, $"First attempts won by the greedy bot (line: mean of {2 * MeanReach + 1} stages; shaded: the allowed band)", "start"),
            .. Enum.GetValues<Pace>().Select(pace => Dot(Right - 260 + 68 * (int)pace, 20, pace) + Text(Right - 252 + 68 * (int)pace, 24, $"{pace}", "start")),
            Line(stages.Select(stage => (stage.Draft.Number, stage.Tuning.WinRate)), "#c9c6d6", 1),
            .. stages.Select(stage => Dot(X(stage.Draft.Number), Y(stage.Tuning.WinRate), stage.Draft.Pace)),
            Line(stages.Select(stage => (stage.Draft.Number, MeanAround(stage.Draft.Number))), Ink, 2),
            "</svg>\n",
        ];
        return string.Join('\n', parts);

        // Near the ends fewer stages are in reach: with all drawn, stage 1 averages stages 1 to 8.
        // The stage itself is among them, so the average is never taken over nothing.
        double MeanAround(int number) =>
            stages.Where(stage => Math.Abs(stage.Draft.Number - number) <= MeanReach).Average(stage => stage.Tuning.WinRate);
    }

    static int X(int stage) => Left + StageWidth * stage;

    /// <summary>
    /// SVG counts downwards, so the share is turned over: 1 lies at 44, 0.5 at 184 and 0 at 324.
    /// Whole pixels also keep decimal separators out of the coordinates.
    /// </summary>
    static int Y(double share) => Top + (int)Math.Round(Height * (1 - share));

    /// <summary>
    /// The band is looked up for the last stage of the stretch, since the limits include their end.
    /// From 10 to 30 it is 0.65 to 1, a box from y 44 with height 98. The extra pixel of width
    /// makes neighbouring boxes meet without a seam.
    /// </summary>
    static string BandBetween(int after, int last)
    {
        var (least, most) = DifficultyCurve.Band(last);
        return $"""<rect x="{X(after)}" y="{Y(most)}" width="{X(last) - X(after) + 1}" height="{Y(least) - Y(most)}" fill="#f1f4f9"/>""";
    }

    static string Rule(double share) =>
        $"""<path d="M{Left} {Y(share)}H{Right}" stroke="#dcdae6"/>""" + Text(Left - 8, Y(share) + 4, $"{share * 100} %", "end");

    /// <summary>
    /// The text goes in unescaped, so callers must pass none with markup characters.
    /// </summary>
    static string Text(int x, int y, string text, string anchor) => $"""<text x="{x}" y="{y}" text-anchor="{anchor}" fill="{Ink}">{text}</text>""";

    static string Dot(int x, int y, Pace pace) => $"""<circle cx="{x}" cy="{y}" r="3" fill="{PaceColors[(int)pace]}"/>""";

    /// <summary>
    /// Points are joined in the order given, so the stages must come sorted by number, as StageBook
    /// passes them.
    /// </summary>
    static string Line(IEnumerable<(int Stage, double Share)> points, string color, int width) =>
        $"""<polyline points="{string.Join(' ', points.Select(point => $"{X(point.Stage)},{Y(point.Share)}"))}" fill="none" stroke="{color}" stroke-width="{width}"/>""";
}
