/*
 * Builds the particle emitters for celebrations: an aimed cannon, a firework and a puff of stars.
 * Each call makes a new emitter and returns it hidden, so the caller places it and other code has
 * to set it off.
 */
namespace Glintmere.Scenes;

/// <summary>The particle effects with which the popups celebrate.</summary>
static class Confetti
{
    static readonly Color[] Colors =
        [.. new[] { "#ff5c70", "#ffd23a", "#7fdc36", "#45c0ff", "#b678ff", "#ff9a2e", "#ffffff" }.Select(Color.Hex)];

    /// <summary>Sprinkles and streamers shot in a direction.</summary>
    public static ParticleEmitter Cannon(float direction) => new ParticleEmitter("confetti_sprinkle", "confetti_curl", "confetti_chip")
    {
        Burst = 60,
        Direction = (direction - 22, direction + 22),
        Speed = (700, 2300),
        Drag = 2,
        Gravity = 700,
        Lifetime = (1.4f, 2),
        Size = (18, 32),
        Rotation = (0, 360),
        Spin = (-420, 420),
        Colors = Colors,
    }.Hidden();

    /// <summary>
    /// Sets no Direction, so the emitter's default applies, where the cannon keeps to a fan of 44
    /// degrees. Particles live 1.2 at most against the cannon's 2.
    /// </summary>
    public static ParticleEmitter Firework() => new ParticleEmitter("confetti_sprinkle", "confetti_chip", "kit_sparkle")
    {
        Burst = 36,
        Speed = (200, 620),
        Drag = 3.5f,
        Gravity = 380,
        Lifetime = (0.7f, 1.2f),
        Size = (14, 26),
        Rotation = (0, 360),
        Spin = (-300, 300),
        Colors = Colors,
    }.Hidden();

    /// <summary>
    /// Particles start 30 to 60 from the centre and shrink to 0.3 of their size, so one of size 40
    /// ends at 12. Colors is left unset.
    /// </summary>
    public static ParticleEmitter StarDust() => new ParticleEmitter("icon_star", "kit_sparkle")
    {
        Burst = 22,
        Radius = (30, 60),
        Speed = (220, 520),
        Drag = 4,
        Gravity = 260,
        Lifetime = (0.5f, 0.85f),
        Size = (18, 40),
        Spin = (-260, 260),
        SizeOverLife = Curve.Linear((0, 1), (1, 0.3f)),
    }.Hidden();
}
