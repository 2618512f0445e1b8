namespace Glintmere.Runtime;

/// <summary>A seeded random source (SplitMix64) that gives the same numbers on every system.</summary>
public sealed class RandomSource(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => (Next() >> 40) / (float)(1 << 24);

    public void Reseed(int newSeed) => state = (ulong)newSeed;

    /// <summary>The top is excluded; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>Up to <paramref name="count"/> different entries, in the order drawn.</summary>
    public List<T> PickSeveral<T>(IEnumerable<T> choices, int count)
    {
        List<T> left = [.. choices], picked = [];
        while (picked.Count < count && left.Count > 0)
        {
            picked.Add(Pick(left));
            left.Remove(picked[^1]);
        }

        return picked;
    }

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    private ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
