namespace Glintmere.Runtime;

/// <summary>A number that each particle draws for itself between two bounds. Written as a pair, or as one fixed number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Draw() => App.VisualRandom.Range(Min, Max);
}
