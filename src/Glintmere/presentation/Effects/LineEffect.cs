/*
 * Stretches beams over a row, column or both diagonals and sends shots outwards from the same
 * centre. The beam methods place the node, show the beams, call LineShotEffect and book the return
 * after one second. Parts are children that Show switches on and HideAfter switches off when their
 * motion ends. Motions are owned by the current use, so a return to the pool ends any that are
 * still running, and OnDisable then hides the parts.
 */
namespace Glintmere.Presentation;

/// <summary>The beams and shots of the line and cross pieces, and the big ones of their combinations with a bomb.</summary>
public sealed partial class LineEffect : PooledEffect
{
    const float BeamDepth = -1.5f;

    public List<string> m_ListLineSpr = [];
    public List<string> m_ListLineShotSpr = [];
    public Sprite LineX = null!, LineY = null!, LineCL = null!, LineCR = null!;
    public Sprite LineShot1 = null!, LineShot2 = null!, LineShot3 = null!, LineShot4 = null!;
    public ParticleEmitter LineShot1_ps = null!, LineShot2_ps = null!, LineShot3_ps = null!, LineShot4_ps = null!;
    public float scale_y = 50, scale_time = 0.6f;
    public float scale_y_bonus = 7, scale_time_bonus = 0.6f;
    public float shotmove = 10, shottime = 1;

    public void Reset(Vector3 pos) => Node.Position = pos;

    public void LineXEffect(Vector3 pos, ColorType color) => Straight(LineX, pos, color, LineType.LineX);

    public void LineYEffect(Vector3 pos, ColorType color) => Straight(LineY, pos, color, LineType.LineY);

    public void LineCEffect(Vector3 pos, ColorType color, bool bonus)
    {
        Reset(pos with { Z = BeamDepth });
        string sprite = BeamSprite(color);
        var (stretch, time) = bonus ? (scale_y_bonus, scale_time_bonus) : (scale_y, scale_time);
        // The 1.4 is close to the square root of 2, the extra length of a diagonal: 50 becomes 70,
        // and the bonus stretch of 7 becomes 9.8.
        Beam(LineCL, sprite, stretch * 1.4f, time);
        Beam(LineCR, sprite, stretch * 1.4f, time);
        LineShotEffect(color, LineType.CrossLT, bonus);
        RestoreAfter(1);
    }

    /// <summary>
    /// Neither places the node nor books a return, so Reset must come first and the caller must see
    /// to the return.
    /// </summary>
    public void LineShotEffect(ColorType color, LineType line, bool bonus)
    {
        // The colours from RED to PURPLE use their number less 1, and any other value uses entry
        // 5, so the list needs at least six sprites.
        string sprite = m_ListLineShotSpr[color is >= ColorType.RED and <= ColorType.PURPLE ? (int)color - 1 : 5];
        LineShot1.SpriteName = LineShot2.SpriteName = LineShot3.SpriteName = LineShot4.SpriteName = sprite;
        LineShot1_ps.Color = LineShot2_ps.Color = LineShot3_ps.Color = LineShot4_ps.Color = Color.White;

        float m = shotmove;
        switch (line)
        {
            case LineType.LineX:
                Shoot(LineShot1, 0, new(-m, 0, -0.5f), shottime);
                Shoot(LineShot2, 180, new(m, 0, -0.5f), shottime);
                break;
            case LineType.LineY:
                Shoot(LineShot3, -90, new(0, m, -0.5f), shottime);
                Shoot(LineShot4, 90, new(0, -m, -0.5f), shottime);
                break;
            // The bonus cross plays one pooled effect instead of four shots. Node.Position already
            // holds the beam depth, so with Lift it ends at -1.5 - 2 = -3.5.
            case LineType.CrossLT or LineType.CrossRT when bonus:
                EffectManager.Instance.BigShotEffect(Node.Position);
                break;
            // Both cross values fire all four diagonals, so a single call covers the whole cross.
            case LineType.CrossLT or LineType.CrossRT:
                Shoot(LineShot1, -45, new(-m, m, -1), shottime * 1.2f);
                Shoot(LineShot2, -135, new(m, m, -1), shottime * 1.2f);
                Shoot(LineShot3, 45, new(-m, -m, -1), shottime * 1.2f);
                Shoot(LineShot4, 135, new(m, -m, -1), shottime * 1.2f);
                break;
        }
    }

    protected override void OnDisable()
    {
        // The base call kills the tweens, so parts caught in mid-motion are switched off here.
        // Otherwise they would show at once in the next use.
        base.OnDisable();
        foreach (var part in Node.Children)
            part.Active = false;
    }

    static void Show(Node part, Vector3 position, float rotation, Vector3 scale)
    {
        part.LocalPosition = position;
        part.Rotation = rotation;
        part.LocalScale = scale;
        part.Active = true;
    }

    void HideAfter(Node part, Tween motion) => Own(motion.OnComplete(() => part.Active = false));

    void Straight(Sprite beam, Vector3 pos, ColorType color, LineType line)
    {
        Reset(pos with { Z = BeamDepth });
        Beam(beam, BeamSprite(color), scale_y, scale_time);
        LineShotEffect(color, line, false);
        RestoreAfter(1);
    }

    /// <summary>
    /// A random beam is picked for None, but the shots do not share that pick: LineShotEffect gives
    /// None its entry 5.
    /// </summary>
    string BeamSprite(ColorType color) => color switch
    {
        ColorType.None => App.VisualRandom.Pick(m_ListLineSpr),
        >= ColorType.RED and <= ColorType.ORANGE => m_ListLineSpr[(int)color - 1],
        _ => "",
    };

    void Beam(Sprite beam, string sprite, float stretch, float time)
    {
        beam.SpriteName = sprite;
        // Brings back the alpha that the last fade took to 0.
        beam.Color = Color.White;
        // Passes the beam's own rotation back in, so the angle set on the sprite is kept.
        Show(beam, Vector3.Zero, beam.Node.Rotation, Vector3.One);
        HideAfter(beam, Tween.Sequence()
            .Append(beam.Node.TweenScaleY(stretch, time).Ease(Ease.Linear))
            .Insert(time / 2, beam.TweenAlpha(0, time / 2)));
    }

    void Shoot(Node shot, float rotation, Vector3 target, float time)
    {
        // Starts with no width and a length of 3. It widens to 2.5 in 0.3 seconds and shrinks to
        // no length in 1.3, so the whole motion lasts at least 1.3 seconds. The beam methods
        // return the copy after 1 second, which ends it earlier.
        Show(shot, new(0, 0, -0.5f), rotation, new(0, 3, 1));
        HideAfter(shot, Tween.Sequence()
            .Append(shot.TweenLocalPosition(target, time).Ease(Ease.Linear))
            .Insert(0, shot.TweenScaleX(2.5f, 0.3f).Ease(Ease.Linear))
            .Insert(0, shot.TweenScaleY(0, 1.3f).Ease(Ease.Linear)));
    }
}
