namespace Glintmere.Pieces;

/// <summary>Animations that several kinds of piece and panel play alike.</summary>
public static class PieceMotion
{
    /// <summary>Carries a piece over the board to a cell, rising towards the viewer on the way.</summary>
    public static IEnumerator<Wait> Co_Hop(this Item piece, Board target, float seconds, float peakScale, float endScale = 1)
    {
        var node = piece.Node;
        node.Position = node.Position with { Z = target.GetBoardPos.Z - 1 };
        var flight = node.TweenPosition(target.GetBoardPos - Vector3.UnitZ, seconds).Ease(Ease.Linear);
        node.TweenScale(peakScale, seconds / 2).Ease(Ease.OutCubic)
            .OnComplete(() => node.TweenScale(endScale, seconds / 2).Ease(Ease.InCubic));
        yield return flight;
    }

    public static void Run(this FrameAnimation animation, string[] frames, int rate, bool loop = false)
    {
        animation.Frames = frames;
        animation.FramesPerSecond = rate;
        animation.Loop = loop;
        animation.Play();
    }
}
