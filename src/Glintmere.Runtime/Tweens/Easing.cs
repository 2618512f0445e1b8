namespace Glintmere.Runtime;

/// <summary>The formulas behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far the change has come when <paramref name="t"/> of its time (0 to 1) has passed.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);

        // After Linear the eases come in threes: in, out, in and out.
        var (family, variant) = Math.DivRem((int)ease - 1, 3);
        var accelerating = (Ease)(family * 3 + 1);
        return variant switch
        {
            0 => In(accelerating, t),
            1 => 1 - In(accelerating, 1 - t),
            _ => t < 0.5f ? In(accelerating, 2 * t) / 2 : 1 - In(accelerating, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        _ => t * t * ((Overshoot + 1) * t - Overshoot),
    };
}
