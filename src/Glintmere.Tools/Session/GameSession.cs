using Glintmere.Desktop;
using Glintmere.LocalServices;

namespace Glintmere.Tools;

/// <summary>
/// The headless host: it boots the whole app, steps it as fast as the processor goes, and acts as a player does.
/// An exception anywhere in the game fails the step. A process runs one session at a time.
/// When the files are written in the background, each step ends once the disk has answered what the step handed to it, so that
/// game time never runs ahead of the disk, however busy the machine is: the answers still come after the step that asked.
/// </summary>
public sealed class GameSession
{
    private const int LogLinesKept = 2000;

    private readonly Queue<(LogLevel Level, string Message)> log = new();

    public GameSession(SessionOptions? options = null)
    {
        options ??= new SessionOptions();
        Clock = options.StartUtc is { } start ? new SteppedWallClock(start) : new SteppedWallClock();
        Profile = options.Profile ?? new MemoryFolder();
        var resources = options.Resources ?? PackagedFiles.Resources;
        var settings = Settings.Load(resources.Folder, Profile);
        AnswerConsent(settings);
        options.Configure?.Invoke(settings);

        var host = new Host(resources, settings)
        {
            Seed = options.Seed,
            Screen = options.Screen,
            WallClock = Clock,
            Profile = Profile,
            SavesInBackground = options.SavesInBackground,
            Workspace = options.Workspace ?? new MemoryFolder(),
            Display = options.Display,
            Speaker = options.Speaker,
            Log = Remember,
            OpenUrl = OpenedAddresses.Add,
        };
        Game.Boot(host, () => SimulatedServices.Create(options.Locale), options.Launch);
    }

    public SteppedWallClock Clock { get; }

    public IFolder Profile { get; }

    public List<Uri> OpenedAddresses { get; } = [];

    /// <summary>Runs one step. A tool that draws or times every step puts its own in.</summary>
    public Action StepApp { get; set; } = App.Step;

    /// <summary>
    /// Whether the steps wait for the disk's answers. A test that stalls the disk on purpose says no while it does, so that play
    /// goes on meanwhile as it does in the window.
    /// </summary>
    public Func<bool> WaitsForDisk { get; set; } = () => true;

    /// <summary>The newest lines of the log.</summary>
    public IEnumerable<(LogLevel Level, string Message)> LogLines => log;

    public GameSession Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            StepApp();
            if (WaitsForDisk())
                App.Disk.Settle();
            if (Log.FirstFault is { } fault)
                throw new SessionException($"The game threw in step {App.Clock.Frame}: {fault}", fault);
        }

        return this;
    }

    public GameSession Wait(float seconds) => Step(Runtime.Clock.StepsIn(seconds));

    /// <summary>Steps until the condition holds, and fails when that takes too much game time.</summary>
    public GameSession Until(
        Func<bool> condition,
        float withinSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string wording = "")
    {
        for (int left = Runtime.Clock.StepsIn(withinSeconds); !condition(); left--)
        {
            if (left == 0)
                throw new SessionException($"Not within {withinSeconds} s: {wording}");
            if (App.Failure is { } failure)
                throw new SessionException($"The game gave up: {failure}");
            Step();
        }

        return this;
    }

    /// <summary>Queues the events and steps until the app has taken them all.</summary>
    public GameSession Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var inputEvent in events)
            App.Input.Enqueue(inputEvent);
        while (App.Input.HasQueuedEvents)
            Step();
        return this;
    }

    public GameSession Click(Vector2 screen, PointerButton button = PointerButton.Left) =>
        Send(new InputEvent.Press(screen, button), new InputEvent.Release(screen, button));

    /// <summary>Clicks where the node is, whatever lies over it.</summary>
    public GameSession Click(Node node) => Click(ScreenPositionOf(node));

    /// <summary>Clicks the one of that name that a press would reach, and fails when there is none.</summary>
    public GameSession Click(string name) =>
        Click(Reachable(name)?.ScreenCentre ?? throw new SessionException($"Nothing called \"{name}\" can be clicked."));

    public GameSession Drag(Vector2 from, Vector2 to) => Send(new InputEvent.Press(from), new InputEvent.Release(to));

    public GameSession Press(Key key) => Send(new InputEvent.KeyDown(key), new InputEvent.KeyUp(key));

    /// <summary>The hit areas that a press at their centre would reach.</summary>
    public static IEnumerable<HitArea> Reachable() => RunningHitAreas().Where(IsInFront);

    public static HitArea? Reachable(string name) => RunningHitAreas().FirstOrDefault(area => area.Node.Name == name && IsInFront(area));

    public static Vector2 ScreenPositionOf(Node node) => node.Get<HitArea>()?.ScreenCentre ?? node.SeeingCamera!.WorldToScreen(node.Position);

    public static IEnumerable<HitArea> RunningHitAreas() =>
        App.Scenes.Root.GetAllInChildren<HitArea>().Where(area => area.IsRunning && area.Node.SeeingCamera != null);

    public static bool IsInFront(HitArea area) => App.Input.HitAt(area.ScreenCentre) == area;

    // Nobody is there to answer the consent form, unless the options ask for it again.
    private static void AnswerConsent(Settings settings) => settings.Set("Simulation.Consent.Form", "accept");

    private void Remember(LogLevel level, string message)
    {
        log.Enqueue((level, message));
        if (log.Count > LogLinesKept)
            log.Dequeue();
    }
}
