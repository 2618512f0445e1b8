namespace Glintmere.Desktop;

/// <summary>Decides which way each character runs: enough of the bidirectional rules for Arabic with numbers and Latin words in it.</summary>
internal static class Directions
{
    public static bool IsRightToLeft(string paragraph) => paragraph.Any(IsArabic);

    /// <summary>For each character of a right-to-left line, whether it runs from the right itself.</summary>
    public static bool[] Resolve(string line)
    {
        var rightToLeft = new bool[line.Length];
        for (int i = 0; i < line.Length; i++)
            rightToLeft[i] = !(IsLeftToRight(line[i]) || BelongsToNumber(line, i) || JoinsLatinWords(line, i));
        return rightToLeft;
    }

    private static bool IsArabic(char character) => character is (>= '\u0600' and <= '\u06FF') or (>= '\uFB50' and <= '\uFEFC');

    private static bool IsLeftToRight(char character) => char.IsDigit(character) || (char.IsLetter(character) && !IsArabic(character));

    private static bool BelongsToNumber(string line, int i)
    {
        bool after = i > 0 && char.IsDigit(line[i - 1]), before = i + 1 < line.Length && char.IsDigit(line[i + 1]);
        return line[i] switch
        {
            '.' or ',' or ':' or '/' or '-' or '\u2013' => after && before,
            '+' or '%' or '$' or '\u20AC' or '\u00D7' or '#' => after || before,
            _ => false,
        };
    }

    private static bool JoinsLatinWords(string line, int i)
    {
        char before = line[..i].LastOrDefault(char.IsLetter), after = line[i..].FirstOrDefault(char.IsLetterOrDigit);
        return !IsArabic(line[i]) && IsLeftToRight(before) && IsLeftToRight(after);
    }
}
