/*
 * The host plays on one temporary profile and the handler runs at each drawn frame, getting
 * further as the main scene, the loading and the art are done. The frame that finds them all ready
 * measures the scenarios, which save to the second profile's folder, and asks the window to close.
 * The figures are then printed as JSON.
 */
using System.Diagnostics;
using System.Text.Json;
using Glintmere.Desktop;

namespace Glintmere.Tools;

/// <summary>Starts the real window, times its start, and then times the heaviest scenes on it, frame by frame.</summary>
public static class BenchCommand
{
    public static int Run(CommandLine line)
    {
        var size = line.Size("--size") ?? new ScreenSize(540, 960);
        line.End();

        using var profile = new TemporaryProfile("""{ "Simulation": { "Consent": { "Form": "accept" } } }""");
        using var saving = new TemporaryProfile();
        var figures = new Dictionary<string, double>();
        DesktopHost.Run(new DesktopOptions(profile.Path, size, Seed: 1, new LaunchOptions()), window => window.FrameDrawn += () =>
        {
            // TryAdd keeps the first value, so later frames that pass here leave the mark as it
            // was.
            figures.TryAdd("first_frame_ms", Uptime());
            if (App.Scenes.Current != SceneName.Main || window.CloseRequested)
                return;

            figures.TryAdd("intro_end_ms", Uptime());
            if (GameManager.Instance.loading)
                return;

            figures.TryAdd("loaded_ms", Uptime());
            if (!window.Display.IsArtReady)
                return;

            figures["art_ready_ms"] = Uptime();
            new Scenarios(window, figures, saving.Path).Measure();
            window.CloseRequested = true;
        });

        var rounded = figures.ToDictionary(figure => figure.Key, figure => Math.Round(figure.Value, 2));
        Console.WriteLine(JsonSerializer.Serialize(rounded, new JsonSerializerOptions { WriteIndented = true }));
        return 0;
    }

    /// <summary>
    /// Counts from the start of the process, so the runtime's own start is included.
    /// </summary>
    private static double Uptime() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
}
