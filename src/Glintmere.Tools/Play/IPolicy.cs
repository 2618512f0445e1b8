namespace Glintmere.Tools;

/// <summary>A way of choosing moves. It draws from a random source of its own, never the game's.</summary>
public interface IPolicy
{
    /// <summary>One of the board's legal moves, of which there is at least one.</summary>
    Move Choose(BoardView board);
}
