namespace Glintmere.Data;

/// <summary>Hands out the fields of one table line from left to right.</summary>
sealed class TableLine(string line)
{
    readonly string[] fields = line.Split('|');
    int next;

    public string Text() => next < fields.Length ? fields[next++] : throw new FormatException($"Too few fields in \"{line}\".");

    public int Int() => int.Parse(Text());
}
