namespace Glintmere.Desktop;

/// <summary>The executable's command line.</summary>
public sealed record DesktopOptions(string? Profile, ScreenSize? Size, int? Seed, LaunchOptions Launch)
{
    // The room that a window's caption and borders take, at a display scale of 1.
    private const int WindowFrame = 64;

    public const string Usage = """
        Glintmere [options]
          --profile DIR   the player's folder
          --size WxH      the logical screen and the first window size
          --seed N        the seed of the random source
          --cheat         development mode
          --editor N      open stage N in the editor (--set A..Z)
        """;

    public static DesktopOptions Parse(CommandLine line)
    {
        var launch = new LaunchOptions
        {
            Cheat = line.Flag("--cheat"),
            EditorStage = line.Int("--editor"),
            EditorSet = line.Text("--set") switch
            {
                null => 0,
                [var letter] when char.IsAsciiLetter(letter) => char.ToUpperInvariant(letter) - 'A',
                var text => throw new StartupException($"--set takes one letter from A to Z, not \"{text}\".", StartupFault.NotALetter, "--set", text),
            },
        };
        var options = new DesktopOptions(line.Text("--profile"), line.Size("--size"), line.Int("--seed"), launch);
        line.End();
        return options;
    }

    /// <summary>
    /// Unless a size was given: as tall as the desktop allows, up to the interface's own height, and wide for the editor. The room
    /// left for the window's frame grows with the display's <paramref name="scale"/>, as the frame does.
    /// </summary>
    public ScreenSize ScreenOn(ScreenSize desktop, float scale = 1)
    {
        float aspect = Launch.EditorStage == null ? 9f / 16 : 16f / 10;
        float tallest = Math.Min(desktop.Height - WindowFrame * scale, Math.Max(InterfaceRoot.Height, desktop.Height * 0.85f));
        int height = Math.Max(320, (int)Math.Min(tallest, desktop.Width / aspect)) / 16 * 16;
        return Size ?? new ScreenSize((int)MathF.Round(height * aspect), height);
    }

    /// <summary>
    /// The first window: the logical screen, or that made smaller in its own shape where it would not fit on the desktop with its
    /// frame, as the default size is fitted. The logical screen keeps its size, and the window shows it scaled.
    /// </summary>
    public ScreenSize WindowOn(ScreenSize desktop, float scale = 1)
    {
        var screen = ScreenOn(desktop, scale);
        float fit = Math.Min((float)desktop.Width / screen.Width, (desktop.Height - WindowFrame * scale) / screen.Height);
        if (fit >= 1)
            return screen;
        return new ScreenSize(Math.Max(1, (int)(screen.Width * fit)), Math.Max(1, (int)(screen.Height * fit)));
    }
}
