/*
 * Builds the three looks that cross the board, each as a node tree whose parts are also stored in
 * the fields of its effect component. Line fills a LineEffect with beams, shots and charges that
 * mostly start hidden, while Bolt and Wisp dress the same RainbowEffect in two ways. The small
 * helpers below make one part each and get their particles from Fx. EffectTemplates hands the
 * three public methods to its templates as factories, so each call must return a fresh tree.
 */
namespace Glintmere.Scenes;

/// <summary>The effects that cross the board: beams, shots, bolts and wisps.</summary>
public static class BeamTemplates
{
    public static Node Line()
    {
        var line = new LineEffect
        {
            m_ListLineSpr = [.. Fx.InSixColors("fx_beam")],
            m_ListLineShotSpr = [.. Fx.InSixColors("fx_shot")],
            LineBigSpr = "fx_big_burst",
        };
        // Each assignment is also an argument, so one object is both kept in its field and hung
        // under the line. A trail goes into its _ps field first and then becomes the child of its
        // shot.
        return line.With(
            line.LineX = Beam(90), line.LineY = Beam(0), line.LineCL = Beam(45), line.LineCR = Beam(-45),
            line.LineShot1 = Shot(line.LineShot1_ps = ShotTrail()),
            line.LineShot2 = Shot(line.LineShot2_ps = ShotTrail()),
            line.LineShot3 = Shot(line.LineShot3_ps = ShotTrail()),
            line.LineShot4 = Shot(line.LineShot4_ps = ShotTrail()),
            line.LineBig_Sprite1 = Charge(), line.LineBig_Sprite2 = Charge(),
            line.LineShotBig1 = BigShot(), line.LineShotBig2 = BigShot(), line.LineShotBig3 = BigShot(), line.LineShotBig4 = BigShot());
    }

    public static Node Bolt()
    {
        var effect = new RainbowEffect();
        return effect.With(
            effect.m_LightningBolt = new LightningBolt("fx_bolt") { Width = 0.26f, Chaos = 0.09f },
            effect.m_Point = new Sprite("fx_orb") { Additive = true }.Also(Tweener.Scale(1, 1.4f, 0.09f, LoopMode.Yoyo)));
    }

    public static Node Wisp()
    {
        var effect = new RainbowEffect { m_LightningBolt = new LightningBolt("fx_bolt") };
        return effect.With(
            effect.m_LightningBolt,
            effect.m_Point = new Sprite("fx_orb").Scaled(1.7f).With(Fx.Trail(70, 0.35f, 1).Tinted("#d9b0ff", "#ffffff").Every(1)));
    }

    static Sprite Beam(float rotation) => new Sprite().Turned(rotation).Hidden();

    static ParticleEmitter ShotTrail() => Fx.Trail(50, 0.14f, 0.6f).OnShow();

    static Sprite Shot(ParticleEmitter trail) => new Sprite().Hidden().With(trail);

    /// <summary>
    /// A burst lives 0.35 s but a new one starts every 0.06 s, so about six overlap and the inflow
    /// looks unbroken.
    /// </summary>
    static Sprite Charge() => new Sprite().Hidden().With(
        Fx.Gather(5, 3.4f, 0.35f).Tinted(Fx.Rainbow).Every(0.06f),
        Fx.Implosion("fx_halo", 6, 0.45f).Every(0.3f));

    static Sprite BigShot()
    {
        var wake = Fx.Trail(70, 0.45f, 0.7f).Tinted(Fx.Rainbow).OnShow();
        // The wake sets its own Box, 2 by 0.4 units. OnShow ties its start to the hidden sprite
        // being shown.
        wake.Box = new Vector2(2, 0.4f);
        return new Sprite("fx_big_shot").Hidden().With(wake);
    }
}
