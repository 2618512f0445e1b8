/*
 * Draws each move from the view's list through one RandomSource per policy instance.
 */
namespace Glintmere.Tools;

/// <summary>Plays any legal move.</summary>
public sealed class RandomPolicy(int seed) : IPolicy
{
    readonly RandomSource random = new(seed ^ 0x5EED);

    public Move Choose(BoardView board) => random.Pick(board.Moves);
}
