namespace Glintmere.Tools;

/// <summary>A drag onto a neighbour, which costs a move, or the free jump of a full jelly monster.</summary>
public readonly record struct Move(Board From, Board To, bool IsJump = false)
{
    public override string ToString() => $"{(IsJump ? "jump" : "drag")} ({From.X}, {From.Y}) to ({To.X}, {To.Y})";
}
