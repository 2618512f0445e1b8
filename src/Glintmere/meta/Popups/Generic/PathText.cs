namespace Glintmere.Meta;

/// <summary>
/// Puts a file's path into a label's text at the label's own size. The path may break over lines after each of its separators,
/// and where it is still too long, its middle gives way to an ellipsis rather than the whole text shrinking to hold it.
/// </summary>
public static class PathText
{
    /// <summary>A place where a line may break, which shows nothing.</summary>
    const char MayBreak = '\u200B';

    const char Ellipsis = '…';

    /// <summary>The path with a place to break after each separator, forward or backward, and after each dot.</summary>
    public static string Breakable(string path) => string.Concat(path.Select(letter => letter is '/' or '\\' or '.' ? $"{letter}{MayBreak}" : $"{letter}"));

    /// <summary>
    /// Sets the label to the text that <paramref name="compose"/> makes around the path, with as much of the path as the label
    /// holds at its size. A text that is too long for that even with the path cut down shrinks as little as it can. Without a
    /// display nothing is measured, and the path stays whole.
    /// </summary>
    public static void Set(Label label, string path, Func<string, string> compose)
    {
        float SizeWith(int kept)
        {
            label.Text = compose(Breakable(kept >= path.Length ? path : Shortened(path, kept)));
            return label.Layout?.Size ?? label.Style.Size;
        }

        float best = Math.Min(label.Style.Size, SizeWith(1));
        int fits = 1;
        for (int low = 2, high = path.Length; low <= high;)
        {
            int kept = (low + high) / 2;
            if (SizeWith(kept) >= best)
                (fits, low) = (kept, kept + 1);
            else
                high = kept - 1;
        }

        SizeWith(fits);
    }

    /// <summary>The first two fifths and the last three of so many characters: where the folder is, and the file it names.</summary>
    static string Shortened(string path, int kept)
    {
        int head = kept * 2 / 5, tail = path.Length - (kept - head);
        if (head > 0 && char.IsHighSurrogate(path[head - 1]))
            head--;
        if (tail < path.Length && char.IsLowSurrogate(path[tail]))
            tail++;
        return $"{path[..head]}{Ellipsis}{path[tail..]}";
    }
}
