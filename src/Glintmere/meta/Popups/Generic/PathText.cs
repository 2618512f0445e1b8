namespace Glintmere.Meta;

/// <summary>
/// Puts a file's path into a label's text. The path may break over lines after each of its separators, and where it is too long
/// for the label, it gives up whole folders from its middle and keeps its last folders and its file whole, so that the player can
/// still find the folder; only then do the letters shrink, and only so far.
/// </summary>
public static class PathText
{
    /// <summary>A place where a line may break, which shows nothing.</summary>
    const char MayBreak = '\u200B';

    const char Ellipsis = '…';

    /// <summary>The folders and the file at the end of a path that no shortening takes away.</summary>
    const int KeptAtEnd = 3;

    /// <summary>A name this long may break between any of its letters, as no line of a notice holds it.</summary>
    const int LongName = 16;

    /// <summary>How far the letters may shrink to keep the last folders whole, before those give way too.</summary>
    const float SmallestShare = 0.75f;

    /// <summary>
    /// The path with a place to break after each separator, forward or backward, and after each dot, and between the letters of
    /// a name too long for a line.
    /// </summary>
    public static string Breakable(string path)
    {
        var text = new System.Text.StringBuilder(path.Length * 2);
        foreach (string part in Parts(path))
        {
            bool isLong = part.TrimEnd('/', '\\').Length > LongName;
            for (int i = 0; i < part.Length; i++)
            {
                text.Append(part[i]);
                bool isLast = i == part.Length - 1;
                if (part[i] is '/' or '\\' or '.' || (isLong && !isLast && !char.IsHighSurrogate(part[i]) && part[i + 1] is not ('/' or '\\')))
                    text.Append(MayBreak);
            }
        }

        return text.ToString();
    }

    /// <summary>
    /// Sets the label to the text that <paramref name="compose"/> makes around the path, with as much of the path as the label
    /// holds with its last folders whole: at the label's size if they fit so, else at the largest size at which they do, down to
    /// three quarters of it; a box too small for even that takes letters from them too. Without a display nothing is measured,
    /// and the path stays whole.
    /// </summary>
    public static void Set(Label label, string path, Func<string, string> compose)
    {
        var (forms, lastWhole) = Shortenings(path);
        float SizeWith(int form)
        {
            label.Text = compose(Breakable(forms[form]));
            return label.Layout?.Size ?? label.Style.Size;
        }

        // Each form is shorter than the one before, so the first that reaches a size is the longest that does.
        int? FirstAt(float size, int last)
        {
            int? found = null;
            for (int low = 0, high = last; low <= high;)
            {
                int form = (low + high) / 2;
                if (SizeWith(form) >= size)
                    (found, high) = (form, form - 1);
                else
                    low = form + 1;
            }

            return found;
        }

        // The size that the shortest form with the last folders whole needs, unless that is smaller than the letters may get.
        float full = label.Style.Size, whole = SizeWith(lastWhole), least = full * SmallestShare;
        int shown = whole >= least ? FirstAt(Math.Min(full, whole), lastWhole) ?? lastWhole
            : FirstAt(least, forms.Count - 1) ?? FirstAt(SizeWith(forms.Count - 1), forms.Count - 1) ?? forms.Count - 1;
        SizeWith(shown);
    }

    /// <summary>
    /// The path, then the path with ever more of its folders after the first in place of an ellipsis, down to the first folder,
    /// which tells the disk or the home, and the last two folders with the file, which tell where the file lies; then that with
    /// ever fewer of its last letters before the file's name. Also the index of the last form that keeps the last folders whole.
    /// </summary>
    static (List<string> Forms, int LastWhole) Shortenings(string path)
    {
        var parts = Parts(path);
        int first = parts.FindIndex(part => part.Any(char.IsLetterOrDigit)) + 1, last = parts.Count - KeptAtEnd;
        if (last <= first)
            return ([path], 0);

        string head = string.Concat(parts[..first]);
        List<string> forms = [path];
        for (int cut = first + 1; cut <= last; cut++)
            forms.Add($"{head}{Ellipsis}{parts[cut - 1][^1]}{string.Concat(parts[cut..])}");

        int lastWhole = forms.Count - 1;
        string folders = string.Concat(parts[last..^1]), file = parts[^1];
        for (int kept = folders.Length - 1; kept > 0; kept--)
        {
            int from = folders.Length - kept;
            if (char.IsLowSurrogate(folders[from]))
                continue;
            forms.Add($"{head}{Ellipsis}{folders[from..]}{file}");
        }

        return (forms, lastWhole);
    }

    /// <summary>The folders and the file of the path, each folder with the separator that ends it.</summary>
    static List<string> Parts(string path)
    {
        List<string> parts = [];
        for (int start = 0, end = 0; end < path.Length; end++)
        {
            if (path[end] is '/' or '\\' || end == path.Length - 1)
            {
                parts.Add(path[start..(end + 1)]);
                start = end + 1;
            }
        }

        return parts;
    }
}
