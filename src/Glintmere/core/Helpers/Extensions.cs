namespace Glintmere.Core;

/// <summary>Steps through an enumeration in ascending order, wrapping at both ends.</summary>
public static class Extensions
{
    public static T Next<T>(this T value) where T : struct, Enum => Step(value, 1);

    public static T Before<T>(this T value) where T : struct, Enum => Step(value, -1);

    /// <summary>The values sorted as signed numbers; the base library would list the negative ones last.</summary>
    public static T[] Ascending<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Order()];

    static T Step<T>(T value, int by) where T : struct, Enum
    {
        var values = Ascending<T>();
        return values[(Array.IndexOf(values, value) + by + values.Length) % values.Length];
    }
}
