/*
 * Spoils the bytes of a file in one randomly drawn way. Apply first decides whether the file goes
 * altogether, and otherwise draws kinds of damage until one gives bytes that differ from the
 * input. Each helper returns a new array and leaves the input alone, or returns null when the file
 * has nothing of its kind to spoil. All choices come from the Random passed in, so the same seed
 * and bytes give the same damage as long as the order of draws stays the same.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Glintmere.Tools;

/// <summary>One random way to spoil a file, as a bad disk, a hasty hand or a half-finished copy would.</summary>
public static partial class Mutation
{
    static readonly string[] Replacements = ["99999999999", "2147483648", "-1", "-2147483648", "1e400", "NaN", "x", "", "null", "\"\"", "0.5"];

    /// <summary>The file is taken away.</summary>
    public const string Removed = "remove the file";

    /// <summary>An empty folder takes the file's place.</summary>
    public const string Folder = "put a folder in its place";

    /// <summary>The spoilt bytes, and what was done to them; no bytes when the file is removed or a folder takes its place.</summary>
    public static (byte[]? Bytes, string Kind) Apply(byte[] file, Random random)
    {
        // Removal and the folder each come up once in 11. Both give null bytes, so only Kind tells
        // a caller which one it was. The other nine values lead to a second draw below.
        switch (random.Next(11))
        {
            case 9:
                return (null, Removed);
            case 10:
                return (null, Folder);
        }

        // An empty file gets null or unchanged bytes from every kind but the last. That one always
        // adds bytes, so the loop can end for any input.
        for (; ; )
        {
            var (kind, mutated) = random.Next(9) switch
            {
                0 => ("flip bytes", FlipBytes(file, random)),
                1 => ("truncate", file.Length == 0 ? null : file[..random.Next(file.Length)]),
                2 => ("delete a line", EditLines(file, random, (lines, at) => lines.RemoveAt(at))),
                3 => ("duplicate a line", EditLines(file, random, (lines, at) => lines.Insert(at, lines[at]))),
                4 => ("swap numbers", SwapNumbers(file, random)),
                5 => ("replace a value", ReplaceNumber(file, random, random.GetItems(Replacements, 1)[0])),
                6 => ("replace a value", ReplaceString(file, random)),
                7 => ("empty", []),
                _ => ("invalid UTF-8", InsertBytes(file, random, random.Next(2) == 0 ? [0xFF] : [0xC3, 0x28])),
            };
            // A drawn change may change nothing, such as "-1" put in place of -1, and is then
            // drawn again.
            if (mutated != null && !mutated.AsSpan().SequenceEqual(file))
                return (mutated, kind);
        }
    }

    static byte[]? FlipBytes(byte[] file, Random random)
    {
        if (file.Length == 0)
            return null;
        var copy = (byte[])file.Clone();
        // One to four flips. The mask is 1 to 255, never 0, so each flip changes its byte, though
        // two on the same byte can cancel out.
        for (int flips = 1 + random.Next(4); flips > 0; flips--)
            copy[random.Next(copy.Length)] ^= (byte)(1 + random.Next(255));
        return copy;
    }

    static byte[] InsertBytes(byte[] file, Random random, byte[] bytes)
    {
        // The + 1 allows a place after the last byte, and makes an empty file work.
        int at = random.Next(file.Length + 1);
        return [.. file[..at], .. bytes, .. file[at..]];
    }

    static byte[]? EditLines(byte[] file, Random random, Action<List<string>, int> edit)
    {
        // A '\r' stays with its line, and a final '\n' counts as an empty last line.
        var lines = Encoding.UTF8.GetString(file).Split('\n').ToList();
        if (lines.Count < 2)
            return null;
        edit(lines, random.Next(lines.Count));
        return Encoding.UTF8.GetBytes(string.Join('\n', lines));
    }

    static byte[]? SwapNumbers(byte[] file, Random random)
    {
        string text = Encoding.UTF8.GetString(file);
        var numbers = Number().Matches(text);
        if (numbers.Count < 2)
            return null;
        var (first, second) = (numbers[random.Next(numbers.Count)], numbers[random.Next(numbers.Count)]);
        // The slices below run forward through the text, so the earlier number must come first.
        if (first.Index > second.Index)
            (first, second) = (second, first);
        if (first.Index == second.Index || first.Value == second.Value)
            return null;
        // With 3 and 12 drawn, "3 stars, 12 moves" becomes "12 stars, 3 moves".
        return Encoding.UTF8.GetBytes(string.Concat(
            text[..first.Index], second.Value, text[(first.Index + first.Length)..second.Index], first.Value, text[(second.Index + second.Length)..]));
    }

    static byte[]? ReplaceNumber(byte[] file, Random random, string value) => Replace(file, random, Number(), value);

    /// <summary>Puts a number where a quoted value stood, or a huge one where a short one did.</summary>
    static byte[]? ReplaceString(byte[] file, Random random) =>
        Replace(file, random, Quoted(), random.Next(2) == 0 ? "-7" : "\"" + new string('9', 40) + "\"");

    static byte[]? Replace(byte[] file, Random random, Regex pattern, string value)
    {
        string text = Encoding.UTF8.GetString(file);
        var matches = pattern.Matches(text);
        if (matches.Count == 0)
            return null;
        var match = matches[random.Next(matches.Count)];
        return Encoding.UTF8.GetBytes(text[..match.Index] + value + text[(match.Index + match.Length)..]);
    }

    [GeneratedRegex(@"-?\d+(\.\d+)?")]
    private static partial Regex Number();

    /// <summary>
    /// The match includes both quotes, so a replacement must bring its own if it wants them. Names
    /// in quotes match as well as values.
    /// </summary>
    [GeneratedRegex("\"[^\"\n]*\"")]
    private static partial Regex Quoted();
}
