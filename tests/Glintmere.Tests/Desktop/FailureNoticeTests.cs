/*
 * Checks how a failure line is told on the terminal and in a message box. FailureNotice.Tell takes
 * its terminal, environment lookup and window opener as arguments, so the test passes in
 * substitutes and reads back what they received. ForBox is checked by itself for the line breaks.
 */
using Glintmere.Desktop;

namespace Glintmere.Tests;

public sealed class FailureNoticeTests
{
    /// <summary>
    /// Longer than the 72 characters allowed to a line in the box, and free of line breaks, so that
    /// turning each break back into a space must restore it.
    /// </summary>
    private const string Line = "/home/someone/.local/share/Glintmere/settings.json cannot be read: Expected depth to be zero at the end of "
        + "the JSON payload. LineNumber: 1 | BytePositionInLine: 0.";

    [Theory]
    [InlineData("DISPLAY=:5", true)]
    [InlineData("WAYLAND_DISPLAY=wayland-0", true)]
    [InlineData("", false)]
    [InlineData("DISPLAY=:5 CI=true", false)]
    [InlineData("DISPLAY=:5 GLINTMERE_UNATTENDED=1", false)]
    public void The_line_reaches_the_terminal_and_a_window_wherever_someone_can_close_that(string environment, bool windowed)
    {
        // Elsewhere a display is not found through the environment.
        if (environment == "" && !OperatingSystem.IsLinux())
            return;

        // Turns "DISPLAY=:5 CI=true" into two entries; a name that is not among them is looked up
        // as null, as an unset variable is.
        var variables = environment.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        var terminal = new StringWriter();
        var windows = new List<string>();

        FailureNotice.Tell(Line, terminal, variables.GetValueOrDefault, windows.Add);

        Assert.Equal(Line + Environment.NewLine, terminal.ToString());
        Assert.Equal(windowed ? [Line] : [], windows.Select(text => text.Replace('\n', ' ')));
        Assert.All(windows.SelectMany(text => text.Split('\n')), shown => Assert.InRange(shown.Length, 1, 72));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_line_is_broken_once_by_the_game_only_where_the_box_breaks_none(bool boxBreaksNoLines)
    {
        string shown = FailureNotice.ForBox(Line, boxBreaksNoLines);

        Assert.Equal(Line, shown.Replace('\n', ' '));
        if (boxBreaksNoLines)
            Assert.All(shown.Split('\n'), part => Assert.InRange(part.Length, 1, 72));
        else
            Assert.Equal(Line, shown);
    }
}
