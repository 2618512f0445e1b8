/*
 * Brings the process up in a fixed order and makes sure that a failed start is both logged and
 * passed on. Run opens the profile and the log, then hands over to Play, which builds the devices,
 * boots the game and stays in the window's loop. Failures reach Run either as a thrown
 * StartupException or through App.Aborted after Play has returned.
 */
using System.Runtime.InteropServices;
using Glintmere.LocalServices;

namespace Glintmere.Desktop;

/// <summary>Wires the game to this machine: window, sound card, clock, disk, and the services that stand behind it.</summary>
public static class DesktopHost
{
    /// <param name="opened">Called with the window before its first frame.</param>
    public static void Run(DesktopOptions options, Action<AppWindow>? opened = null)
    {
        NativeHeap.KeepSmall();
        Game.Prepare();
        using var profile = new ProfileFolder(options.Profile);
        // The log writes into the profile, so an exception from opening the profile reaches the
        // caller unlogged.
        Log.Begin(profile.Write);
        try
        {
            Play(options, profile, opened);
        }
        catch (StartupException problem)
        {
            // While the log is still open; the caller tells the player.
            Log.Error(problem.Message);
            profile.EndFailedStart();
            throw;
        }

        // The game logged this when it gave up.
        if (App.Aborted is { } reason)
        {
            profile.EndFailedStart();
            throw reason;
        }
    }

    private static void Play(DesktopOptions options, ProfileFolder profile, Action<AppWindow>? opened)
    {
        NativeLibraries.Load();
        var resources = PackagedFiles.Resources;
        var settings = Settings.Load(resources.Folder, profile.Files);
        var (desktop, scale) = (Sdl.OpenDesktop(), Sdl.DisplayScale());
        var screen = options.ScreenOn(desktop, scale);
        // Created before the window, so that clips decode on another thread while the window
        // opens.
        var speaker = new Speaker(resources);
        using var window = AppWindow.Open(resources, options.WindowOn(desktop, scale));

        var host = new Host(resources, settings)
        {
            Seed = options.Seed ?? Random.Shared.Next(),
            Screen = screen,
            WallClock = new SystemClock(),
            DiskClock = new SystemClock(),
            Profile = profile.Files,
            SavesInBackground = true,
            Workspace = new DiskFolder(Environment.CurrentDirectory),
            Display = window.Display,
            Speaker = speaker,
            Log = profile.Write,
            OpenUrl = AddressOpener.Open,
        };
        Game.Boot(host, () => SimulatedServices.Create(Sdl.PreferredLocale()), options.Launch);

        // Cancelling the signal keeps the process alive, so that the finally block below can save
        // once the window's loop has returned.
        void Close(PosixSignalContext signal) => signal.Cancel = window.CloseRequested = true;
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        try
        {
            WarmUp.AfterFirstFrame(window);
            opened?.Invoke(window);
            window.Play();
        }
        finally
        {
            // Runs after an exception too, and before the using declarations release the signal
            // handlers and the window.
            App.Store.SaveBeforeExit();
        }
    }
}
