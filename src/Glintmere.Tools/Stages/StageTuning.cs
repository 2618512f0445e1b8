namespace Glintmere.Tools;

/// <summary>The moves and stars that the bot found for a stage, and how it then fared on seeds that it had not seen.</summary>
public sealed record StageTuning(int Stage, int Moves, int Star1, int Star2, int Star3, int Wins, int Plays, int BestScore)
{
    public const string Columns = "stage  moves  star1  star2  star3   wins  plays   best";

    public double WinRate => (double)Wins / Plays;

    public static StageTuning Parse(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToArray()
        is [var stage, var moves, var star1, var star2, var star3, var wins, var plays, var best]
        ? new(stage, moves, star1, star2, star3, wins, plays, best)
        : throw new FormatException($"\"{line}\" is no row of the tuning table.");

    public override string ToString() => $"{Stage,5}{Moves,7}{Star1,7}{Star2,7}{Star3,7}{Wins,7}{Plays,7}{BestScore,7}";
}
