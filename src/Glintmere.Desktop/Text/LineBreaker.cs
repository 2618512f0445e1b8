namespace Glintmere.Desktop;

/// <summary>
/// Splits a paragraph into lines: at spaces and hyphens, after a zero-width space, which marks a place to break in a long word
/// such as a file's path, and between the characters of Chinese and Japanese.
/// </summary>
internal sealed class LineBreaker
{
    private const string NeverFirst = "、。，．！？：；）」』】》…・ー～〜っゃゅょぁぃぅぇぉッャュョァィゥェォ!?,.:;)%";
    private const string NeverLast = "（「『【《(+×";
    private const char ZeroWidthSpace = '\u200B';

    private readonly List<(string Text, float Width, float TrimmedWidth)> words = [];

    public LineBreaker(string paragraph, Func<string, float> measure)
    {
        for (int start = 0, end = 1; end <= paragraph.Length; end++)
        {
            if (end < paragraph.Length && !MayBreak(paragraph[end - 1], paragraph[end]))
                continue;

            string word = paragraph[start..end];
            words.Add((word, measure(word), measure(word.TrimEnd(' '))));
            start = end;
        }
    }

    /// <summary>Fills each line as far as it goes. A word that is wider than the limit gets a line to itself.</summary>
    public List<(string Text, float Width)> Break(float limit)
    {
        List<(string Text, float Width)> lines = [("", 0)];
        float used = 0;
        foreach (var (text, width, trimmedWidth) in words)
        {
            if (used > 0 && used + trimmedWidth > limit)
            {
                lines.Add(("", 0));
                used = 0;
            }

            lines[^1] = (lines[^1].Text + text, used + trimmedWidth);
            used += width;
        }

        return lines;
    }

    /// <summary>As few lines as <see cref="Break"/> gives, but of even length, so that no word is left alone on the last.</summary>
    public List<(string Text, float Width)> BreakEvenly(float limit)
    {
        var lines = Break(limit);
        while (lines.Count > 1 && Break(limit *= 0.96f) is var narrower && narrower.Count == lines.Count && narrower.All(line => line.Width <= limit))
            lines = narrower;
        return lines;
    }

    // French sets a space before its tall punctuation, and that space must not end a line.
    private static bool MayBreak(char before, char after) =>
        after != ' ' && !NeverFirst.Contains(after) && !NeverLast.Contains(before)
        && (before is ' ' or ZeroWidthSpace || (before == '-' && char.IsLetter(after)) || IsWide(before) || IsWide(after));

    private static bool IsWide(char character) => character is (>= '\u3000' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
