namespace Glintmere.Desktop;

/// <summary>
/// Tells the person who started the game why it cannot start. The line goes to the terminal, and also into a window of its own, since
/// a game started from a desktop menu has no terminal that anyone reads.
/// </summary>
public static class FailureNotice
{
    /// <summary>Set, to anything, where nobody is at the screen to close the window, as in automated runs.</summary>
    public const string Unattended = "GLINTMERE_UNATTENDED";

    // The box of X11 does not break the line, and a long path would run off the screen.
    private const int Columns = 72;

    /// <param name="environment">Reads an environment variable.</param>
    /// <param name="show">Shows the text in a window and returns once that is closed.</param>
    public static void Tell(string line, TextWriter terminal, Func<string, string?> environment, Action<string> show)
    {
        terminal.WriteLine(line);
        if (SomeoneCanAnswer(environment))
            show(ForBox(line, OperatingSystem.IsLinux()));
    }

    /// <summary>
    /// The text for the box. Those of Windows and macOS break their lines to fit, between words and in each language's way; lines
    /// broken beforehand would be broken again, and short ones left between. Only where the box does not break it is it wrapped here.
    /// </summary>
    public static string ForBox(string line, bool boxBreaksNoLines) => boxBreaksNoLines ? Wrap(line) : line;

    /// <summary>
    /// Whether a window may wait for a press: only on a display, and not where the environment says that nobody is there. Build servers
    /// set "CI"; a window there would hold the run until it timed out.
    /// </summary>
    public static bool SomeoneCanAnswer(Func<string, string?> environment)
    {
        if (!string.IsNullOrEmpty(environment(Unattended)) || !string.IsNullOrEmpty(environment("CI")))
            return false;
        return !OperatingSystem.IsLinux() || Sdl.DisplayVariables.Any(name => !string.IsNullOrEmpty(environment(name)));
    }

    /// <summary>Breaks the line between words into lines of at most <see cref="Columns"/> characters; a longer word stands alone.</summary>
    public static string Wrap(string line)
    {
        var lines = new List<string>();
        string current = "";
        foreach (string word in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (current.Length > 0 && current.Length + 1 + word.Length > Columns)
            {
                lines.Add(current);
                current = "";
            }

            current = current.Length == 0 ? word : $"{current} {word}";
        }

        lines.Add(current);
        return string.Join('\n', lines);
    }
}
