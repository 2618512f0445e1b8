/*
 * Supplies the particle emitters that the effects are mixed from, and Group, which bundles them
 * into a template. A factory sets the numbers for one kind of motion, and the extension methods
 * then adjust that same emitter and return it, so calls can be chained and a later call overrides
 * an earlier one. Single is the base of the one-shape emitters such as Glow and Ring, and Debris
 * is the base of Splash and Flutter; a change to either base reaches those built on it. The curves
 * are shared by many emitters and run over a particle's life from 0 to 1.
 */
namespace Glintmere.Scenes;

/// <summary>The kinds of emitter that every effect is mixed from. Lengths are world units, in which a cell is 0.72.</summary>
public static class Fx
{
    public static readonly string[] Rainbow = ["#ff5a6e", "#ffa63d", "#ffe14a", "#6fe24a", "#45c4ff", "#d07cff"];

    /// <summary>
    /// Stays bright for the first third and then falls evenly: a ring of 0.4 s is still at 0.85
    /// after 0.14 s.
    /// </summary>
    static readonly Curve fade = Curve.Linear((0, 1), (0.35f, 0.85f), (1, 0));
    /// <summary>
    /// Starts and ends at 0. It serves as a size for Glint and as an alpha for Gather and
    /// Implosion, whose particles must not pop into view at the rim.
    /// </summary>
    static readonly Curve swell = Curve.Smooth((0, 0), (0.35f, 1), (1, 0));
    /// <summary>
    /// Opens from 0.15 to full size, with a steep start so that a ring bursts out and then slows.
    /// </summary>
    static readonly Curve spread = new(new Keyframe(0, 0.15f, 0, 2.5f), new Keyframe(1, 1));
    static readonly Curve pop = Curve.Smooth((0, 0.5f), (0.25f, 1), (1, 0.1f));
    static readonly Curve dwindle = Curve.Linear((0, 1), (0.55f, 0.9f), (1, 0.2f));
    static readonly Curve close = Curve.Smooth((0, 1), (1, 0.15f));

    /// <summary>The names of a sprite's six colours, red to orange.</summary>
    public static string[] InSixColors(string sprite) => [.. Enumerable.Range(1, 6).Select(color => $"{sprite}_{color}")];

    public static ParticleEmitter Glow(float size, float seconds) => Single(size, seconds, null, "fx_glow");

    /// <summary>
    /// A spin of 0 still turns the flash to an angle from the full circle, because Spinning also
    /// sets the rotation range.
    /// </summary>
    public static ParticleEmitter Flash(float size, float seconds) => Single(size, seconds, pop, "fx_flash").Spinning(0);

    public static ParticleEmitter Glint(float size, float seconds) => Single(size, seconds, swell, "fx_sparkle");

    /// <summary>
    /// Falls back to the plain ring when no sprite is named, so Ring(2.4f, 0.35f) needs no third
    /// argument.
    /// </summary>
    public static ParticleEmitter Ring(float size, float seconds, params string[] frames) =>
        Single(size, seconds, spread, frames.Length > 0 ? frames : ["fx_ring"]);

    public static ParticleEmitter Rays(float size, float seconds) => Single(size, seconds, spread, "fx_rays").Spinning(50);

    /// <summary>A shape that turns as it closes in on the centre.</summary>
    public static ParticleEmitter Implosion(string sprite, float size, float seconds)
    {
        var shape = Single(size, seconds, close, sprite).Spinning(360);
        // Replaces the fade set by Single, which would show the shape at full strength while it is
        // still at its widest.
        shape.AlphaOverLife = swell;
        return shape;
    }

    /// <summary>
    /// Top speed divided by drag equals reach (5 × reach / 5), so change Drag and the speed factors
    /// together or reach loses its meaning.
    /// </summary>
    public static ParticleEmitter Sparkles(int count, float reach, float size = 0.4f, string sprite = "fx_sparkle") => new(sprite)
    {
        Burst = count,
        Additive = true,
        Radius = (0.05f, 0.2f),
        Speed = (reach * 2, reach * 5),
        Drag = 5,
        Lifetime = (0.35f, 0.65f),
        Size = (size * 0.6f, size * 1.2f),
        Spin = (-120, 120),
        SizeOverLife = pop,
    };

    /// <summary>
    /// Here speed over drag runs from about 0.67 to 1.17 times reach. FaceMotion turns each streak
    /// along its path, so no rotation or spin is set.
    /// </summary>
    public static ParticleEmitter Streaks(int count, float reach, float size = 0.5f) => new("fx_streak")
    {
        Burst = count,
        Additive = true,
        Radius = size / 2,
        Speed = (reach * 4, reach * 7),
        Drag = 6,
        Lifetime = (0.22f, 0.4f),
        Size = (size * 0.7f, size * 1.2f),
        FaceMotion = true,
        SizeOverLife = dwindle,
    };

    /// <summary>Sparks drawn in from a circle.</summary>
    public static ParticleEmitter Gather(int count, float radius, float seconds) => new("fx_streak")
    {
        Burst = count,
        Additive = true,
        Radius = radius,
        Speed = (-radius / seconds, -0.7f * radius / seconds),
        Lifetime = seconds,
        Size = (radius * 0.25f, radius * 0.45f),
        FaceMotion = true,
        AlphaOverLife = swell,
    };

    /// <summary>Solid bits that are tossed up and tumble down.</summary>
    public static ParticleEmitter Debris(int count, float size, float force, params string[] frames) => new(frames)
    {
        Burst = count,
        Radius = (0.08f, 0.24f),
        Direction = (-25, 205),
        Speed = (force * 0.45f, force),
        Gravity = 13,
        Drag = 1.5f,
        Lifetime = (0.45f, 0.7f),
        Size = (size * 0.6f, size * 1.15f),
        Rotation = (0, 360),
        Spin = (-540, 540),
        SizeOverLife = dwindle,
    };

    public static ParticleEmitter Splash(int count, float size, float force, params string[] frames)
    {
        // Size, count and lifetime stay those of Debris; only the flight changes. Drops leave in
        // all directions, not just upwards, and weaker gravity with more drag keeps them closer.
        var drops = Debris(count, size, force, frames);
        (drops.FaceMotion, drops.Direction, drops.Gravity, drops.Drag) = (true, (0, 360), 8, 3.5f);
        return drops;
    }

    /// <summary>Light things that hang in the air and sink slowly.</summary>
    public static ParticleEmitter Flutter(int count, float size, float reach, params string[] frames)
    {
        // Debris takes a force, so reach is multiplied by 4 to match the drag of 4 set below: a
        // reach of 1.5 gives a top speed of 6, and 6 / 4 is 1.5 again.
        var scraps = Debris(count, size, reach * 4, frames);
        (scraps.Direction, scraps.Gravity, scraps.Drag, scraps.Lifetime) = ((0, 360), 4, 4, (0.7f, 1.1f));
        return scraps;
    }

    /// <summary>
    /// Negative gravity lets the puffs rise, while high drag stops their outward rush early.
    /// </summary>
    public static ParticleEmitter Puffs(int count, float size, float reach) => new("fx_puff")
    {
        Burst = count,
        Radius = reach * 0.3f,
        Speed = (reach * 3, reach * 5),
        Drag = 6,
        Gravity = -1,
        Lifetime = (0.3f, 0.5f),
        Size = (size * 0.7f, size * 1.1f),
        Rotation = (-30, 30),
        Spin = (-60, 60),
        SizeOverLife = pop,
    };

    /// <summary>Sparkles left behind by something that moves.</summary>
    public static ParticleEmitter Trail(float rate, float size, float seconds, string sprite = "fx_sparkle") => new(sprite)
    {
        Rate = rate,
        Duration = seconds,
        WorldSpace = true,
        Additive = true,
        Radius = (0, 0.2f),
        Speed = (0, 0.5f),
        Lifetime = (0.25f, 0.45f),
        Size = (size * 0.5f, size * 1.2f),
        Spin = (-120, 120),
        SizeOverLife = dwindle,
    };

    /// <summary>A template that plays its emitters together, the later in front of the earlier.</summary>
    public static Template Group(string name, Func<ParticleEmitter[]> emitters, int frames = 0, float scale = 1, int order = 0) =>
        new(name, () =>
        {
            // The emitters are made inside the factory, so every run of it gets its own set. With
            // frames at 0 the m_One_MatSystem switch stays off.
            var group = new ParticleManager
            {
                m_ListParticle = [.. emitters()],
                m_One_MatSystem = frames > 0,
                m_ImageTotalCnt = frames,
                m_ImageBundleCnt = 1,
                m_ImageRandom = true,
                m_ImageRandomCnt = 1,
            };
            foreach (var emitter in group.m_ListParticle)
            {
                // All emitters of a group get the same order, which leaves their place in the list
                // to decide who is in front.
                emitter.Order = order;
                group.With(emitter.Scaled(scale));
            }

            return group;
        });

    /// <summary>
    /// These change the emitter itself and copy nothing. Spinning on Rays, for instance, replaces
    /// the 50 degrees that Rays has set.
    /// </summary>
    extension(ParticleEmitter emitter)
    {
        public ParticleEmitter Tinted(params string[] colors)
        {
            emitter.Colors = [.. colors.Select(Color.Hex)];
            return emitter;
        }

        public ParticleEmitter After(float seconds)
        {
            emitter.Delay = seconds;
            return emitter;
        }

        public ParticleEmitter Spinning(float degreesPerSecond)
        {
            (emitter.Rotation, emitter.Spin) = ((0, 360), degreesPerSecond);
            return emitter;
        }

        /// <summary>Covers what lies behind it instead of adding light, which keeps its colour on a bright ground.</summary>
        public ParticleEmitter Solid()
        {
            emitter.Additive = false;
            return emitter;
        }

        /// <summary>Plays again and again for as long as it is shown.</summary>
        public ParticleEmitter Every(float seconds)
        {
            (emitter.Loop, emitter.PlayOnEnable, emitter.Duration) = (true, true, seconds);
            return emitter;
        }

        public ParticleEmitter OnShow()
        {
            emitter.PlayOnEnable = true;
            return emitter;
        }
    }

    /// <summary>
    /// One additive particle that stands still, for shapes that only grow and fade. A null growth,
    /// as in Glow, means no size curve.
    /// </summary>
    static ParticleEmitter Single(float size, float seconds, Curve? growth, params string[] frames) => new(frames)
    {
        Burst = 1,
        Additive = true,
        Size = size,
        Lifetime = seconds,
        SizeOverLife = growth,
        AlphaOverLife = fade,
    };
}
