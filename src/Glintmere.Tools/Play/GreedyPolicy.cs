namespace Glintmere.Tools;

/// <summary>Plays the move that does most for the goals at once, as an attentive player would. It looks no further ahead.</summary>
public sealed class GreedyPolicy(int seed) : IPolicy
{
    /// <summary>A jump costs no move, so it comes before any drag.</summary>
    const float FreeMove = 10000;

    /// <summary>What each piece that will fall adds: it may set off a cascade.</summary>
    const float Stir = 0.4f;

    readonly RandomSource random = new(seed ^ 0x5EED);

    public Move Choose(BoardView board)
    {
        var values = new GoalValues();
        return board.Moves.MaxBy(move =>
            new Forecast(board, values, move).Value() + (move.IsJump ? FreeMove : 0) + Stir * PiecesBehind(move.To) + random.Value);
    }

    static int PiecesBehind(Board cell)
    {
        int pieces = 0;
        for (; pieces < MatchDefine.MaxY && cell.GetDropBoard() is { IsNowItemDrop: true } source; cell = source)
            pieces++;
        return pieces;
    }
}
