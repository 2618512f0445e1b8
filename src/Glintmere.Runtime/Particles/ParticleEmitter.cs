using System.Runtime.InteropServices;

namespace Glintmere.Runtime;

/// <summary>
/// Throws out small pictures. Lengths are in the node's units, angles in degrees, and the curves run over a particle's
/// life from 0 to 1. Without a display it only keeps time.
/// </summary>
public sealed class ParticleEmitter(params IEnumerable<string> frames) : Visual
{
    private static readonly Curve FadeOut = Curve.Linear((0, 1), (0.6f, 1), (1, 0));

    private readonly Picture?[] pictures = [.. frames.Select(App.Art.Find)];
    private readonly List<Particle> particles = [];
    private bool emitting;
    private bool burstOwed;
    private float time;
    private float owed;
    private float lingering;

    public bool PlayOnEnable { get; set; }

    public bool Loop { get; set; }

    public float Delay { get; set; }

    /// <summary>The seconds for which it emits; when it loops, the seconds from one burst to the next.</summary>
    public float Duration { get; set; } = 0.1f;

    /// <summary>Particles thrown out at once at the beginning.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles are born inside this rectangle, and up to <see cref="Radius"/> from there along their direction.</summary>
    public Vector2 Box { get; set; }

    public Spread Radius { get; set; }

    /// <summary>0 is to the right and 90 is up.</summary>
    public Spread Direction { get; set; } = (0, 360);

    public Spread Speed { get; set; }

    public Spread Lifetime { get; set; } = 1;

    /// <summary>A particle's width; its height follows from the picture.</summary>
    public Spread Size { get; set; } = 1;

    public Spread Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Turns each picture so that its right side leads.</summary>
    public bool FaceMotion { get; set; }

    /// <summary>Units a second squared, downwards.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate a second at which speed is lost.</summary>
    public float Drag { get; set; }

    /// <summary>Leaves particles where they were born when the emitter moves on: a trail.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>Each particle takes one of these, on top of <see cref="Visual.Color"/>.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [];

    /// <summary>Each particle shows one frame from First up to, but not including, End. Null allows them all.</summary>
    public (int First, int End)? FrameRange { get; set; }

    public Curve? SizeOverLife { get; set; }

    public Curve AlphaOverLife { get; set; } = FadeOut;

    public int FrameCount => pictures.Length;

    /// <summary>From <see cref="Play"/> until the last particle of a single run is gone.</summary>
    public float TotalSeconds => Delay + Duration + Lifetime.Max;

    public bool IsPlaying => emitting || lingering > 0;

    /// <summary>The live particles, for a component that steers them.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Play() => (emitting, burstOwed, time, owed) = (true, true, -Delay, 0);

    /// <summary>Emits no more; the particles that are out live on.</summary>
    public void Stop() => emitting = false;

    public void Clear()
    {
        (emitting, lingering) = (false, 0);
        particles.Clear();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Clear();

    protected override void OnUpdate()
    {
        float step = App.Clock.Delta;
        lingering -= step;
        if (particles.Count > 0)
            Move(step);
        if (emitting && (time += step) > 0)
            Emit(step);
    }

    protected internal override void Draw(Painter painter)
    {
        var toScreen = painter.Transform;
        foreach (ref readonly var particle in Particles)
        {
            if (pictures[particle.Frame] is not { } picture)
                continue;

            painter.Use(picture);
            float life = particle.Age / particle.Lifetime, width = particle.Size * (SizeOverLife?.At(life) ?? 1);
            float angle = FaceMotion ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : float.DegreesToRadians(particle.Rotation);
            var origin = WorldSpace ? Node.WorldToLocal(new Vector3(particle.Birthplace, 0)).AsVector2() : default;
            painter.Transform = Matrix3x2.CreateRotation(angle) with { Translation = origin + particle.Position } * toScreen;
            painter.Quad(
                Rect.Centred(picture.Size * (width / picture.Size.X)), Painter.WholePicture, (particle.Color * Color).Faded(AlphaOverLife.At(life)));
        }
    }

    private void Move(float step)
    {
        float kept = MathF.Exp(-Drag * step);
        foreach (ref var particle in Particles)
        {
            particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * step)) * kept;
            particle.Position += particle.Velocity * step;
            particle.Rotation += particle.Spin * step;
            particle.Age += step;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Emit(float step)
    {
        owed += Rate * step + (burstOwed ? Burst : 0);
        (burstOwed, lingering) = (false, Lifetime.Max);
        int count = (int)owed;
        owed -= count;
        if (App.Host.Display != null && pictures.Length > 0)
        {
            // Room for a steady stream is made once, so that it allocates nothing while it runs.
            particles.EnsureCapacity(Burst + (int)(Rate * Lifetime.Max) + 2);
            for (int i = 0; i < count; i++)
                particles.Add(NewParticle());
        }

        if (time >= Duration)
            (emitting, burstOwed, time) = (Loop, Loop, 0);
    }

    private Particle NewParticle()
    {
        var random = App.VisualRandom;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Draw()));
        var (first, end) = FrameRange ?? (0, pictures.Length);
        var heading = new Vector2(cos, sin);
        return new Particle
        {
            Position = Box * new Vector2(random.Value - 0.5f, random.Value - 0.5f) + heading * Radius.Draw(),
            Velocity = heading * Speed.Draw(),
            Lifetime = Lifetime.Draw(),
            Size = Size.Draw(),
            Rotation = Rotation.Draw(),
            Spin = Spin.Draw(),
            Color = Colors.Count > 0 ? random.Pick(Colors) : Color.White,
            Frame = Math.Clamp(random.Range(first, end), 0, pictures.Length - 1),
            Birthplace = WorldSpace ? Node.Position.AsVector2() : default,
        };
    }
}
