/*
 * Drives the large sprites of the line effect: two charge animations and the pairs of big shots
 * that follow. The charges place the copy and hide their sprite when done, but book no return, so
 * LineShotBigEffect has to be called on the same copy to send it back to the pool. Show, HideAfter
 * and shotmove are shared with the ordinary beams and shots.
 */
namespace Glintmere.Presentation;

public sealed partial class LineEffect
{
    const float BigDepth = -2.5f;

    public string LineBigSpr = "";
    public Sprite LineBig_Sprite1 = null!, LineBig_Sprite2 = null!;
    public Sprite LineShotBig1 = null!, LineShotBig2 = null!, LineShotBig3 = null!, LineShotBig4 = null!;
    public float bigShottime = 1;
    public float shotBig_gap;

    /// <summary>The charge before the big shots. The copy stays out of the pool until they have been fired.</summary>
    public void CombineBrust_Sprite1(Vector3 pos, ColorType color, bool cross)
    {
        // Grows from 0.5 to 0.8 and is hidden after 0.14 + 0.8 + 0.3 = 1.24 seconds.
        var burst = ShowBurst(LineBig_Sprite1, pos, 0, new Vector3(0.5f));
        HideAfter(burst, Tween.Sequence()
            .AppendInterval(0.14f)
            .Append(burst.TweenScale(0.8f, 0.8f).Ease(Ease.InQuad))
            .AppendInterval(0.3f));
    }

    public void CombineBrust_Sprite2(Vector3 pos, ColorType color, bool cross)
    {
        // The negative Y scale mirrors the sprite, and the tween below keeps the sign so that it
        // grows without flipping. It turns half a circle from its start angle and is hidden after
        // 1.15 seconds.
        var burst = ShowBurst(LineBig_Sprite2, pos, cross ? 135 : 90, new Vector3(0.5f, -0.5f, 0.5f));
        HideAfter(burst, Tween.Sequence()
            .AppendInterval(0.25f)
            .Append(burst.TweenScale(new Vector3(1, -1, 1), 0.6f).Ease(Ease.InQuad))
            .Join(burst.TweenRotation(-180, 0.6f).Relative().Ease(Ease.Linear))
            .AppendInterval(0.3f));
    }

    public void LineShotBigEffect(Vector3 pos, ColorType color, LineType line)
    {
        Reset(pos with { Z = BigDepth });
        // LineX and CrossLT use sprites 1 and 2, LineY and CrossRT use 3 and 4, so the two lines
        // of a cross can be fired from one copy without sharing a sprite.
        switch (line)
        {
            case LineType.LineX:
                ShootBig(LineShotBig1, 90, -1, 0);
                ShootBig(LineShotBig2, -90, 1, 0);
                break;
            case LineType.LineY:
                ShootBig(LineShotBig3, 0, 0, 1);
                ShootBig(LineShotBig4, 180, 0, -1);
                break;
            case LineType.CrossLT:
                ShootBig(LineShotBig1, 45, -1, 1);
                ShootBig(LineShotBig2, -135, 1, -1);
                break;
            case LineType.CrossRT:
                ShootBig(LineShotBig3, -45, 1, 1);
                ShootBig(LineShotBig4, 135, -1, -1);
                break;
        }

        // Must outlast the flights, which take at most 1.2 seconds at the default bigShottime,
        // because the return kills their tweens.
        RestoreAfter(3);
    }

    Node ShowBurst(Sprite burst, Vector3 pos, float rotation, Vector3 scale)
    {
        Reset(pos with { Z = BigDepth });
        burst.SpriteName = LineBigSpr;
        Show(burst, Vector3.Zero, rotation, scale);
        return burst;
    }

    /// <summary>
    /// x and y are -1, 0 or 1. With shotmove 10 a straight shot covers 10 units, while a diagonal
    /// one moves 10 on both axes, about 14.1 units, and so gets 1.2 times the time. A positive
    /// shotBig_gap starts the shot behind the centre.
    /// </summary>
    void ShootBig(Node shot, float rotation, int x, int y)
    {
        bool diagonal = x != 0 && y != 0;
        var direction = new Vector3(x, y, 0);
        var target = (direction * shotmove) with { Z = diagonal ? -1 : 0 };
        Show(shot, direction * -shotBig_gap, rotation, Vector3.One);
        HideAfter(shot, shot.TweenLocalPosition(target, diagonal ? bigShottime * 1.2f : bigShottime).Ease(Ease.Linear));
    }
}
